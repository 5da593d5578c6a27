using FontStashSharp;
using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop.Drawing;

/// <summary>A text's lines and their measured widths at one font size, remade only when the text or size changes.</summary>
public sealed class TextLayout
{
    private string? _source;
    private int _fontSize;

    public string[] Lines { get; private set; } = [];
    public float[] Widths { get; private set; } = [];

    /// <summary>Height of one line in the font's pixels.</summary>
    public float LineHeight { get; private set; }

    public float Height => LineHeight * Lines.Length;

    /// <summary>The size in view pixels the text was last drawn at; none before its first draw.</summary>
    public float? DrawnAt { get; set; }

    /// <summary>Called before every draw; measures again only when the string or the font size differs from last time.</summary>
    public void Update(string value, int fontSize, SpriteFontBase font)
    {
        // Reference equality: a text that was not assigned again is the same string object.
        if (ReferenceEquals(value, _source) && fontSize == _fontSize) return;
        _source = value;
        _fontSize = fontSize;
        Lines = value.Split('\n');
        Widths = new float[Lines.Length];
        LineHeight = font.LineHeight;
        for (var i = 0; i < Lines.Length; i++) Widths[i] = Lines[i].Length == 0 ? 0f : font.MeasureString(Lines[i], Vector2.One).X;
    }
}
