using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Whirlblade.Tests.Engine;

/// <summary>
/// One scripted scene in an Aether world with the broad phase given: a crowd of boxes and balls in categories that
/// pass through each other falls and comes to rest (and sleeps), a turning kinematic target carrying a ring of
/// kinematic knives placed every step sweeps through it and rests again, one knife drops off and lands, a crowd
/// member sticks and rides on the target, one is switched off and on, one changes what it meets, and at the end
/// bullets fly in while the target sweeps low once more. Each step says the whole world's state, bit for bit.
/// </summary>
internal sealed class MovingScene
{
    public const int Steps = 960;
    public const int CrowdSize = 30;

    /// <summary>The steps at which the scene, at rest, starts moving again.</summary>
    public static readonly int[] RestsEnd = [360, 780];

    private const float StepSeconds = 1f / 60f;
    private const int KnifeCount = 16;
    private const float TurnPerStep = 2f * StepSeconds;
    private const float TargetRadius = 0.8f;
    private const float KnifeLength = 0.8f;

    private const Category Crowd = Category.Cat1;
    private const Category Ghosts = Category.Cat2;
    private const Category Knives = Category.Cat3;
    private const Category Walls = Category.Cat4;

    // Where the target is at each key step; it turns while it travels, and stands still between legs.
    private static readonly (int Step, Vector2 At, bool Turning)[] Legs =
    [
        (0, new Vector2(0f, 6f), true),
        (180, new Vector2(0f, 6f), false),
        (RestsEnd[0], new Vector2(0f, 6f), true),
        (450, new Vector2(0f, 2.2f), true),
        (540, new Vector2(-3f, 2.2f), true),
        (600, new Vector2(-3f, 6f), false),
        (RestsEnd[1], new Vector2(-3f, 6f), true),
        (810, new Vector2(-3f, 2.2f), true),
        (900, new Vector2(3f, 2.2f), true),
        (Steps, new Vector2(3f, 6f), true),
    ];

    private readonly World _world;
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _crowd = [];
    private readonly List<(Body Body, Vector2 Offset, float Angle)> _riders = [];
    private readonly StringBuilder _begun = new();
    private readonly Body _target;
    private float _angle;

    public MovingScene(IBroadPhase broadPhase)
    {
        _world = new World(broadPhase) { Gravity = new Vector2(0f, -10f) };
        _world.ContactManager.BeginContact = contact =>
        {
            _begun.Append(contact.FixtureA.Body.Tag).Append('+').Append(contact.FixtureB.Body.Tag).Append(' ');
            return true;
        };
        Add(BodyType.Static, new Vector2(0f, -0.2f), b => b.CreateRectangle(12f, 0.4f, 1f, Vector2.Zero), Walls, Category.All);
        Add(BodyType.Static, new Vector2(-6f, 4f), b => b.CreateRectangle(0.4f, 8f, 1f, Vector2.Zero), Walls, Category.All);
        Add(BodyType.Static, new Vector2(6f, 4f), b => b.CreateRectangle(0.4f, 8f, 1f, Vector2.Zero), Walls, Category.All);
        for (var i = 0; i < CrowdSize; i++)
        {
            var at = new Vector2(-5f + 0.37f * i, 1f + 0.6f * (i % 5));
            // Ghosts meet walls and the crowd, not each other; knives pass through them.
            var (category, meets) = i % 3 == 2 ? (Ghosts, Walls | Crowd) : (Crowd, Category.All);
            var member = Add(BodyType.Dynamic, at, b => i % 2 == 0 ? b.CreateRectangle(0.4f, 0.4f, 1f, Vector2.Zero) : b.CreateCircle(0.2f, 1f), category, meets);
            // Every fifth never meets another of its group, whatever the categories say.
            if (i % 5 == 4) member.FixtureList[0].CollisionGroup = -1;
            _crowd.Add(member);
        }
        _target = Add(BodyType.Kinematic, Legs[0].At, b => b.CreateCircle(TargetRadius, 1f), Knives, Category.All);
        for (var k = 0; k < KnifeCount; k++)
        {
            var angle = MathHelper.TwoPi * k / KnifeCount;
            var offset = Rotate(new Vector2(TargetRadius + KnifeLength / 2f, 0f), angle);
            var knife = Add(BodyType.Kinematic, Legs[0].At + offset, b => b.CreateRectangle(KnifeLength, 0.1f, 1f, Vector2.Zero), Knives, Category.All & ~Ghosts);
            _riders.Add((knife, offset, angle));
        }
    }

