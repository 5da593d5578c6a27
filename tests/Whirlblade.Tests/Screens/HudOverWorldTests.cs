using Microsoft.Xna.Framework;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Screens;

/// <summary>
/// The HUD reads over whatever the world puts under it: it draws after the world, and each of its numbers and marks
/// sits on a backing (the top bar, the lives plate) that the target, a boss and its stuck knives do not show through.
/// </summary>
[Collection(SceneCollection.Name)]
public class HudOverWorldTests
{
    /// <summary>How much of the world a backing may let through under a mark, at most.</summary>
    private const float LeastBacking = 0.85f;

    private static readonly string[] Backings = ["Canvas/Hud/TopBar", "Canvas/Hud/LivesRow"];

    private static readonly string[] Marks =
    [
        "Canvas/Hud/CoinsIcon", "Canvas/Hud/Coins", "Canvas/Hud/Score", "Canvas/Hud/Stage", "Canvas/Hud/LevelIndicator",
        "Canvas/Hud/LivesRow/LivesNumber", "Canvas/Hud/LivesRow/Lives",
    ];

    [Fact]
    public void Over_a_boss_and_its_stuck_knives_every_mark_of_the_hud_sits_on_a_backing_drawn_after_the_world()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.ReachFirstBoss();
        // Held in place but turning, so the knives spread round its rim.
        var boss = harness.Target;
        boss.MovementComponent.Moves = false;
        boss.Transform.Position = new Vector3(0f, 2.5f, 0f);
        for (var i = 0; i < 16 && harness.Game.lives > 1; i++) harness.ThrowAtTarget();
        // The boss stands under the HUD's top-left corner, as a travelling one does.
        boss.Transform.Position = new Vector3(-1.4f, 4.2f, 0f);
        harness.Runner.Step(2);
        Assert.NotEmpty(boss.AttachedKnives);

        var drawn = new DrawList();
        drawn.Gather(harness.Scene);
        var hudCanvas = harness.Scene.Find("Canvas")!.GetComponent<Canvas>()!;
        Assert.Contains(hudCanvas, drawn.FrontCanvases);
        Assert.True(drawn.SpriteCount > boss.AttachedKnives.Count, "the boss and its knives are world sprites, drawn before the front canvases");

        var faults = new List<string>();
        foreach (var path in Marks)
        {
            var mark = harness.Scene.Find(path)!.GetComponent<RectTransform>()!;
            foreach (var point in InnerPoints(mark))
            {
                var backing = Opacity(harness.Scene, point);
                if (backing < LeastBacking) faults.Add($"{path} at {point}: backing {backing:0.00}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The centre and four points halfway to the corners, in world units.</summary>
    private static IEnumerable<Vector2> InnerPoints(RectTransform rect)
    {
        var (min, max) = UiBox.Of(rect);
        var centre = (min + max) / 2f;
        var quarter = (max - min) / 4f;
        yield return centre;
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }) yield return centre + new Vector2(x * quarter.X, y * quarter.Y);
    }

    /// <summary>How opaque the backings are at a point, together.</summary>
    private static float Opacity(Scene scene, Vector2 point)
    {
        var through = 1f;
        foreach (var path in Backings)
        {
            var node = scene.Find(path)!;
            var image = node.GetComponent<Image>()!;
            var (min, max) = UiBox.Of(node.GetComponent<RectTransform>()!);
            if (point.X < min.X || point.X > max.X || point.Y < min.Y || point.Y > max.Y) continue;
            var alpha = image.Color.A / 255f;
            if (image.Sprite is { } sprite)
            {
                var pixels = sprite.Pixels;
                var u = (point - min) / (max - min);
                var x = Math.Clamp((int)(u.X * pixels.Width), 0, pixels.Width - 1);
                var y = Math.Clamp((int)((1f - u.Y) * pixels.Height), 0, pixels.Height - 1);
                alpha *= pixels.Rgba[(y * pixels.Width + x) * 4 + 3] / 255f;
            }
            through *= 1f - alpha;
        }
        return 1f - through;
    }
}
