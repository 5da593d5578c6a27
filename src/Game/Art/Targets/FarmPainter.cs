/*
 * Paints two unit-disc pictures from back to front, with y growing downwards. Pig builds its face
 * from Ear and Eye, called once per side, while Ham stacks rind, fat, meat and bone. Both end with
 * Finish.All, which has to come last because its shading and rim outline lie over the whole
 * picture and cover the ragged edges near the rim.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Pig face and ham steak: the two pink ones, told apart by face and bone.</summary>
internal static class FarmPainter
{
    public static void Pig(SKCanvas c)
    {
        var pink = new SKColor(0xFFF98EA8);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(pink, 0.4f, 0.25f));
        Ear(c, -1f);
        Ear(c, 1f);
        c.GlowDisc(-0.56f, 0.2f, 0.15f, Tone.Alpha(new SKColor(0xFFFF4F7A), 0.45f), 0.06f);
        c.GlowDisc(0.56f, 0.2f, 0.15f, Tone.Alpha(new SKColor(0xFFFF4F7A), 0.45f), 0.06f);
        Eye(c, -0.32f);
        Eye(c, 0.32f);
        using var snout = Shapes.Oval(0, 0.3f, 0.33f, 0.23f);
        // The blurred shadow is drawn shifted to the lower right, then the shift is undone so the
        // snout covers its middle and leaves a soft edge. Ear uses the same order.
        var save = c.Save();
        c.Translate(0.02f, 0.04f);
        c.Glow(snout, Tone.Alpha(new SKColor(0xFF9E2F4D), 0.4f), 0.03f);
        c.RestoreToCount(save);
        c.Fill(snout, Grad.Radial(-0.08f, 0.2f, 0.42f, [new SKColor(0xFFFFC2D0), new SKColor(0xFFFF9AB2), new SKColor(0xFFEE7294)], [0f, 0.55f, 1f]));
        c.Stroke(snout, new SKColor(0xFFC94F6E), 0.03f);
        c.Oval(-0.12f, 0.31f, 0.05f, 0.085f, new SKColor(0xFF9E2F4D));
        c.Oval(0.12f, 0.31f, 0.05f, 0.085f, new SKColor(0xFF9E2F4D));
        c.Oval(-0.1f, 0.23f, 0.07f, 0.03f, Tone.Alpha(SKColors.White, 0.6f));
        // The arc runs from 30 to 150 degrees, the lower part of its circle, so it curves from y
        // 0.62 down to 0.70, below the snout's bottom at 0.53.
        using var smile = Shapes.Arc(0.16f, 30f, 120f, 0, 0.54f);
        c.Stroke(smile, new SKColor(0xFFB8405E), 0.03f);
        Finish.All(c, new SKColor(0xFFB03C5C), 0.3f, 0.45f);
    }

    public static void Ham(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        // The first stop sits at 0.6 because the fat hides the middle; the colour change is spent
        // on the visible rind.
        c.Fill(disc, Grad.Radial(-0.2f, -0.2f, 1.2f, [new SKColor(0xFFD47A3E), new SKColor(0xFFB4582A), new SKColor(0xFF8A3E1C)], [0.6f, 0.85f, 1f]));
        // Fat, meat and seams draw from this one generator in turn, so a change to the fat also
        // reshapes the meat and moves the seams.
        var random = new Random(13);
        using var fat = Shapes.Wavy(0.89f, Shapes.Lumps(random, 0.025f, 3, 5));
        c.Fill(fat, Grad.Radial(-0.2f, -0.25f, 1.1f, [new SKColor(0xFFFFF6EA), new SKColor(0xFFF8E2CA), new SKColor(0xFFE8C4A2)], [0f, 0.7f, 1f]));
        using var meat = Shapes.Wavy(0.75f, Shapes.Lumps(random, 0.06f, 2, 3, 5));
        c.Fill(meat, Grad.Radial(-0.25f, -0.3f, 1.1f, [new SKColor(0xFFFF9CA4), new SKColor(0xFFF07482), new SKColor(0xFFD65468)], [0f, 0.5f, 1f]));
        Texture.Grain(c, meat, 5f, 13f, 0.3f);
        var save = c.Save();
        // Seams run out to 0.85, past the meat's base radius of 0.75, and the clip ends them at
        // its wavy edge. It is lifted before the meat is stroked, as it would cut off the outer
        // half of that line.
        c.ClipPath(meat, SKClipOperation.Intersect, true);
        for (var i = 0; i < 4; i++)
        {
            using var b = new SKPathBuilder();
            var a = i * 90f + 30f + random.Next(-15, 15);
            b.MoveTo(Shapes.At(a, 0.28f));
            b.CubicTo(Shapes.At(a + 30f, 0.45f), Shapes.At(a - 10f, 0.65f), Shapes.At(a + 15f, 0.85f));
            using var seam = b.Detach();
            c.GlowStroke(seam, Tone.Alpha(new SKColor(0xFFFFEAE4), 0.85f), 0.045f, 0.012f);
        }
        c.RestoreToCount(save);
        c.Stroke(meat, Tone.Alpha(new SKColor(0xFFC04A5C), 0.6f), 0.02f);
        const float bx = 0.2f, by = -0.1f;
        c.GlowDisc(bx + 0.03f, by + 0.04f, 0.2f, Tone.Alpha(new SKColor(0xFF8A3038), 0.5f), 0.03f);
        c.Disc(bx, by, 0.19f, Grad.Radial(bx - 0.05f, by - 0.05f, 0.22f, [SKColors.White, new SKColor(0xFFF3E6CC), new SKColor(0xFFD6BC92)], [0f, 0.6f, 1f]));
        // The marrow's highlight is shifted to the lower right, opposite to the bone's, which
        // makes it read as a hollow.
        c.Disc(bx, by, 0.095f, Grad.Radial(bx + 0.02f, by + 0.02f, 0.1f, [new SKColor(0xFFC87E46), new SKColor(0xFF8A4A26)]));
        c.Circle(bx, by, 0.095f, Tone.Alpha(new SKColor(0xFF6A3A1A), 0.6f), 0.012f);
        c.Circle(bx, by, 0.19f, new SKColor(0xFFA88A60), 0.016f);
        Finish.All(c, new SKColor(0xFF5E240E), 0.3f, 0.6f);
    }

    /// <summary>
    /// Multiplying each x by side mirrors the ear: 1 spans 0.2 to 0.66 and -1 spans -0.2 to -0.66.
    /// The outer corner lies about 0.98 from the centre, so the rim outline later runs across it.
    /// </summary>
    private static void Ear(SKCanvas c, float side)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(side * 0.2f, -0.7f);
        b.QuadTo(side * 0.45f, -0.98f, side * 0.66f, -0.72f);
        b.QuadTo(side * 0.78f, -0.5f, side * 0.62f, -0.36f);
        b.QuadTo(side * 0.4f, -0.48f, side * 0.2f, -0.7f);
        b.Close();
        using var ear = b.Detach();
        var save = c.Save();
        c.Translate(0.02f, 0.05f);
        c.Glow(ear, Tone.Alpha(new SKColor(0xFF9E2F4D), 0.45f), 0.03f);
        c.RestoreToCount(save);
        c.Fill(ear, Grad.Linear(side * 0.3f, -0.9f, side * 0.6f, -0.4f, [new SKColor(0xFFFF9DB6), new SKColor(0xFFE8648A)]));
        using var ib = new SKPathBuilder();
        ib.MoveTo(side * 0.3f, -0.7f);
        ib.QuadTo(side * 0.47f, -0.88f, side * 0.6f, -0.7f);
        ib.QuadTo(side * 0.66f, -0.54f, side * 0.58f, -0.46f);
        ib.QuadTo(side * 0.42f, -0.54f, side * 0.3f, -0.7f);
        using var inner = ib.Detach();
        c.Fill(inner, Tone.Alpha(new SKColor(0xFFC9456A), 0.55f));
        c.Stroke(ear, new SKColor(0xFFB03C5C), 0.03f);
    }

    /// <summary>
    /// Pupil and highlights are offset by the same amounts for either eye instead of being
    /// mirrored, so both look the same way and catch the same light. The lid repeats the white's
    /// oval and is stroked last to cover its edge.
    /// </summary>
    private static void Eye(SKCanvas c, float x)
    {
        c.Oval(x, -0.1f, 0.1f, 0.12f, SKColors.White);
        c.Oval(x + 0.01f, -0.08f, 0.07f, 0.09f, new SKColor(0xFF2A1420));
        c.Disc(x - 0.015f, -0.12f, 0.028f, SKColors.White);
        c.Disc(x + 0.03f, -0.05f, 0.012f, Tone.Alpha(SKColors.White, 0.8f));
        using var lid = Shapes.Oval(x, -0.1f, 0.1f, 0.12f);
        c.Stroke(lid, new SKColor(0xFF7A2440), 0.02f);
    }
}
