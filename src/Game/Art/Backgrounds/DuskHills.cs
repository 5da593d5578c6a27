using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>A calm dusk: violet sky warming to peach, a low sun and layered hills fading into haze.</summary>
internal static class DuskHills
{
    private const float SunX = 470f;
    private const float SunY = 790f;

    public static void Paint(SKCanvas canvas)
    {
        Fill.Vertical(canvas,
            [Rgb.Hex(0x2A2150), Rgb.Hex(0x4D3468), Rgb.Hex(0x8C4A72), Rgb.Hex(0xD4736E), Rgb.Hex(0xF2AE78), Rgb.Hex(0xF7CF93)],
            [0f, 0.22f, 0.42f, 0.55f, 0.64f, 0.7f]);
        Sun(canvas);
        Clouds(canvas);
        Hills(canvas);
        Finish.Apply(canvas, seed: 11, vignette: 0.45f);
    }

    private static void Sun(SKCanvas canvas)
    {
        Fill.Glow(canvas, SunX, SunY, 520f, Rgb.Hex(0xFFC98A, 0.55f));
        Fill.Glow(canvas, SunX, SunY, 200f, Rgb.Hex(0xFFE3A8, 0.7f));
        Fill.SoftOval(canvas, SunX, SunY, 62f, 62f, Rgb.Hex(0xFFF1C8), 2f);
    }

    private static void Clouds(SKCanvas canvas)
    {
        var random = new Random(3);
        for (int i = 0; i < 9; i++)
        {
            float y = 560f + i * 32f + random.NextSingle() * 20f;
            float x = random.NextSingle() * Fill.Width;
            float length = 160f + random.NextSingle() * 220f;
            float warmth = (y - 560f) / 300f;
            var color = Rgb.Mix(Rgb.Hex(0xB0607E, 0.35f), Rgb.Hex(0xFFD0A0, 0.45f), warmth);
            Fill.SoftOval(canvas, x, y, length, 7f + random.NextSingle() * 6f, color, 6f);
        }
    }

    private static void Hills(SKCanvas canvas)
    {
        // Far to near: each layer darker, less hazy and lower on the screen.
        (float baseY, float amplitude, float wavelength, uint top, uint bottom, float sharp)[] layers =
        [
            (830f, 46f, 230f, 0xC4788A, 0xD99A8E, 0.5f),
            (880f, 52f, 190f, 0x9A5879, 0xB57284, 0.3f),
            (955f, 58f, 260f, 0x6E3E67, 0x844A6E, 0.1f),
            (1045f, 54f, 300f, 0x4A2A52, 0x57305A, 0f),
            (1150f, 60f, 340f, 0x2C1A38, 0x22142C, 0f),
        ];
        for (int i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            using var path = Ridge.Path(l.baseY, l.amplitude, l.wavelength, 100 + i, Fill.Height + 4f, 4, l.sharp);
            Fill.PathVertical(canvas, path, l.baseY - l.amplitude, Fill.Height, [Rgb.Hex(l.top), Rgb.Hex(l.bottom)]);
            Mist(canvas, l.baseY + 30f, i);
        }
    }

    private static void Mist(SKCanvas canvas, float y, int layer)
    {
        if (layer > 2) return;
        Fill.SoftOval(canvas, Fill.Width / 2f, y, Fill.Width * 0.8f, 26f, Rgb.Hex(0xF6B48C, 0.22f - layer * 0.05f), 22f);
    }
}
