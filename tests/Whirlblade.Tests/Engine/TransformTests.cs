/*
 * Checks how Transform combines scale, rotation, mirroring and position with those of a parent.
 * The first test compares WorldMatrix with a plain matrix product built by Pose, over generated
 * poses and bit for bit. The second moves a parent after the child's world values have been read,
 * then writes world values on the child and checks the local ones that result.
 */
using CsCheck;
using Microsoft.Xna.Framework;

namespace Whirlblade.Tests.Engine;

public class TransformTests
{
    private readonly EngineFixture _fixture = new();

    private readonly record struct Pose(Vector3 Scale, float Rotation, bool Mirrored, Vector3 Position)
    {
        public Matrix Product()
        {
            // Matrices here apply left to right: scale, then rotation, then the mirror, then
            // translation. Swapping factors changes the result.
            var local = Matrix.CreateScale(Scale) * Matrix.CreateRotationZ(MathHelper.ToRadians(Rotation));
            // Mirroring is a half turn about Y, not a negative scale.
            if (Mirrored) local *= Matrix.CreateRotationY(MathHelper.Pi);
            return local * Matrix.CreateTranslation(Position);
        }
    }

    /// <summary>
    /// One value in four is a constant such as 0, -0 or 90, where signs of zero and quarter turns
    /// are likeliest to expose a difference.
    /// </summary>
    private static readonly Gen<float> Value = Gen.Frequency(
        (3, Gen.Float[-400f, 400f]),
        (1, Gen.OneOfConst(0f, -0f, 1f, -1f, 0.5f, 90f, 180f, -180f, 360f)));

    private static readonly Gen<Vector3> Vector = Gen.Select(Value, Value, Value, (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// One pose in four is mirrored, as m runs from 0 to 3.
    /// </summary>
    private static readonly Gen<Pose> Poses = Gen.Select(Vector, Value, Gen.Int[0, 3], Vector, (s, r, m, p) => new Pose(s, r, m == 0, p));

    [Fact]
    public void The_world_matrix_is_the_product_of_scale_rotation_mirror_translation_and_parent_to_the_bit()
    {
        Gen.Select(Poses, Poses).Sample((parentPose, childPose) =>
        {
            var parent = _fixture.Scene.CreateObject("Parent");
            var child = _fixture.Scene.CreateObject("Child", parent);
            Place(parent.Transform, parentPose);
            Place(child.Transform, childPose);

            // The child's matrix stands on the left, so it applies before the parent's.
            var expected = Matrix.ToFloatArray(childPose.Product() * parentPose.Product());
            var actual = Matrix.ToFloatArray(child.Transform.WorldMatrix);
            // Comparing bits tells 0 from -0 and allows no rounding, so regrouping the
            // multiplications in Transform can fail this test.
            for (var i = 0; i < 16; i++)
                Assert.Equal(BitConverter.SingleToInt32Bits(expected[i]), BitConverter.SingleToInt32Bits(actual[i]));
        }, threads: 1); // one scene, built on one thread
    }

    [Fact]
    public void World_rotation_position_and_inverse_follow_a_parent_that_moved_after_they_were_read()
    {
        var parent = _fixture.Scene.CreateObject("Parent");
        var child = _fixture.Scene.CreateObject("Child", parent);
        parent.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        parent.Transform.LocalRotation = 30f;
        child.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        child.Transform.LocalRotation = 10f;
        // These reads come before the parent moves on purpose: a cached value that is not renewed
        // would surface in the checks below.
        Assert.Equal(40f, child.Transform.Rotation, 3);
        Assert.Equal(Vector3.Zero, child.Transform.InverseTransformPoint(child.Transform.Position));

        parent.Transform.LocalPosition = new Vector3(-3f, 0f, 0f);
        parent.Transform.LocalRotation = 90f;
        Assert.Equal(100f, child.Transform.Rotation, 3);
        // The parent's 90° turns the local (2, 0) into (0, 2), and adding (-3, 0) gives (-3, 2).
        AssertNear(new Vector3(-3f, 2f, 0f), child.Transform.Position);
        var alongChildX = new Vector3(MathF.Cos(MathHelper.ToRadians(100f)), MathF.Sin(MathHelper.ToRadians(100f)), 0f);
        AssertNear(Vector3.UnitX, child.Transform.InverseTransformPoint(child.Transform.Position + alongChildX));

        child.Transform.Position = new Vector3(0f, 1f, 0f);
        child.Transform.Rotation = -45f;
        // From the parent, (0, 1) lies at (3, 1); undoing its 90° turn gives (1, -3). The rotation
        // likewise becomes -45 - 90 = -135.
        AssertNear(new Vector3(1f, -3f, 0f), child.Transform.LocalPosition);
        Assert.Equal(-135f, child.Transform.LocalRotation, 3);
        AssertNear(new Vector3(0f, 1f, 0f), child.Transform.Position);
    }

    private static void Place(Whirlblade.Engine.Core.Transform transform, Pose pose)
    {
        transform.LocalScale = pose.Scale;
        transform.LocalRotation = pose.Rotation;
        transform.Mirrored = pose.Mirrored;
        transform.LocalPosition = pose.Position;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
