/*
 * Checks what the HUD shows around a knife clash and a lost life, and how its life icons are
 * drawn. The first two tests run with and without reduced motion: they trigger a cue, step the
 * harness while it plays, then step on until it has gone, or find that it never appeared. The
 * third paints a lost life directly and measures the result with DrawnCorners, Overlap and
 * Luminance. The HUD is reached through a static instance that a new harness takes over, so a test
 * builds its harness before it touches Hud.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class HudCueTests
{
    /// <summary>
    /// Looked up anew on each use, so it follows the harness built last; a copy kept from an
    /// earlier harness would belong to another scene.
    /// </summary>
    private static InGameUIScript Hud => InGameUIScript.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_knife_clash_flashes_where_the_knives_met_then_fades_out_and_reduced_motion_shows_none(bool reduced)
    {
        var harness = new GameHarness(preferences: GameHarness.ReducedMotion(reduced));
        harness.StartRun();
        var point = new Vector3(0.8f, 1.6f, 0f);

        // The cue is raised directly at a known world point, so no two knives have to be made to
        // meet; the step after it lets the HUD act on the call.
        Hud.ShowKnifeClash(point);
        harness.Runner.Step();

        if (reduced)
        {
            Assert.DoesNotContain(Hud.ClashFlashes, f => f.SceneObject.ActiveSelf);
            return;
        }
        // Single also fails when a second flash is lit, and hands back the one it found for the
        // checks on place and colour.
        var flash = Assert.Single(Hud.ClashFlashes, f => f.SceneObject.ActiveSelf);
        Assert.Equal(point.X, flash.Transform.Position.X, 0.01f);
        Assert.Equal(point.Y, flash.Transform.Position.Y, 0.01f);
        Assert.InRange(flash.GetComponent<Image>()!.Color.A, 1, 255);
        // Half a second has to outlast the whole fade, after which the flash's object is inactive
        // and not merely transparent.
        harness.Runner.StepSeconds(0.5f);
        Assert.DoesNotContain(Hud.ClashFlashes, f => f.SceneObject.ActiveSelf);
    }

    /// <summary>With reduced motion the miss is told by the dimmed life and the count alone: no shake, no flash.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_life_shakes_the_lives_row_and_flashes_the_screen_rim_then_everything_settles(bool reduced)
    {
        var harness = new GameHarness(preferences: GameHarness.ReducedMotion(reduced));
        harness.StartRun();
        var row = Hud.LivesShake.GetComponent<RectTransform>()!;
        var rest = row.AnchoredPosition;
        var slots = Hud.LifeSlotContainer.Transform;
        // The rim's flash comes first, then one from each life socket; GetComponentInChildren
        // finds it at or below the socket.
        HudFlash[] flashes = [Hud.MissEdgeFlash, .. Enumerable.Range(0, slots.ChildCount).Select(i => slots.GetChild(i).SceneObject.GetComponentInChildren<HudFlash>()!)];
        // The target is parked to the right at x 1.6 and the throw goes to the upper left at x
        // -2.2, so the knife passes it and costs a life.
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));

        Assert.True(harness.Runner.StepUntil(() => harness.Game.lives == 4, 120));
        var offsets = new List<float>();
        var flashed = new HashSet<HudFlash>();
        // Several steps are sampled because a shake can cross its rest position on any one of
        // them. The set keeps a flash that was lit on one step even if it is out on the next.
        for (var i = 0; i < 6; i++)
        {
            harness.Runner.Step();
            offsets.Add(row.AnchoredPosition.X - rest.X);
            flashed.UnionWith(flashes.Where(f => f.SceneObject.ActiveSelf));
        }
        // The icon painted has the index of the lives left, 4 here, while the socket of that same
        // loss is the container's child 0. The two orders run opposite ways.
        Assert.Equal(Hud.FailNumPaintColor, Hud.IconElemImages[4].Color);
        Assert.Equal("4", Hud.FailNumTextGameObject.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        if (reduced)
        {
            // Exactly zero is asked for, with no tolerance: under reduced motion the row must not
            // move at all.
            Assert.All(offsets, x => Assert.Equal(0f, x));
            Assert.Empty(flashed);
            return;
        }
        // The shake may swing to either side, so its size is compared without its sign.
        Assert.Contains(offsets, x => Math.Abs(x) > 4f);
        // The screen's rim and the lost life's socket.
        Assert.Equal(2, flashed.Count);
        Assert.True(Hud.MissEdgeFlash.SceneObject.ActiveSelf);
        Assert.InRange(Hud.MissEdgeFlash.GetComponent<Image>()!.Color.A, 60, 255);

        harness.Runner.StepSeconds(1f);
        Assert.Equal(rest, row.AnchoredPosition);
        Assert.False(Hud.MissEdgeFlash.SceneObject.ActiveSelf);
        Assert.Equal(Hud.FailNumPaintColor, Hud.IconElemImages[4].Color);
    }

    [Fact]
    public void The_life_icons_stand_apart_and_a_lost_life_reads_darker_than_a_kept_one()
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Paints the HUD as it looks with four lives left without playing a miss; the second that
        // follows lets any motion end before positions are measured.
        Hud.PaintFailNum(4);
        harness.Runner.StepSeconds(1f);

        var quads = Hud.IconElemImages.Select(DrawnCorners).ToArray();
        // Each icon is compared with its right-hand neighbour in the list, and the loop stops one
        // short of the end because the last has none.
        for (var i = 0; i + 1 < quads.Length; i++) Assert.False(Overlap(quads[i], quads[i + 1]), $"Life icons {i} and {i + 1} overlap.");
        var slots = Hud.LifeSlotContainer.Transform;
        Assert.Equal(5, slots.ChildCount);
        // The first socket belongs to the first life lost.
        var lost = Luminance(slots.GetChild(0).SceneObject.GetComponent<Image>()!.Color);
        var kept = Luminance(slots.GetChild(1).SceneObject.GetComponent<Image>()!.Color);
        // Both values lie between 0 and 1, so the gap asked for is more than half the scale from
        // black to opaque white.
        Assert.True(kept - lost > 0.5f, $"kept {kept:F2}, lost {lost:F2}");
    }

    /// <summary>The four corners of an image as it is drawn: its rectangle, narrowed to the sprite's shape, turned.</summary>
    private static Vector2[] DrawnCorners(Image image)
    {
        var rect = image.GetComponent<RectTransform>()!;
        var size = rect.RectMax - rect.RectMin;
        var aspect = image.Sprite!.PixelWidth / (float)image.Sprite.PixelHeight;
        // The longer side is cut until the rectangle has the sprite's proportions. With a square
        // sprite, 100 by 50 gives 2 > 1 and becomes 50 by 50; 50 by 100 gives 0.5 and loses height
        // instead.
        if (size.X / size.Y > aspect) size.X = size.Y * aspect;
        else size.Y = size.X / aspect;
        var middle = (rect.RectMin + rect.RectMax) / 2f;
        var world = image.Transform.WorldMatrix;
        // The corners go round the quad in order, so neighbours in the array share an edge, which
        // Overlap relies on. The world matrix comes last, so that the fitted shape is what gets
        // turned.
        return
        [
            .. new[] { new Vector2(-1f, -1f), new Vector2(1f, -1f), new Vector2(1f, 1f), new Vector2(-1f, 1f) }
                .Select(c => Vector2.Transform(middle + c * size / 2f, world)),
        ];
    }

    /// <summary>Two convex quads overlap unless an edge of one separates them.</summary>
    private static bool Overlap(Vector2[] a, Vector2[] b)
    {
        // The edges of both quads have to be tried, since the separating line may run along an
        // edge of either one.
        foreach (var quad in new[] { a, b })
        {
            for (var i = 0; i < 4; i++)
            {
                var edge = quad[(i + 1) % 4] - quad[i];
                // The edge turned by a quarter. It is not normalised: its length scales both
                // quads' projections alike and leaves their order unchanged.
                var axis = new Vector2(-edge.Y, edge.X);
                var (minA, maxA) = (a.Min(p => Vector2.Dot(p, axis)), a.Max(p => Vector2.Dot(p, axis)));
                var (minB, maxB) = (b.Min(p => Vector2.Dot(p, axis)), b.Max(p => Vector2.Dot(p, axis)));
                // Touching counts as apart: spans of 0 to 1 and 1 to 2 give maxA <= minB. A single
                // axis with a gap settles it, so the remaining edges are skipped.
                if (maxA <= minB || maxB <= minA) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The three weights add up to 1 and the alpha multiplies the result, so a faded colour reads
    /// darker: opaque white gives 1, white at alpha 128 about 0.5.
    /// </summary>
    private static float Luminance(Color c) => (0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B) / 255f * c.A / 255f;
}
