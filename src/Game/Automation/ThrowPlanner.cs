using Components;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Shared;

namespace Whirlblade.Automation;

/// <summary>
/// Plans a throw by simulating the flight against the target's predicted motion: the knife must reach the rim
/// clear of the stuck knives and, on a boss, clear of the armour plates.
/// </summary>
internal sealed class ThrowPlanner
{
    private const float HalfKnife = 0.81f;
    private const float Clearance = 0.26f;
    private const float SimulationStep = 1f / 240f;
    /// <summary>
    /// Seconds of flight simulated, about 144 steps of 1/240; a throw that has not reached the rim
    /// by then is rejected.
    /// </summary>
    private const float MaxFlight = 0.6f;

    /// <summary>The side borders start just past the view; a knife this far out would meet one first.</summary>
    private const float ReachX = 2.7f;
    /// <summary>
    /// Fractions of the target's radius, tried in this order. The first clear one wins, so the
    /// order is a preference: the centre comes first, and 0.55 is tried before 0.15.
    /// </summary>
    private static readonly float[] Offsets = [0f, 0.3f, -0.3f, 0.55f, -0.55f, 0.8f, -0.8f, 0.15f, -0.15f, 0.7f, -0.7f];

    /// <summary>Beyond the rotated stuck knives' reach by this much more, a knife is tested against none of them.</summary>
    private const float ReachMargin = 0.05f;

    /// <summary>The simulated moments of a flight, counted up as the flight is.</summary>
    private static readonly float[] Moments = FlightMoments();

    /// <summary>
    /// Kept in the target's unrotated local space, so one collection serves each simulated moment.
    /// </summary>
    private readonly List<(Vector2 Position, Vector2 Axis)> _stuck = [];
    /// <summary>
    /// From and To are degrees in the armour's own frame with To never below From; Inner and Outer
    /// are distances from the centre.
    /// </summary>
    private readonly List<(float From, float To, float Inner, float Outer)> _plates = [];

    // The stuck knives as they turn, one row per simulated moment, worked out once a plan and shared by its aims.
    private (Vector2 Position, Vector2 Axis)[] _turned = [];
    private int _turnedSteps;
    private float _stuckReach;
    private float _rotation0;
    private float _spin;

    /// <summary>An aim point for the waiting knife, or null when no throw is safe right now.</summary>
    public Vector2? Plan(SceneObject knife, float speed, SceneObject target, Vector2 velocity, float lead, float radius)
    {
        var start = new Vector2(knife.Transform.Position.X, knife.Transform.Position.Y);
        var centre0 = new Vector2(target.Transform.Position.X, target.Transform.Position.Y) + velocity * lead;
        var spin = AngularSpeed(target.GetComponent<RotatorComponent>());
        var rotation0 = target.Transform.Rotation + spin * lead;
        CollectStuck(target);
        (_rotation0, _spin, _turnedSteps) = (rotation0, spin, 0);
        var armor = target.Transform.Find(SceneNames.Armor);
        CollectPlates(armor);
        var armorSpin = spin + AngularSpeed(armor?.SceneObject.GetComponent<RotatorComponent>());
        var armorRotation0 = (armor?.Rotation ?? 0f) + armorSpin * lead;

        foreach (var offset in Offsets)
        {
            var aim = centre0 + new Vector2(offset * radius, 0f);
            var flight = Vector2.Distance(start, aim) / speed;
            // Aim where the target will be when the knife gets there.
            aim += velocity * flight;
            if (Clear(start, Vector2.Normalize(aim - start), speed, centre0, velocity, armorRotation0, armorSpin, radius)) return aim;
        }
        return null;
    }

    private bool Clear(Vector2 start, Vector2 direction, float speed, Vector2 centre0, Vector2 velocity, float armorRotation0, float armorSpin, float radius)
    {
        for (var step = 0; step < Moments.Length; step++)
        {
            var tau = Moments[step];
            var centre = centre0 + velocity * tau;
            var body = start + direction * speed * tau;
            var tip = body + direction * HalfKnife;
            if (MathF.Abs(tip.X) > ReachX) return false;
            if (HitsPlate(tip - centre, armorRotation0 + armorSpin * tau)) return false;
            // Farther out, every point of the knife is farther than the clearance from every stuck knife.
            if (_stuck.Count > 0 && Vector2.Distance(body, centre) <= _stuckReach)
            {
                var row = Turned(step);
                for (var i = 0; i < _stuck.Count; i++)
                {
                    var (position, a) = _turned[row + i];
                    var p = centre + position;
                    if (SegmentDistance(body - direction * HalfKnife, tip, p - a * HalfKnife, p + a * HalfKnife) < Clearance) return false;
                }
            }
            if (Vector2.Distance(tip, centre) <= radius) return true;
        }
        return false;
    }

