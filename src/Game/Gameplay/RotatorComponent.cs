using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Components;

/// <summary>Turns its object about z: steadily while constant rotation is on, or to point from one point toward another.</summary>
public sealed class RotatorComponent : Behaviour
{
    public float rotationSpeed;
    public bool constantRotation;

    /// <summary>True turns counterclockwise (+speed), false clockwise.</summary>
    public bool left = true;

    public float RotationSpeed
    {
        get => rotationSpeed;
        set => rotationSpeed = value;
    }

    public bool ConstantRotation
    {
        get => constantRotation;
        set => constantRotation = value;
    }

    protected override void Update()
    {
        if (!constantRotation) return;
        Transform.Rotate((left ? rotationSpeed : -rotationSpeed) * Time.DeltaTime);
    }

    /// <summary>Leaves the object's local up axis pointing from <paramref name="currentPos"/> toward <paramref name="point"/>.</summary>
    public void SetRotationRelativelyPoint(Vector3 currentPos, Vector3 point)
    {
        Transform.ResetRotation();
        var v = new Vector2(point.X - currentPos.X, point.Y - currentPos.Y);
        var d = v.Length();
        var (reference, baseAngle) = MyCalculatingClass.DetermineCooedinateQuart(v, Vector2.Zero) switch
        {
            CoordinateQuart.II => (new Vector2(0f, d), 90f),
            CoordinateQuart.III => (new Vector2(-d, 0f), 180f),
            CoordinateQuart.IV => (new Vector2(0f, -d), 270f),
            _ => (new Vector2(d, 0f), 0f),
        };
        var a = d == 0f ? 0f : MathHelper.ToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(reference), Vector2.Normalize(v)), -1f, 1f)));
        Transform.Rotate(-90f);
        Transform.Rotate(baseAngle + a);
    }
}
