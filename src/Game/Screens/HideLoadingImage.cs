using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Services;

namespace Whirlblade.Screens;

/// <summary>
/// The loading picture: black on the MI store, white (as painted) elsewhere. It covers the first frame, then fades
/// away on the unscaled clock; it takes no presses, so the start window answers from the first frame.
/// </summary>
public sealed class HideLoadingImage : Behaviour
{
    private const float HoldSeconds = 0.25f;
    private const float FadeSeconds = 0.45f;

    private float _shown;
    private Color _tint;
    private Image? _image;
    private Text? _text;

    protected override void Start()
    {
        _tint = AdEmpty.CurrentPlatform == platformName.MI ? new Color(0f, 0f, 0f, 1f) : new Color(1f, 1f, 1f, 1f);
        _image = GetComponent<Image>();
        _text = SceneObject.GetComponentInChildren<Text>();
        if (_image is not null) _image.Color = _tint;
    }

    protected override void Update()
    {
        _shown += Time.UnscaledDeltaTime;
        var alpha = Math.Clamp(1f - (_shown - HoldSeconds) / FadeSeconds, 0f, 1f);
        if (alpha <= 0f)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (_image is not null) _image.Color = new Color(_tint, alpha);
        if (_text is not null) _text.Color = new Color(_text.Color, alpha);
    }
}
