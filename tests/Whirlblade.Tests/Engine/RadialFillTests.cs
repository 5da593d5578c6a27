/*
 * Checks the polygon that a partial radial fill is drawn from, and the limits on the fill amount
 * itself. The outline is a fan: the centre first, then points on the rim of a square of side 1. A
 * table pins exact points for chosen shares, a property test covers random shares through
 * Clockwise, and a last test covers the FillAmount setters of SpriteRenderer and Image.
 */
using CsCheck;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Tests.Engine;

public class RadialFillTests
{
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// Each row is a share of a turn and the points as flat x, y pairs. For 0.125, an eighth of a
    /// turn is 45°, which is the corner (0.5, 0.5): six numbers, three points.
    /// </summary>
    public static TheoryData<float, float[]> Outlines => new()
    {
        { 0f, [] },
        { -0.5f, [] },
        { float.NaN, [] },
        // The sweep ends exactly on a corner: the corner is there once.
        { 0.125f, [0f, 0f, 0f, 0.5f, 0.5f, 0.5f] },
        { 0.25f, [0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f, 0f] },
        { 0.5f, [0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f, -0.5f, 0f, -0.5f] },
        { 0.75f, [0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f, -0.5f, -0.5f, -0.5f, -0.5f, 0f] },
        // A full turn closes back at twelve o'clock; more than a full turn is a full turn.
        { 1f, [0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f, -0.5f, -0.5f, -0.5f, -0.5f, 0.5f, 0f, 0.5f] },
        { 3f, [0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f, -0.5f, -0.5f, -0.5f, -0.5f, 0.5f, 0f, 0.5f] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void The_outline_runs_from_the_centre_clockwise_round_the_square_from_twelve_o_clock(float amount, float[] expected)
    {
        var points = new Vector2[RadialFill.MaxPoints];
        var count = RadialFill.Outline(amount, points);

        Assert.Equal(expected.Length / 2, count);
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(expected[i * 2], points[i].X, Tolerance);
            Assert.Equal(expected[i * 2 + 1], points[i].Y, Tolerance);
        }
    }

    [Fact]
    public void Any_share_ends_on_the_rim_at_that_share_of_a_turn_and_never_turns_back()
    {
        Gen.Float[0.0001f, 1f].Sample(amount =>
        {
            var points = new Vector2[RadialFill.MaxPoints];
            var count = RadialFill.Outline(amount, points);
            var previous = 0f;
            // Point 0 is the centre and has no angle, so the walk along the rim starts at 1.
            for (var i = 1; i < count; i++)
            {
                var p = points[i];
                // The larger of |x| and |y| is 0.5 just on the rim of the square.
                Assert.Equal(0.5f, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), Tolerance);
                var degrees = Clockwise(p, closing: i == count - 1 && amount >= 1f);
                Assert.True(degrees >= previous - 1e-3f, $"point {i} at {degrees}° comes before {previous}°");
                previous = degrees;
            }
            Assert.Equal(amount * 360f, previous, 1e-2f);
        });
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Renderers_and_images_keep_their_fill_between_nothing_and_whole(float set, float kept)
    {
        var fixture = new EngineFixture();
        var holder = fixture.Scene.CreateObject("Dial");
        var renderer = holder.AddComponent<SpriteRenderer>();
        var image = holder.AddComponent<Image>();
        // Both start whole, so a 0 or 0.4 read back below comes from the setter.
        Assert.Equal(1f, renderer.FillAmount);
        Assert.Equal(1f, image.FillAmount);

        renderer.FillAmount = set;
        image.FillAmount = set;

        Assert.Equal(kept, renderer.FillAmount);
        Assert.Equal(kept, image.FillAmount);
    }

    private static float Clockwise(Vector2 p, bool closing)
    {
        // Passing x before y measures from twelve o'clock, clockwise: (0.5, 0) gives 90°, and
        // (-0.5, 0) gives -90°, lifted to 270° below. The last point of a full turn lies at 0°
        // again, so closing makes it 360° and the angles keep rising.
        var degrees = MathHelper.ToDegrees(MathF.Atan2(p.X, p.Y));
        if (degrees < 0f || (closing && degrees < 1e-3f)) degrees += 360f;
        return degrees;
    }
}
