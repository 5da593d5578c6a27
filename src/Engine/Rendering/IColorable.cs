using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Rendering;

/// <summary>A component drawn with a tint that animations can change.</summary>
public interface IColorable
{
    Color Color { get; set; }
}
