using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>
/// A short burst on a HUD image: it shows, grows and fades out, then hides its object again. None with reduced motion.
/// </summary>
public sealed class HudFlash : TimedShow
{
    /// <summary>Seconds from the start to the hidden end.</summary>
    public float Length = 0.4f;

    public float StartScale = 1f;
    public float EndScale = 1f;

    /// <summary>Alpha at the start; it falls off quadratically, so most of the flash is its first moment.</summary>
    public float StartAlpha = 1f;

    private Image? _image;

    /// <summary>Starts the flash again from its beginning, even while one is showing.</summary>
    public void Play()
    {
        if (!GameSettings.MotionReduced) Begin();
    }

    protected override float Seconds => Length;

    protected override void Show(float progress)
    {
        var fade = 1f - progress;
        if ((_image ??= GetComponent<Image>()) is { } image) image.Color = image.Color with { A = (byte)MathF.Round(255f * StartAlpha * fade * fade) };
        var grown = 1f - fade * fade * fade;
        var scale = StartScale + (EndScale - StartScale) * grown;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
