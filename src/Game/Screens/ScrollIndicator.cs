using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Screens;

/// <summary>
/// The bar under a sideways scroll area that says it scrolls: its thumb is as wide a share of the track as the view is
/// of the content, and stands where the view is.
/// </summary>
public sealed class ScrollIndicator : Behaviour
{
    public ScrollArea Area = null!;
    public RectTransform Thumb = null!;

    private float _shownAt = float.NaN;

    protected override void Update()
    {
        var x = Area.Content!.AnchoredPosition.X;
        if (x == _shownAt) return;
        _shownAt = x;
        var range = Area.MaxX - Area.MinX;
        var view = Area.GetComponent<RectTransform>()!.Size.X;
        var share = view / (view + range);
        // The content starts at its largest x, its first column at the view's left edge.
        var along = range > 0f ? (Area.MaxX - x) / range : 0f;
        var left = along * (1f - share);
        Thumb.SetAnchors(new Vector2(left, 0f), new Vector2(left + share, 1f));
        Thumb.SizeDelta = Vector2.Zero;
    }
}
