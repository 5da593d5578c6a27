/*
 * Breaks a target with one knife at several turns between 0 and 350 degrees and checks that its
 * pieces fly outwards from where it stood.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;

namespace Whirlblade.Tests.Scenario;

/// <summary>A broken target's pieces, turned with the target.</summary>
[Collection(SceneCollection.Name)]
public class BreakUpTests
{
    /// <summary>Turns across the ranges of the break-up's table, its edges included.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(60f)]
    [InlineData(100f)]
    [InlineData(160f)]
    [InlineData(200f)]
    [InlineData(240f)]
    [InlineData(290f)]
    [InlineData(350f)]
    public void The_pieces_of_a_turned_target_fly_away_from_where_it_broke(float rotation)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.SetKnifeDamage(10000);
        var target = harness.FreezeTarget();
        target.Transform.Rotation = rotation;
        // Taken before the throw, because the target is gone once it breaks.
        var centre = target.Transform.Position;

        harness.ThrowAt(new Vector2(0f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => !target.SceneObject.IsAlive, 60));

        var buffer = harness.Game.buffer.Transform;
        // The buffer can hold other objects too, so only children with a Fragment count as pieces.
        var pieces = new List<Fragment>();
        for (var i = 0; i < buffer.ChildCount; i++)
            if (buffer.GetChild(i).SceneObject.GetComponent<Fragment>() is { } piece) pieces.Add(piece);
        Assert.True(pieces.Count >= 3, $"{pieces.Count} pieces");
        foreach (var piece in pieces)
        {
            var at = piece.Transform.Position - centre;
            var velocity = piece.FragmentRigidbody!.Velocity;
            // A positive product means that the piece moves within 90 degrees of the line from the
            // centre to itself. A piece flying inwards gives a negative one, and one flying
            // straight across gives zero and fails as well.
            Assert.True(Vector2.Dot(velocity, new Vector2(at.X, at.Y)) > 0f, $"at {rotation}° a piece {at} from the centre flies {velocity}");
        }
    }
}
