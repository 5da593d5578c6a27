using nkast.Aether.Physics2D.Collision;
using Whirlblade.Engine.Physics;

namespace Whirlblade.Tests.Engine;

public class MeetingPairsBroadPhaseTests
{
    /// <summary>
    /// Pairs it leaves out that could have made a contact, or pairs in another order, change which contacts exist and
    /// the order the solver takes them in, so the bodies' paths part from Aether's at once.
    /// </summary>
    [Fact]
    public void A_scene_that_moves_rests_and_moves_again_plays_bit_for_bit_as_with_aethers_own_broad_phase()
    {
        var aethers = new MovingScene(new DynamicTreeBroadPhase());
        var ours = new MovingScene(new MeetingPairsBroadPhase());
        var asleep = new int[MovingScene.Steps];
        var touches = new int[MovingScene.Steps];

        for (var step = 0; step < MovingScene.Steps; step++)
        {
            var (expected, actual) = (aethers.Step(step), ours.Step(step));
            if (expected != actual) Assert.Fail(FirstDifference(expected, actual));
            asleep[step] = aethers.Asleep;
            touches[step] = aethers.KinematicTouches;
        }

        // The scene is what it is for: most of the crowd sleeps by the end of each rest, and the kinematic bodies
        // moving again meet it and wake some of it.
        foreach (var end in MovingScene.RestsEnd)
        {
            Assert.True(asleep[end - 1] > MovingScene.CrowdSize / 2, $"{asleep[end - 1]} asleep at step {end - 1}");
            Assert.Contains(asleep[end..], n => n < asleep[end - 1]);
            Assert.Contains(touches[end..], n => n > 0);
        }
    }

    private static string FirstDifference(string expected, string actual)
    {
        var (a, b) = (expected.Split("; "), actual.Split("; "));
        var part = Enumerable.Range(0, Math.Min(a.Length, b.Length)).FirstOrDefault(i => a[i] != b[i]);
        return $"{a[0][..a[0].IndexOf(':')]} parts from Aether's own:\nAether: {a[part]}\nhere:   {b[part]}";
    }
}
