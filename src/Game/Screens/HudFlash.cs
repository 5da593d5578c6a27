using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Screens;

/// <summary>
/// A short burst on a HUD image: it shows, grows and fades out, then hides its object again. It runs on the game's
/// scaled clock, so a flash stands still while the game is paused.
/// </summary>
public sealed class HudFlash : Behaviour
{
    /// <summary>Seconds from the start to the hidden end.</summary>
    public float Length = 0.4f;

    public float StartScale = 1f;
    public float EndScale = 1f;

    /// <summary>Alpha at the start; it falls off quadratically, so most of the flash is its first moment.</summary>
    public float StartAlpha = 1f;

    private float _age;
    private Image? _image;

    /// <summary>Starts the flash again from its beginning, even while one is showing.</summary>
    public void Play()
    {
        _age = 0f;
        SceneObject.SetActive(true);
        Show(0f);
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (_age >= Length)
        {
            SceneObject.SetActive(false);
            return;
        }
        Show(_age / Length);
    }

    private void Show(float progress)
    {
        var fade = 1f - progress;
        if ((_image ??= GetComponent<Image>()) is { } image) image.Color = image.Color with { A = (byte)MathF.Round(255f * StartAlpha * fade * fade) };
        var grown = 1f - fade * fade * fade;
        var scale = StartScale + (EndScale - StartScale) * grown;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
