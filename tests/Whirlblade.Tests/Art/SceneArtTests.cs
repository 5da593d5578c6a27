/*
 * Checks the pictures that SceneArt paints: their sizes, the purity of the ones that get tinted,
 * and where they must be clear or opaque. Pictures are looked up by property name through
 * reflection, so the theories pass plain strings and Get turns a name back into a sprite on the
 * shared set. Reading a sprite's Pixels gives the RGBA bytes that the checks walk, four to a pixel
 * with alpha last.
 */
using Whirlblade.Engine.Rendering;
using Whirlblade.Scenes;

namespace Whirlblade.Tests.Art;

public class SceneArtTests
{
    // One set for every case: painting is cached per sprite, so each picture is painted once.
    private static readonly SceneArt Art = SceneArt.Shared;

    /// <summary>
    /// Any public property of type Sprite is picked up here, so a new picture joins the general
    /// check below without being listed.
    /// </summary>
    public static TheoryData<string> Pictures() =>
        new(typeof(SceneArt).GetProperties().Where(p => p.PropertyType == typeof(Sprite)).Select(p => p.Name));

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_paints_at_its_own_size_and_shows_something(string name)
    {
        var sprite = Get(name);
        var pixels = sprite.Pixels;

        Assert.Equal((sprite.PixelWidth, sprite.PixelHeight), (pixels.Width, pixels.Height));
        // One pixel that is not fully transparent is enough; this only catches a picture that came
        // out blank.
        Assert.Contains(Alphas(pixels), a => a > 0);
    }

    [Theory]
    [InlineData("KnifeCellBack", 190, 290)]
    [InlineData("KnifeCellFrame", 190, 290)]
    [InlineData("Lock", 64, 64)]
    [InlineData("BarTrack", 420, 36)]
    [InlineData("BarFill", 64, 28)]
    [InlineData("AchievementsIcon", 160, 160)]
    [InlineData("LeaderboardIcon", 160, 160)]
    [InlineData("PrivacyIcon", 160, 160)]
    [InlineData("SignInIcon", 160, 160)]
    [InlineData("ExitIcon", 160, 160)]
    [InlineData("ShopIcon", 160, 160)]
    [InlineData("DebugCoinsIcon", 160, 160)]
    [InlineData("PurpleButton", 420, 150)]
    [InlineData("VideoGlyph", 96, 96)]
    [InlineData("StarGlyph", 96, 96)]
    [InlineData("NoNetworkGlyph", 96, 96)]
    [InlineData("CoinPackSmall", 200, 200)]
    [InlineData("CoinPackMedium", 200, 200)]
    [InlineData("CoinPackLarge", 200, 200)]
    [InlineData("DialogPanel", 900, 620)]
    [InlineData("KnifeStage", 360, 560)]
    [InlineData("LoadingScreen", 540, 960)]
    public void The_window_pictures_have_the_sizes_the_layout_expects(string name, int width, int height)
    {
        var sprite = Get(name);
        Assert.Equal((width, height), (sprite.PixelWidth, sprite.PixelHeight));
    }

    /// <summary>A tint multiplies the colour, so any grey in these would show as a darker shade of the tint.</summary>
    [Theory]
    [InlineData("KnifeCellFrame")]
    [InlineData("BarFill")]
    [InlineData("Lock")]
    public void Tinted_pictures_are_pure_white_at_every_opacity(string name)
    {
        var pixels = Get(name).Pixels;
        var rgba = pixels.Rgba;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // Premultiplied: white at opacity a is (a, a, a, a), give or take rounding.
            int a = rgba[i + 3];
            // A fully transparent pixel has no opacity to compare its colour with, so it is passed
            // over.
            if (a == 0) continue;
            // Turns the byte index back into a position: in a picture 64 wide, i = 520 is pixel
            // 130, which is (2, 2).
            var at = $"pixel ({i / 4 % pixels.Width}, {i / 4 / pixels.Width})";
            // With a = 128, the colour (128, 127, 128) passes and (120, 120, 120) fails as grey.
            Assert.True(Math.Abs(rgba[i] - a) <= 1 && Math.Abs(rgba[i + 1] - a) <= 1 && Math.Abs(rgba[i + 2] - a) <= 1,
                $"{at} is ({rgba[i]}, {rgba[i + 1]}, {rgba[i + 2]}, {a})");
        }
    }

    [Fact]
    public void The_cell_frame_leaves_the_knife_behind_it_uncovered()
    {
        var pixels = Art.KnifeCellFrame.Pixels;
        // Everything more than the ring and its glow in from the edge of the picture.
        const int margin = 24;
        // In the 190 by 290 frame this covers x from 24 to 165 and y from 24 to 265.
        for (var y = margin; y < pixels.Height - margin; y++)
            for (var x = margin; x < pixels.Width - margin; x++)
                Assert.Equal(0, pixels.Rgba[(y * pixels.Width + x) * 4 + 3]);
    }

    [Fact]
    public void The_loading_picture_is_opaque_so_a_black_tint_hides_the_game_completely()
    {
        Assert.All(Alphas(Art.LoadingScreen.Pixels), a => Assert.Equal(255, a));
    }

    /// <summary>
    /// A name that matches no property fails the test here with a null reference, so renaming a
    /// picture means updating the rows above.
    /// </summary>
    private static Sprite Get(string name) => (Sprite)typeof(SceneArt).GetProperty(name)!.GetValue(Art)!;

    private static IEnumerable<byte> Alphas(SpritePixels pixels) => pixels.Rgba.Where((_, i) => i % 4 == 3);
}