    /// <summary>Where the row of this moment starts in <see cref="_turned"/>, turning the stuck knives up to it the first time it is asked for.</summary>
    private int Turned(int step)
    {
        var count = _stuck.Count;
        if (_turned.Length < Moments.Length * count) _turned = new (Vector2, Vector2)[Moments.Length * count];
        for (; _turnedSteps <= step; _turnedSteps++)
        {
            var turn = MathHelper.ToRadians(_rotation0 + _spin * Moments[_turnedSteps]);
            for (var i = 0; i < count; i++)
            {
                var (position, axis) = _stuck[i];
                _turned[_turnedSteps * count + i] = (Rotate(position, turn), Rotate(axis, turn));
            }
        }
        return step * count;
    }

    private static float[] FlightMoments()
    {
        var moments = new List<float>();
        for (var tau = 0f; tau <= MaxFlight; tau += SimulationStep) moments.Add(tau);
        return [.. moments];
    }

    private bool HitsPlate(Vector2 fromCentre, float armorRotation)
    {
        var r = fromCentre.Length();
        var angle = MathHelper.ToDegrees(MathF.Atan2(fromCentre.Y, fromCentre.X)) - armorRotation;
        foreach (var (from, to, inner, outer) in _plates)
        {
            // The plate's radial band is widened by 0.3 on both sides.
            if (r < inner - 0.3f || r > outer + 0.3f) continue;
            // C# keeps the sign of a remainder, so 360 is added before the second one: angle -30
            // against from 20 gives -50, then 310.
            var relative = ((angle - from) % 360f + 360f) % 360f;
            // Pads the plate by 14 degrees at each end. A plate from 20 to 80 blocks relative
            // values up to 74 and from 346, which is 6 to 94 degrees.
            if (relative <= to - from + 14f || relative >= 346f) return true;
        }
        return false;
    }

    private void CollectStuck(SceneObject target)
    {
        _stuck.Clear();
        for (var i = 0; i < target.Transform.ChildCount; i++)
        {
            var child = target.Transform.GetChild(i);
            if (child.SceneObject.GetComponent<Gameplay.Knife>() is null) continue;
            var local = child.LocalPosition;
            var turn = MathHelper.ToRadians(child.LocalRotation);
            _stuck.Add((new Vector2(local.X, local.Y), Rotate(Vector2.UnitY, turn)));
        }
        // A knife's middle this far from the centre keeps the whole knife clear of every stuck one.
        var farthest = 0f;
        foreach (var (position, _) in _stuck) farthest = MathF.Max(farthest, position.Length());
        _stuckReach = farthest + 2f * HalfKnife + Clearance + ReachMargin;
    }

    private void CollectPlates(Engine.Core.Transform? armor)
    {
        _plates.Clear();
        if (armor is null) return;
        var components = armor.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Corner order matters: point 0 gives the start angle and inner radius, point 1 the
            // outer radius, point 2 the end angle.
            if (components[i] is not PolygonCollider2D { Points.Length: 4 } plate) continue;
            var from = Degrees(plate.Points[0]);
            var to = Degrees(plate.Points[2]);
            // Atan2 jumps from 180 to -180, so a plate from 170 to -170 becomes 170 to 190 and
            // keeps its 20-degree width.
            if (to < from) to += 360f;
            _plates.Add((from, to, plate.Points[0].Length(), plate.Points[1].Length()));
        }
    }

    /// <summary>
    /// Signed degrees per second, positive for left. A missing rotator, or one not in constant
    /// rotation, counts as still.
    /// </summary>
    private static float AngularSpeed(RotatorComponent? rotator) =>
        rotator is { ConstantRotation: true } ? (rotator.left ? rotator.RotationSpeed : -rotator.RotationSpeed) : 0f;

    private static float Degrees(Vector2 v) => MathHelper.ToDegrees(MathF.Atan2(v.Y, v.X));

    private static Vector2 Rotate(Vector2 v, float radians) =>
        new(v.X * MathF.Cos(radians) - v.Y * MathF.Sin(radians), v.X * MathF.Sin(radians) + v.Y * MathF.Cos(radians));

    private static float SegmentDistance(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        // Crossing segments can have all four ends far apart, so the endpoint distances below are
        // valid only once a crossing is ruled out.
        if (Intersects(a0, a1, b0, b1)) return 0f;
        return MathF.Min(MathF.Min(PointToSegment(a0, b0, b1), PointToSegment(a1, b0, b1)), MathF.Min(PointToSegment(b0, a0, a1), PointToSegment(b1, a0, a1)));
    }

    private static float PointToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // The floor on the divisor keeps a zero-length segment from dividing by zero; t is then 0
        // and the distance is to point a.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool Intersects(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        var d1 = Cross(b0, b1, a0);
        var d2 = Cross(b0, b1, a1);
        var d3 = Cross(a0, a1, b0);
        var d4 = Cross(a0, a1, b1);
        // Each segment's ends must lie strictly on opposite sides of the other. Touching or
        // collinear segments give a zero product and false, and SegmentDistance then finds their
        // near-zero endpoint distance.
        return d1 * d2 < 0f && d3 * d4 < 0f;
    }
}
