using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>A plain white padlock with a keyhole cut through, for tinting over a locked knife.</summary>
internal static class LockPainter
{
    public const int Size = 64;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(Size / 2f - 2f);
        using (var pen = new GlyphPen(canvas, SKColors.White, 0f))
        {
            pen.Arc(0f, -0.36f, 0.4f, 180f, 180f, 0.2f);
            pen.Line(-0.4f, -0.36f, -0.4f, 0f, 0.2f);
            pen.Line(0.4f, -0.36f, 0.4f, 0f, 0.2f);
            using var body = Body();
            pen.Fill(body);
        }
        canvas.Restore();
    }

    // The keyhole's circle and slot overlap, so an even-odd fill would leave their overlap solid: cut them out instead.
    private static SKPath Body()
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(-0.74f, -0.1f, 0.74f, 0.92f), 0.18f, 0.18f);
        using var block = builder.Detach();
        builder.AddCircle(0f, 0.3f, 0.15f);
        using var round = builder.Detach();
        builder.AddRect(new SKRect(-0.065f, 0.34f, 0.065f, 0.66f));
        using var slot = builder.Detach();
        using var hole = round.Op(slot, SKPathOp.Union) ?? new SKPath(round);
        return block.Op(hole, SKPathOp.Difference) ?? new SKPath(block);
    }
}
