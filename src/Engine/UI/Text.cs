using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Engine.UI;

/// <summary>A line of text in the bundled font, placed in the object's rectangle.</summary>
public sealed class Text : Component, IColorable
{
    public string Value { get; set; } = "";

    /// <summary>Height of the font in canvas units.</summary>
    public float FontSize { get; set; } = 56f;

    /// <summary>The height it is drawn at: its own, or the scene's <see cref="Scene.TextFloor"/> where that is larger.</summary>
    public float ShownSize => MathF.Max(FontSize, Scene.TextFloor);

    public Color Color { get; set; } = Color.White;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A soft dark shadow under the glyphs, for text over busy pictures.</summary>
    public bool Shadow { get; set; } = true;
}
