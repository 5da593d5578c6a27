/*
 * Checks the two conversions that drawing relies on. WorldPose splits a world matrix into
 * position, rotation, scale and a mirror flag, and the test rebuilds the matrix rows from those
 * parts to compare them. WorldProjection turns world points into pixels for a given camera.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Tests.Desktop;

public class WorldPoseTests
{
    [Theory]
    [InlineData(0f, false, 0f, false, 1f)]
    [InlineData(0f, false, 30f, false, 2f)]
    [InlineData(0f, false, 30f, true, 1f)]
    [InlineData(0f, false, -135f, true, 0.5f)]
    [InlineData(40f, false, 30f, true, 1f)]
    [InlineData(40f, true, 30f, false, 1.5f)]
    [InlineData(-70f, true, 200f, true, 1f)]
    public void Flip_turn_and_scale_reproduce_the_world_transform(float parentRotation, bool parentMirrored, float rotation, bool mirrored, float scale)
    {
        var runner = new HeadlessRunner();
        Matrix world = default;
        runner.Build(scene =>
        {
            var parent = scene.CreateObject("Parent");
            parent.Transform.LocalPosition = new Vector3(1f, -2f, 0f);
            parent.Transform.LocalRotation = parentRotation;
            parent.Transform.Mirrored = parentMirrored;
            var child = scene.CreateObject("Child", parent);
            child.Transform.LocalPosition = new Vector3(0.5f, 0.25f, 0f);
            child.Transform.LocalRotation = rotation;
            child.Transform.Mirrored = mirrored;
            // Only scales equal in x and y are covered; turning a child inside an unevenly scaled
            // parent could skew it, which a pose of these parts cannot express.
            child.Transform.LocalScale = new Vector3(scale, scale, 1f);
            world = child.Transform.WorldMatrix;
            return parent;
        });

        var pose = new WorldPose(world);

        // A batch draws a picture flipped in its own space, then scaled, then turned: that must land where the transform puts it.
        var flip = pose.Mirrored ? -1f : 1f;
        var (sin, cos) = MathF.SinCos(pose.Rotation);
        // XNA matrices act on row vectors, so the first row is where the x axis lands, and only
        // this row carries the flip. The second row is the y axis and the fourth the position.
        AssertClose(new Vector2(world.M11, world.M12), new Vector2(cos, sin) * pose.Scale.X * flip);
        AssertClose(new Vector2(world.M21, world.M22), new Vector2(-sin, cos) * pose.Scale.Y);
        AssertClose(new Vector2(world.M41, world.M42), pose.Position);
        // Two mirrors cancel out, so the pose is mirrored only when exactly one of parent and
        // child is.
        Assert.Equal(parentMirrored != mirrored, pose.Mirrored);
    }

    [Theory]
    [InlineData(1f, 2f, 1f, 2f, 270f, 480f)]
    [InlineData(1f, 2f, 3.8125f, 7f, 540f, 0f)]
    [InlineData(1f, 2f, -1.8125f, -3f, 0f, 960f)]
    [InlineData(0f, 0f, 0f, 2.5f, 270f, 240f)]
    public void The_camera_maps_its_view_onto_the_pixels(float cameraX, float cameraY, float worldX, float worldY, float pixelX, float pixelY)
    {
        // A half height of 5 makes 960 pixels span 10 units, or 96 pixels a unit. World point
        // (3.8125, 7) lies 2.8125 right of and 5 above the camera, so it lands at 270 + 270 = 540
        // and 480 - 480 = 0: pixel y grows downwards.
        var projection = new WorldProjection(new Vector2(540f, 960f), new Vector2(cameraX, cameraY), 5f);

        AssertClose(new Vector2(pixelX, pixelY), projection.ToPixels(new Vector2(worldX, worldY)));
        AssertClose(new Vector2(96f, 96f), projection.PixelsPerUnit);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        // The tolerance absorbs float rounding from the sines and cosines. A NaN fails too, since
        // it is never less than the limit.
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