    /// <summary>The script's part of a step, then the step; what the world holds afterwards, with the contacts that began in it.</summary>
    public string Step(int step)
    {
        Script(step);
        Place(step);
        _begun.Clear();
        _world.Step(StepSeconds);
        return State(step);
    }

    /// <summary>Dynamic bodies asleep now.</summary>
    public int Asleep => _bodies.Count(b => b.BodyType == BodyType.Dynamic && !b.Awake);

    /// <summary>Touching contacts of a kinematic body (the target, a knife, a stuck member) after the last step.</summary>
    public int KinematicTouches => _world.ContactList.Count(c => c.IsTouching && (IsKinematic(c.FixtureA) || IsKinematic(c.FixtureB)));

    private void Script(int step)
    {
        switch (step)
        {
            case 360:
                // A knife drops off the target.
                _riders[0].Body.BodyType = BodyType.Dynamic;
                _riders.RemoveAt(0);
                break;
            case 400:
                Stick(_crowd[5]);
                break;
            case 420:
                _crowd[7].Enabled = false;
                break;
            case 450:
                _crowd[9].FixtureList[0].CollidesWith = Walls;
                break;
            case 470:
                _crowd[7].Enabled = true;
                break;
            case 780:
                _crowd[2].ApplyLinearImpulse(new Vector2(0f, 3f));
                break;
            case 800:
                for (var i = 0; i < 3; i++)
                {
                    var bullet = Add(BodyType.Dynamic, new Vector2(-5.5f + 5.5f * i, 7f), b => b.CreateCircle(0.1f, 1f), Crowd, Category.All);
                    bullet.IsBullet = true;
                    bullet.LinearVelocity = new Vector2(20f - 20f * i, -90f);
                }
                break;
        }
    }

    /// <summary>A crowd member turns kinematic where it is and rides on the target from then on.</summary>
    private void Stick(Body member)
    {
        member.BodyType = BodyType.Kinematic;
        _riders.Add((member, Rotate(member.Position - _target.Position, -_angle), member.Rotation - _angle));
    }

    /// <summary>The target where its legs put it, and its riders from its pose, as a host places followers before a step.</summary>
    private void Place(int step)
    {
        var leg = Array.FindLastIndex(Legs, l => l.Step <= step);
        var (from, to) = (Legs[leg], Legs[leg + 1]);
        if (from.Turning) _angle += TurnPerStep;
        var at = Vector2.Lerp(from.At, to.At, (step - from.Step) / (float)(to.Step - from.Step));
        _target.SetTransform(at, _angle);
        foreach (var (body, offset, angle) in _riders) body.SetTransform(at + Rotate(offset, _angle), angle + _angle);
    }

    private string State(int step)
    {
        var state = new StringBuilder($"step {step}: ");
        foreach (var body in _bodies)
        {
            state.Append(body.Tag).Append(body.Awake ? " awake" : " asleep").Append(body.Enabled ? "" : " off");
            foreach (var value in (ReadOnlySpan<float>)[body.Position.X, body.Position.Y, body.Rotation, body.LinearVelocity.X, body.LinearVelocity.Y, body.AngularVelocity])
                state.Append(' ').Append(BitConverter.SingleToInt32Bits(value).ToString("x8", CultureInfo.InvariantCulture));
            state.Append("; ");
        }
        state.Append("contacts:");
        foreach (var contact in _world.ContactList)
            state.Append(' ').Append(contact.FixtureA.Body.Tag).Append('-').Append(contact.FixtureB.Body.Tag).Append(contact.IsTouching ? "*" : "");
        return state.Append("; begun: ").Append(_begun).ToString();
    }

    private Body Add(BodyType type, Vector2 at, Func<Body, Fixture> shape, Category category, Category meets)
    {
        var body = _world.CreateBody(at, 0f, type);
        body.Tag = _bodies.Count;
        var fixture = shape(body);
        fixture.CollisionCategories = category;
        fixture.CollidesWith = meets;
        _bodies.Add(body);
        return body;
    }

    private static bool IsKinematic(Fixture fixture) => fixture.Body.BodyType == BodyType.Kinematic;

    private static Vector2 Rotate(Vector2 v, float angle) => Vector2.Transform(v, Matrix.CreateRotationZ(angle));
}
