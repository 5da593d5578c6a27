using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Engine.UI;

/// <summary>A sprite stretched over the object's rectangle, tinted.</summary>
public sealed class Image : Component, IColorable
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the sprite drawn, as a dial sweeping clockwise from twelve o'clock (see <see cref="RadialFill"/>); 1 draws it whole.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = RadialFill.Clamp(value);
    }

    /// <summary>Keep the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>A raycast target takes pointer presses, so buttons behind it do not.</summary>
    public bool RaycastTarget { get; set; } = true;
}
