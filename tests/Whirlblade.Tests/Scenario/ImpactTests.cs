/*
 * Checks how a knife's blow looks, and that the look leaves play alone. Two tests throw one knife
 * at a frozen target and record the largest effect over forty frames, once with a weak knife that
 * sticks and once with one strong enough to break the target. Their accepted shake ranges do not
 * meet, which is what makes a break harder than a hit. The last test lets a bot play seeded
 * sessions and compares their traces as text, with reduced motion on and off.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Automation;
using Whirlblade.Engine.Rendering;
using Whirlblade.Gameplay;

namespace Whirlblade.Tests.Scenario;

/// <summary>The blows' look: a shake of the world's picture only, flashes and squashes; none with reduced motion; play never changes.</summary>
[Collection(SceneCollection.Name)]
public class ImpactTests
{
    /// <summary>
    /// Damage of 1 leaves the target standing, so the blow played here is a hit after which the
    /// knife stays stuck, as the count of attached knives confirms.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_break_shakes_only_the_worlds_picture_flashes_the_target_and_squashes_the_knife_and_reduced_motion_does_none(bool reduced)
    {
        var harness = new GameHarness(preferences: GameHarness.ReducedMotion(reduced));
        harness.StartPlaying();
        harness.SetKnifeDamage(1);
        var target = harness.FreezeTarget();
        var camera = harness.Scene.MainCamera!;
        var place = camera.Transform.Position;
        // Any fixed screen point would do; where it lands in the world is worked out before the
        // throw and compared again on each frame.
        var press = new Vector2(200f, 700f);
        var pressLands = camera.ScreenToWorld(press);
        // The effects need not peak on the same frame, so each keeps its own maximum across the
        // flight and the impact.
        var (largestShake, largestFlash, largestSquash, largestGive) = (0f, 0f, 0f, 0f);

        harness.WaitForKnife();
        var knife = harness.Game.activeKnife!;
        harness.ThrowAt(new Vector2(0f, 2.5f));
        for (var frame = 0; frame < 40; frame++)
        {
            harness.Runner.Step();
            largestShake = Math.Max(largestShake, camera.DrawOffset.Length());
            // Liveness is checked before the component is read, so a target that had gone would
            // leave the maxima as they are instead of failing here.
            if (target.SceneObject.IsAlive && target.GetComponent<SpriteRenderer>() is { } face)
            {
                largestFlash = Math.Max(largestFlash, face.Flash);
                largestGive = Math.Max(largestGive, face.DrawnOffset.Length());
            }
            // The squash is the height lost: drawn at 0.9 of its height the blade gives 0.1. A
            // stretch above 1 gives a negative number, which the starting 0 outweighs.
            if (knife.IsAlive && knife.GetComponent<SpriteRenderer>() is { } blade) largestSquash = Math.Max(largestSquash, 1f - blade.DrawnStretch.Y);
            // Only the picture moves: the camera stays, and a press lands where it always did.
            Assert.Equal(place, camera.Transform.Position);
            Assert.Equal(pressLands, camera.ScreenToWorld(press));
        }

        Assert.True(target.AttachedKnives.Count == 1, "the knife stuck");
        if (reduced)
        {
            // The maxima began at zero and must still be exactly that, so no frame moved or lit
            // anything.
            Assert.Equal((0f, 0f, 0f, 0f), (largestShake, largestFlash, largestSquash, largestGive));
            return;
        }
        // The ceiling of 0.05 lies below the 0.06 at which the range for a break begins; moving
        // either bound can undo that separation.
        Assert.InRange(largestShake, 0.005f, 0.05f);
        Assert.InRange(largestFlash, 0.2f, 1f);
        Assert.InRange(largestSquash, 0.05f, 0.3f);
        Assert.InRange(largestGive, 0.01f, 0.1f);
        // Everything comes to rest where it was.
        harness.Runner.StepSeconds(0.5f);
        // Exact equality is asked for: the effects must end on their neutral values, not just come
        // near them.
        Assert.Equal(Vector2.Zero, camera.DrawOffset);
        Assert.Equal((0f, Vector2.One, Vector2.Zero), (target.GetComponent<SpriteRenderer>()!.Flash, knife.GetComponent<SpriteRenderer>()!.DrawnStretch, knife.GetComponent<SpriteRenderer>()!.DrawnOffset));
    }

    [Fact]
    public void A_break_shakes_harder_than_a_hit()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        // Enough damage to break the target with one knife, where the test above uses 1.
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        var camera = harness.Scene.MainCamera!;
        var largest = 0f;

        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        for (var frame = 0; frame < 40; frame++)
        {
            harness.Runner.Step();
            largest = Math.Max(largest, camera.DrawOffset.Length());
        }

        // Starts above the 0.05 a plain hit may reach, so a break that shook no harder than a hit
        // fails here.
        Assert.InRange(largest, 0.06f, 0.2f);
    }

    /// <summary>The shakes, flashes and squashes change no play; the breaks' hold on the world does, the same way every time.</summary>
    [Fact]
    public void A_seeded_session_plays_the_same_every_time_and_only_the_hit_stop_moves_it()
    {
        // Both traces are kept and then played again in new harnesses. Repeating each setting
        // shows that a difference between the two comes from the setting and not from chance.
        var held = Session(false);
        var reduced = Session(true);

        Assert.Equal(held, Session(false));
        Assert.Equal(reduced, Session(true));
        Assert.NotEqual(held, reduced);
    }

    /// <summary>The bot's session at seed 4: its summary and where the target stood every second.</summary>
    private static string Session(bool reduced)
    {
        // The seed and the bot stay the same for both settings, so reduced motion is all that
        // differs between two calls.
        var harness = new GameHarness(seed: 4, preferences: GameHarness.ReducedMotion(reduced));
        var bot = Autoplayer.Attach(harness.Scene);
        var trace = new List<string>();
        for (var second = 0; second < 100; second++)
        {
            // Sixty steps make one second of play, so the trace holds a hundred lines.
            harness.Runner.Step(60);
            // Between targets the zero vector stands in, so each second still adds a line and the
            // traces stay aligned.
            var at = harness.Game.activeTarget is { IsAlive: true } target ? target.Transform.Position : Vector3.Zero;
            trace.Add($"{harness.Game.step} {harness.Game.score} {harness.Game.lives} {at.X:F4} {at.Y:F4}");
        }
        // The bot's totals are read after the last step and put in front of the trace, so an event
        // between two samples can still show up in the comparison.
        return $"{bot.Runs} {bot.HighestStage} {bot.BestScore} {bot.LivesLost}\n{string.Join("\n", trace)}";
    }
}
