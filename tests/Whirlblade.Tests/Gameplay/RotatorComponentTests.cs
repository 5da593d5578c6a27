/*
 * Checks the two ways RotatorComponent turns its object: steadily over scaled time, and at once so
 * that its up axis faces a point. Rotator builds a fresh target in the fixture's scene for each
 * case.
 */
using Components;
using Microsoft.Xna.Framework;
using Whirlblade.Tests.Engine;

namespace Whirlblade.Tests.Gameplay;

public class RotatorComponentTests
{
    private readonly EngineFixture _fixture = new();

    private RotatorComponent Rotator()
    {
        RotatorComponent? rotator = null;
        _fixture.Scene.Build(scene =>
        {
            var target = scene.CreateObject("Target");
            rotator = target.AddComponent<RotatorComponent>();
            return target;
        });
        return rotator!;
    }

    [Theory]
    [InlineData(true, 1f, 200f)]
    [InlineData(false, 1f, -200f)]
    [InlineData(true, 0f, 0f)]
    public void Constant_rotation_turns_by_speed_times_scaled_time(bool left, float timeScale, float expected)
    {
        var rotator = Rotator();
        rotator.RotationSpeed = 200f;
        rotator.ConstantRotation = true;
        rotator.left = left;
        _fixture.Scene.Time.TimeScale = timeScale;
        // Sixty steps make one second, so 200 degrees a second gives 200; the expected -200 also
        // shows that the angle is not wrapped.
        _fixture.Runner.Step(60);
        Assert.Equal(expected, rotator.Transform.LocalRotation, 1);
    }

    /// <summary>
    /// The up axis sits at 90°, so the result is the point's angle less 90: (1, 1) gives 45 - 90 =
    /// -45. For (-1, -1), -135 - 90 = -225 comes back as 135. Coinciding points count as angle 0,
    /// hence -90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, -90f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(1f, 1f, -45f)]
    [InlineData(-1f, -1f, 135f)]
    [InlineData(0f, 0f, -90f)]
    public void Pointing_leaves_the_up_axis_toward_the_point_whatever_the_rotation_before(float x, float y, float expected)
    {
        var rotator = Rotator();
        // A start of 33° shows that the result replaces the old rotation instead of adding to it.
        rotator.Transform.LocalRotation = 33f;
        rotator.SetRotationRelativelyPoint(Vector3.Zero, new Vector3(x, y, 0f));
        Assert.Equal(expected, rotator.Transform.LocalRotation, 3);
    }
}
