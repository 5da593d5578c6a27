using System.Reflection;
using SkiaSharp;
using Whirlblade.Art;

namespace Whirlblade.Tests.Art;

public class SkiaDefaultFontTests
{
    /// <summary>
    /// Making Skia's default typeface is what reads every font file on the system; the paint objects our pictures are
    /// painted with carry the empty font instead. A SkiaSharp that keeps its default font under other names fails
    /// here rather than quietly slowing every start that paints.
    /// </summary>
    [Fact]
    public void Painting_a_picture_never_makes_skia_read_the_systems_fonts()
    {
        var dot = SkiaPainter.Sprite("Dot", 8, 8, 100f, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Red };
            canvas.DrawCircle(4f, 4f, 3f, paint);
        });

        Assert.Contains(dot.Pixels.Rgba, channel => channel > 0);
        var made = typeof(SKTypeface).GetField("defaultTypefaceInitialized", BindingFlags.NonPublic | BindingFlags.Static);
        Assert.False((bool)made!.GetValue(null)!);
    }
}
