using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;

namespace Whirlblade.Screens;

/// <summary>
/// A line of news over the game for a few seconds on the unscaled clock (so it runs while game time stands still),
/// fading in and out; it takes no presses, so the game goes on underneath. Showing it again starts it over.
/// </summary>
public sealed class NoticePanel : Behaviour
{
    public SceneObject panel = null!;
    public Image image = null!;
    public Text text = null!;

    /// <summary>Seconds the panel stays, fades included.</summary>
    public float showSeconds = 3f;

    public float fadeInSeconds = 0.2f;
    public float fadeOutSeconds = 0.5f;

    private float _left;
    private Color _imageColour;
    private Color _textColour;

    /// <summary>The text on show, or null while the panel is hidden.</summary>
    public string? Showing => panel.ActiveSelf ? text.Value : null;

    protected override void Awake()
    {
        _imageColour = image.Color;
        _textColour = text.Color;
        panel.SetActive(false);
    }

    /// <summary>Shows the text of <paramref name="key"/> (with <paramref name="values"/> put in) in the language in use, following a switch while it shows.</summary>
    public void Show(TextKey key, params object[] values)
    {
        LocalisedText.On(text).Show(key, values);
        _left = showSeconds;
        panel.SetActive(true);
        Fade();
    }

    protected override void Update()
    {
        if (!panel.ActiveSelf) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) panel.SetActive(false);
        else Fade();
    }

    private void Fade()
    {
        var alpha = Math.Clamp(MathF.Min((showSeconds - _left) / fadeInSeconds, _left / fadeOutSeconds), 0f, 1f);
        image.Color = new Color(_imageColour, _imageColour.A / 255f * alpha);
        text.Color = new Color(_textColour, _textColour.A / 255f * alpha);
    }
}
