using Microsoft.Xna.Framework;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Backgrounds;

/// <summary>
/// The four full-screen backdrops, painted in code. Each is kept quiet in the upper half where the
/// target spins and darker at the bottom where the knife waits, so play reads clearly over them.
/// </summary>
public static class BackgroundArt
{
    public const int PixelWidth = 720;
    public const int PixelHeight = 1280;
    public const float PixelsPerUnit = 128f;

    /// <summary>The colour each backdrop is drawn with, by index; all close to white.</summary>
    public static IReadOnlyList<Color> Tints { get; } =
    [
        new Color(255, 250, 246),
        new Color(246, 250, 255),
        new Color(255, 252, 244),
        new Color(248, 255, 253),
    ];

    /// <summary>Dusk hills, moonlit lake, bamboo grove and icy aurora, named Background0..Background3.</summary>
    public static IReadOnlyList<Sprite> Create() =>
    [
        Make(0, DuskHills.Paint),
        Make(1, MoonLake.Paint),
        Make(2, BambooGrove.Paint),
        Make(3, AuroraCavern.Paint),
    ];

    private static Sprite Make(int index, Action<SkiaSharp.SKCanvas> paint) =>
        SkiaPainter.Sprite($"Background{index}", PixelWidth, PixelHeight, PixelsPerUnit, paint);
}
