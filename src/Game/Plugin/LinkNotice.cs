using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace BrixPlugins;

/// <summary>
/// "此链接在桌面版上不可用": a panel over the game for a few seconds on the unscaled clock, shown when a store or site
/// link has nothing the desktop can open. It takes no presses, so the game goes on underneath.
/// </summary>
public sealed class LinkNotice : Behaviour
{
    public const string UnavailableText = "此链接在桌面版上不可用";

    /// <summary>Seconds the panel stays, fades included; asking again restarts them.</summary>
    public const float ShowSeconds = 2.5f;

    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.5f;

    public SceneObject panel = null!;
    public Image image = null!;
    public Text text = null!;

    private float _left;
    private Color _imageColour;
    private Color _textColour;

    /// <summary>The text on show, or null while the panel is hidden.</summary>
    public string? Showing => panel.ActiveSelf ? text.Value : null;

    protected override void Awake()
    {
        _imageColour = image.Color;
        _textColour = text.Color;
        text.Value = UnavailableText;
        panel.SetActive(false);
    }

    public void Show()
    {
        _left = ShowSeconds;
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
        var alpha = Math.Clamp(MathF.Min((ShowSeconds - _left) / FadeInSeconds, _left / FadeOutSeconds), 0f, 1f);
        image.Color = new Color(_imageColour, _imageColour.A / 255f * alpha);
        text.Color = new Color(_textColour, _textColour.A / 255f * alpha);
    }
}
