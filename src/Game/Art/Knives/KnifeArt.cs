using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;

namespace Whirlblade.Art.Knives;

/// <summary>
/// The painted knife of every kind: 64 x 224 pixels at 128 per unit (1.75 units tall), tip up,
/// pivot at the sprite centre. Sprites are made once and painted on first use.
/// </summary>
public static class KnifeArt
{
    private static readonly Sprite[] _knives = Build(name => SkiaPainter.Sprite(name.ToString(),
        KnifePainter.Width, KnifePainter.Height, KnifePainter.PixelsPerUnit, canvas => KnifePainter.Knife(canvas, KnifeLooks.Of(name))));

    private static readonly Sprite[] _silhouettes = Build(name => SkiaPainter.Sprite(name + "Silhouette",
        KnifePainter.Width, KnifePainter.Height, KnifePainter.PixelsPerUnit, canvas => KnifePainter.Silhouette(canvas, KnifeLooks.Of(name))));

    public static Sprite Knife(SwordName name) => _knives[Index(name)];

    /// <summary>The knife's shape in plain white, for locked knives and tinted life icons.</summary>
    public static Sprite Silhouette(SwordName name) => _silhouettes[Index(name)];

    private static int Index(SwordName name) =>
        Enum.IsDefined(name) ? (int)name : throw new ArgumentOutOfRangeException(nameof(name), name, "Not a knife kind.");

    private static Sprite[] Build(Func<SwordName, Sprite> make) => [.. Enum.GetValues<SwordName>().Select(make)];
}
