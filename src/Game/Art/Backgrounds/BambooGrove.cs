/*
 * Paints the bamboo grove backdrop back to front, each step covering or tinting what is already
 * there. Paint sets the order: background gradient and glow, stalk layers from thin and pale to
 * thick and dark with haze and sunbeams between them, then leaves, deck, motes and roof frame, and
 * a finishing pass last. Stalks and leaves come from Bamboo, and fixed seeds keep their layout the
 * same on each run.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>
/// A warm bamboo grove seen from a dojo veranda: golden light through hazy stalks, darker stalks
/// framing the edges, and wooden boards underfoot.
/// </summary>
internal static class BambooGrove
{
    private const float DeckTop = 1010f;

    public static void Paint(SKCanvas canvas)
    {
        // The last stop ends the gradient at the deck's top edge: 1010 on a canvas 1280 high gives
        // about 0.79. Stops must rise, so this ratio has to stay above 0.68.
        Fill.Vertical(canvas,
            [Rgb.Hex(0x3E4A24), Rgb.Hex(0x6F7A3A), Rgb.Hex(0xB8B068), Rgb.Hex(0xDCCB8E), Rgb.Hex(0xBCA466)],
            [0f, 0.25f, 0.5f, 0.68f, DeckTop / Fill.Height]);
        Fill.Glow(canvas, 380f, 660f, 520f, Rgb.Hex(0xFFF0C0, 0.38f), SKBlendMode.Screen);
        using (var haze = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(5f, 5f) })
        {
            // The blur is applied to the whole layer when it is restored, so the farthest stalks
            // soften together and everything drawn later stays sharp.
            canvas.SaveLayer(haze);
            Layer(canvas, 18, 8f, 16f, Rgb.Hex(0xC4C07E), 1f, 50);
            canvas.Restore();
        }
        Layer(canvas, 12, 10f, 18f, Rgb.Hex(0xB8B872), 0.8f, 51);
        // The veil pales only what is already painted, which sets the two far stalk layers back
        // behind the nearer ones.
        Fill.Band(canvas, 0f, DeckTop, [Rgb.Hex(0xF2E2AA, 0f), Rgb.Hex(0xF2E2AA, 0.3f), Rgb.Hex(0xF2E2AA, 0.15f)], [0.3f, 0.75f, 1f]);
        Layer(canvas, 9, 18f, 30f, Rgb.Hex(0x8E9A4C), 0.75f, 52);
        // Beams fall across three stalk layers but behind the nearest one, which therefore stands
        // out dark against them.
        Beams(canvas);
        Layer(canvas, 6, 34f, 52f, Rgb.Hex(0x55652A), 0.35f, 53);
        Foliage(canvas);
        Deck.Paint(canvas, DeckTop, Rgb.Hex(0x9A6438), 54);
        // Motes reach down to 1060, past the deck's top edge, so they are painted after the deck
        // but before the posts, which stand in front of them.
        Motes(canvas);
        Eaves(canvas);
        Finish.Apply(canvas, seed: 13, vignette: 0.5f);
    }

    /// <summary>
    /// A depth layer of stalks. <paramref name="centreFreedom"/> is how close to the middle a stalk
    /// may stand: near layers keep to the edges so the play area stays clear.
    /// </summary>
    private static void Layer(SKCanvas canvas, int count, float minWidth, float maxWidth, SKColor body, float centreFreedom, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            // The offset lies between 1 - centreFreedom and 1. At 0.35 a stalk's foot stays at
            // least 0.65 * 0.52, or about 0.34, of the screen width from the middle; at 1 it may
            // stand right in the centre. An offset of 1 puts it just past the screen edge.
            float offset = 1f - random.NextSingle() * centreFreedom;
            float x = Fill.Width / 2f + side * offset * Fill.Width * 0.52f;
            float width = minWidth + random.NextSingle() * (maxWidth - minWidth);
            float lean = (random.NextSingle() - 0.5f) * 50f;
            var color = Rgb.Mix(body, SKColors.Black, random.NextSingle() * 0.12f);
            Bamboo.Stalk(canvas, x, width, lean, color, DeckTop + 6f, seed * 100 + i);
        }
    }

    /// <summary>Soft shafts of sunlight slanting down from the upper left, soft-edged by a cross gradient.</summary>
    private static void Beams(SKCanvas canvas)
    {
        var random = new Random(55);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        const float drift = 330f, bottom = DeckTop + 40f;
        for (int i = 0; i < 5; i++)
        {
            float x = -60f + i * 150f + random.NextSingle() * 60f;
            float width = 50f + random.NextSingle() * 70f;
            // Across the beam, perpendicular to its slant: clear, bright core, clear.
            float length = MathF.Sqrt(drift * drift + bottom * bottom);
            // The slant (330, 1050) turned by a right angle and scaled to the beam's width: for a
            // width of 100 this is about (95, -30).
            var across = new SKPoint(bottom / length * width, -drift / length * width);
            var from = new SKPoint(x, 0f);
            paint.Shader = SKShader.CreateLinearGradient(from, new SKPoint(from.X + across.X, from.Y + across.Y),
                [Rgb.Hex(0xFFF2C8, 0f), Rgb.Hex(0xFFF2C8, 0.22f), Rgb.Hex(0xFFF2C8, 0f)], null, SKShaderTileMode.Clamp);
            using var builder = new SKPathBuilder();
            builder.MoveTo(x, -20f);
            // At 1.3 widths the right-hand side lies beyond the gradient's clear end, so the
            // shape's own edge does not show there.
            builder.LineTo(x + width * 1.3f, -20f);
            builder.LineTo(x + width * 1.3f + drift, bottom);
            builder.LineTo(x + drift, bottom);
            builder.Close();
            using var beam = builder.Detach();
            canvas.DrawPath(beam, paint);
        }
    }

    private static void Foliage(SKCanvas canvas)
    {
        var random = new Random(56);
        for (int i = 0; i < 16; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float x = Fill.Width / 2f + side * (0.55f + random.NextSingle() * 0.45f) * Fill.Width * 0.5f;
            // The first four sprays hang between 40 and 340; the others draw a second number and
            // can reach 640.
            float y = 40f + random.NextSingle() * 300f + (i < 4 ? 0f : random.NextSingle() * 300f);
            var color = Rgb.Mix(Rgb.Hex(0x3C4E1C), Rgb.Hex(0x6B7E30), random.NextSingle());
            Bamboo.Leaves(canvas, x, y, 60f + random.NextSingle() * 40f, -side, color, 560 + i);
        }
    }

    /// <summary>The veranda's roof beam and corner posts, framing the view like a doorway.</summary>
    private static void Eaves(SKCanvas canvas)
    {
        var wood = Rgb.Hex(0x4A2C18);
        Fill.Band(canvas, 84f, 130f, [Rgb.Hex(0x000000, 0.3f), Rgb.Hex(0x000000, 0f)]);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, 86f),
            [Rgb.Mix(wood, SKColors.Black, 0.45f), wood, Rgb.Mix(wood, SKColors.White, 0.2f), Rgb.Mix(wood, SKColors.Black, 0.3f)],
            [0f, 0.75f, 0.9f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Fill.Width, 86f, paint);
        // Both posts show 44 of their 66 pixels, the rest lying off screen.
        Post(canvas, -22f, wood, 1f);
        Post(canvas, Fill.Width - 44f, wood, -1f);
    }

    /// <summary>A square post, lit on its left face, casting a soft shadow onto the grove beside it.</summary>
    private static void Post(SKCanvas canvas, float x, SKColor wood, float shadowSide)
    {
        const float width = 66f;
        // The shadow starts at the post's inner edge and runs 50 pixels inward: for the left post
        // from 44 to 94. With shadowSide -1 the end lies left of the start, so Min and Max keep
        // the rectangle the right way round.
        float shadowFrom = shadowSide > 0 ? x + width : x;
        var shade = new SKRect(Math.Min(shadowFrom, shadowFrom + shadowSide * 50f), 86f, Math.Max(shadowFrom, shadowFrom + shadowSide * 50f), DeckTop);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(shadowFrom, 0f), new SKPoint(shadowFrom + shadowSide * 50f, 0f),
            [Rgb.Hex(0x000000, 0.3f), Rgb.Hex(0x000000, 0f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRect(shade, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0f), new SKPoint(x + width, 0f),
            [Rgb.Mix(wood, SKColors.White, 0.12f), Rgb.Mix(wood, SKColors.White, 0.22f), wood, Rgb.Mix(wood, SKColors.Black, 0.5f)],
            [0f, 0.35f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(x, 0f, width, DeckTop + 8f, paint);
        using var grain = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = Rgb.Mix(wood, SKColors.Black, 0.4f).WithAlpha(90) };
        var random = new Random((int)x + 500);
        for (int i = 0; i < 5; i++)
        {
            float gx = x + 8f + random.NextSingle() * (width - 16f);
            canvas.DrawLine(gx, 86f, gx + (random.NextSingle() - 0.5f) * 6f, DeckTop, grain);
        }
    }

    /// <summary>Dust motes drifting in the light.</summary>
    private static void Motes(SKCanvas canvas)
    {
        var random = new Random(57);
        for (int i = 0; i < 24; i++)
        {
            float x = random.NextSingle() * Fill.Width;
            float y = 500f + random.NextSingle() * 560f;
            Fill.SoftOval(canvas, x, y, 2.2f, 2.2f, Rgb.Hex(0xFFF6D0, 0.35f + random.NextSingle() * 0.35f), 1.2f);
        }
    }
}
