using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;

namespace Whirlblade.Screens;

/// <summary>
/// What a break or a combo hit gained ("+3"), shown where it happened: it rises and fades on the game's scaled clock
/// (a pause holds it), then hides. The HUD keeps a few and uses them in turn.
/// </summary>
public sealed class GainPop : TimedShow
{
    /// <summary>Seconds from the start to the hidden end.</summary>
    public const float Length = 0.9f;

    /// <summary>How far it rises over its life, in canvas units.</summary>
    public const float Rise = 140f;

    private Vector2 _from;
    private Color _colour;
    private Text? _text;
    private RectTransform? _rect;

    public bool IsShowing => SceneObject.ActiveSelf;

    /// <summary>Shows <paramref name="value"/> at a point of the HUD's canvas, starting over if it was showing.</summary>
    public void Play(string value, Vector2 at, Color colour)
    {
        _text ??= GetComponent<Text>()!;
        _rect ??= GetComponent<RectTransform>()!;
        (_from, _colour) = (at, colour);
        _text.Value = value;
        Begin();
    }

    protected override float Seconds => Length;

    protected override void Show(float progress)
    {
        // Quick up, slow at the top; fully there for its first half, then gone by the end.
        var eased = 1f - (1f - progress) * (1f - progress);
        _rect!.AnchoredPosition = _from + new Vector2(0f, Rise * eased);
        var alpha = progress < 0.5f ? 1f : 1f - (progress - 0.5f) * 2f;
        _text!.Color = new Color(_colour, alpha);
    }
}
