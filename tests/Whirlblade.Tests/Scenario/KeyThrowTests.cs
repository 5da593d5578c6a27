/*
 * Checks that a knife can be aimed and thrown by keys, stick or pointer, and which of them decides
 * the direction. Each test starts from WaitingKnife, feeds the scene's Controls or Pointer, and
 * steps the harness so that the input is read. Most then take the flight's direction from Flight
 * and compare it with straight up or with the result of Towards. Input fed to the scene stays as
 * it is until something else is fed, so held keys and leans are released explicitly where a test
 * goes on.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Input;
using Whirlblade.Gameplay;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>Throwing and aiming by keys and a pad, fed through the same seam as the host's.</summary>
[Collection(SceneCollection.Name)]
public class KeyThrowTests
{
    /// <summary>
    /// StartPlaying hands back the knife that is waiting to be thrown; the harness comes along
    /// because the tests need its scene and runner.
    /// </summary>
    private static (GameHarness Harness, Knife Knife) WaitingKnife()
    {
        var harness = new GameHarness();
        return (harness, harness.StartPlaying());
    }

    /// <summary>The knife's flight, a few frames after the throw, as a direction.</summary>
    private static Vector2 Flight(GameHarness harness, Knife knife)
    {
        // The throw is confirmed before the velocity is read, so a key that did nothing fails with
        // its own message and not as a wrong direction. Normalising leaves the knife's speed out
        // of the comparison.
        harness.Runner.Step();
        Assert.True(knife.Thrown, "the key threw nothing");
        return Vector2.Normalize(knife.Rigidbody2DKnife.Velocity);
    }

    /// <summary>
    /// Only X and Y count. As the first argument of AssertClose it is worked out before Flight runs
    /// its step.
    /// </summary>
    private static Vector2 Towards(Knife knife, Vector3 point) =>
        Vector2.Normalize(new Vector2(point.X, point.Y) - new Vector2(knife.TransformKnife.Position.X, knife.TransformKnife.Position.Y));

    /// <summary>
    /// Between two directions of length 1, a distance of 0.02 is an angle of about one degree.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"expected a flight towards {expected}, got {actual}");

    [Theory]
    [InlineData(Control.Throw, "outside the view")]
    [InlineData(Control.Up, "outside the view")]
    [InlineData(Control.Throw, "below the knife")]
    public void A_throw_key_with_no_pointer_above_the_knife_throws_straight_up(Control key, string pointer)
    {
        var (harness, knife) = WaitingKnife();
        // A negative X lies left of the screen. The other case is a world point low in the view,
        // turned into screen coordinates because the pointer is fed in those.
        var at = pointer == "outside the view" ? new Vector2(-40f, 500f) : harness.Scene.MainCamera!.WorldToScreen(new Vector3(1f, -4.8f, 0f));
        // Fed as not pressed, so the pointer merely hovers and the key alone can cause the throw.
        // The step lets the scene take in the position before the key comes.
        harness.Scene.Pointer.Feed(false, at);
        harness.Runner.Step();

        harness.Runner.PressControl(key);

        AssertClose(Vector2.UnitY, Flight(harness, knife));
    }

    [Fact]
    public void A_throw_key_throws_towards_the_pointer_when_it_is_in_the_view_above_the_knife()
    {
        var (harness, knife) = WaitingKnife();
        // Off to one side, so a throw straight up could not pass for one towards the pointer.
        var point = new Vector3(1.5f, 3f, 0f);
        harness.Scene.Pointer.Feed(false, harness.Scene.MainCamera!.WorldToScreen(point));
        harness.Runner.Step();

        harness.Runner.PressControl(Control.Throw);

        AssertClose(Towards(knife, point), Flight(harness, knife));
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("stick")]
    public void Keys_or_a_stick_move_the_marker_and_a_throw_goes_to_it_until_the_mouse_moves(string by)
    {
        var (harness, knife) = WaitingKnife();
        var marker = AimMarker.Instance!;
        Assert.False(marker.marker.ActiveSelf);

        // A lean of -1 is the stick pushed fully left, the counterpart of holding the Left key.
        // Both are let go below, whichever was used.
        if (by == "keys") harness.Scene.Controls.Feed(Control.Left, true);
        else harness.Scene.Controls.FeedLean(-1f);
        harness.Runner.StepSeconds(0.2f);
        harness.Scene.Controls.Feed(Control.Left, false);
        harness.Scene.Controls.FeedLean(0f);
        harness.Runner.Step();

        Assert.True(marker.marker.ActiveSelf);
        var aimed = marker.marker.Transform.Position;
        // The input was held for 0.2 seconds; the range allows the travel of 0.15 to 0.25 seconds.
        // Both bounds are negative because the marker went left, so the larger distance is the
        // lower bound.
        Assert.InRange(aimed.X - knife.TransformKnife.Position.X, -AimMarker.Speed * 0.25f, -AimMarker.Speed * 0.15f);
        harness.Runner.PressControl(Control.Throw);
        AssertClose(Towards(knife, aimed), Flight(harness, knife));

        // The second half needs a new knife, as the first is already in flight.
        Assert.True(harness.WaitForKnife());
        var next = harness.Game.activeKnife!.GetComponent<Knife>()!;
        var pointed = new Vector3(2f, 3.5f, 0f);
        // Moving the pointer takes the aim back: the marker hides and the next throw goes to where
        // the pointer is.
        harness.Scene.Pointer.Feed(false, harness.Scene.MainCamera!.WorldToScreen(pointed));
        harness.Runner.Step();
        Assert.False(marker.marker.ActiveSelf);
        harness.Runner.PressControl(Control.Throw);
        AssertClose(Towards(next, pointed), Flight(harness, next));
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    [InlineData("stick")]
    [InlineData("Up")]
    [InlineData("Throw")]
    public void Nothing_pressed_under_the_pause_window_reaches_the_run(string by)
    {
        // The pointer is put outside the view so that the throw at the end goes straight up,
        // unless an aim made during the pause was kept.
        var (harness, knife) = WaitingKnife();
        harness.Scene.Pointer.Feed(false, new Vector2(-40f, 500f));
        harness.Runner.PressControl(Control.Pause);
        Assert.True(PauseMenu.Instance!.IsOpen);

        // The stick is no Control, so null stands for it; the other names are parsed and have to
        // match the enum's members.
        var key = by == "stick" ? (Control?)null : Enum.Parse<Control>(by);
        if (key is { } held) harness.Scene.Controls.Feed(held, true);
        else harness.Scene.Controls.FeedLean(1f);
        harness.Runner.StepSeconds(0.3f);
        // Let go while the window is still open, so that nothing is held down when the run goes
        // on.
        if (key is { } let) harness.Scene.Controls.Feed(let, false);
        harness.Scene.Controls.FeedLean(0f);
        harness.Runner.PressControl(Control.Pause);
        harness.Runner.StepSeconds(0.5f);

        Assert.False(knife.Thrown);
        Assert.False(AimMarker.Instance!.Aiming);
        Assert.False(AimMarker.Instance.marker.ActiveSelf);
        // The run takes input again after the pause, which shows that the knife stayed put because
        // of the window and not because the controls had stopped working.
        harness.Runner.PressControl(Control.Throw);
        AssertClose(Vector2.UnitY, Flight(harness, knife));
    }

    /// <summary>The host feeds a held key as down every frame; only its going down counts.</summary>
    [Fact]
    public void A_held_throw_key_throws_once()
    {
        var (harness, knife) = WaitingKnife();
        var thrown = new HashSet<Knife>();
        for (var frame = 0; frame < 120; frame++)
        {
            // Taken before the step, because a throw during the step changes which knife is
            // waiting. Afterwards the same object tells whether it was the one thrown.
            var waiting = TouchManagerScript.WaitingKnife();
            harness.Scene.Controls.Feed(Control.Throw, true);
            harness.Runner.Step();
            if (waiting is { Thrown: true }) thrown.Add(waiting);
        }

        // Over 120 frames with the key down the set holds the first knife alone, so the knife that
        // came after it was not thrown by the same press.
        Assert.Equal([knife], thrown);
        Assert.True(harness.Game.activeKnife is { IsAlive: true } && !harness.Game.activeKnife.GetComponent<Knife>()!.Thrown, "no knife waits for the next press");
    }

    /// <summary>The frame that reads the press already draws the knife on its way: no frame passes with it standing still.</summary>
    [Theory]
    [InlineData("pointer")]
    [InlineData("key")]
    public void A_press_moves_the_knife_in_the_frame_that_reads_it(string by)
    {
        var (harness, knife) = WaitingKnife();
        // Vector3 is a struct, so this keeps the starting place while the knife moves on.
        var at = knife.TransformKnife.Position;

        if (by == "key") harness.Scene.Controls.Feed(Control.Throw, true);
        else harness.Scene.Pointer.Feed(true, harness.Scene.MainCamera!.WorldToScreen(new Vector3(0f, 3f, 0f)));
        // Exactly one step: a second one would hide a knife that starts a frame late.
        harness.Runner.Step();

        Assert.True(knife.TransformKnife.Position.Y > at.Y + 0.1f, $"the knife stood at {knife.TransformKnife.Position} after the frame of the press");
    }

    [Fact]
    public void The_marker_stops_at_its_reach()
    {
        var (harness, knife) = WaitingKnife();
        // Never released, so the marker is still being pushed when it is measured and its limit is
        // what holds it, at Reach to the right of the knife.
        harness.Scene.Controls.Feed(Control.Right, true);
        harness.Runner.StepSeconds(3f);

        Assert.Equal(knife.TransformKnife.Position.X + AimMarker.Reach, AimMarker.Instance!.marker.Transform.Position.X, 3);
    }
}
