using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Rendering;

/// <summary>Draws a sprite at the object's transform, centred, at a drawn size in world units.</summary>
public sealed class SpriteRenderer : Component, IColorable
{
    private Sprite? _sprite;
    private bool _sizeSet;
    private Vector2 _size;
    private float _fillAmount = 1f;

    public bool Enabled { get; set; } = true;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            if (!_sizeSet && value is not null) _size = value.Size;
        }
    }

    /// <summary>Drawn width and height in world units (before the transform's scale); the sprite's own size until set.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            _sizeSet = true;
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the sprite drawn, as a dial sweeping clockwise from twelve o'clock (see <see cref="RadialFill"/>); 1 draws it whole.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = RadialFill.Clamp(value);
    }

    /// <summary>Drawn only, in world units: a shift of the picture off its object (a recoil) that play never sees.</summary>
    public Vector2 DrawnOffset { get; set; }

    /// <summary>Drawn only: the picture's width and height stretched by these factors (a squash) about its centre.</summary>
    public Vector2 DrawnStretch { get; set; } = Vector2.One;

    /// <summary>Drawn only, 0 to 1: the sprite's own colours added over it once more at this share, so it flashes bright.</summary>
    public float Flash { get; set; }

    /// <summary>Drawing order among world sprites: lower first.</summary>
    public int SortingOrder { get; set; }
}
