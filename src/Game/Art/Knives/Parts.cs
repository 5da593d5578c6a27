using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Shading shared by guards, pommels and grips: outline, round shading, a top glint.</summary>
internal static class Parts
{
    public const float OutlineWidth = 3f;

    public static void Solid(SKCanvas canvas, SKPath path, Metal metal)
    {
        var b = path.Bounds;
        canvas.Stroke(path, metal.Outline, OutlineWidth);
        canvas.Fill(path, Ink.Linear(b.Left, 0, b.Right, 0,
            [Ink.Lighter(metal.Main, 0.55f), metal.Main, Ink.Darker(metal.Main, 0.35f)], [0f, 0.42f, 1f]));
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var glint = Shapes.Rounded(b.Left + b.Width * 0.18f, b.Top + 1f, b.Left + b.Width * 0.45f, b.Top + MathF.Min(4f, b.Height * 0.4f), 1.5f);
        canvas.Fill(glint, SKColors.White.WithAlpha(120));
        canvas.Restore();
    }

    /// <summary>A grip body in its own colour, with the details drawn by <paramref name="detail"/> inside it.</summary>
    public static void Handle(SKCanvas canvas, SKPath path, SKColor color, Action detail)
    {
        var b = path.Bounds;
        canvas.Stroke(path, Ink.Darker(color, 0.78f), OutlineWidth);
        canvas.Fill(path, color);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        detail();
        canvas.Fill(path, Ink.Round(b.Left, b.Right, 0.4f, 0.45f));
        canvas.Restore();
    }
}
