/*
 * Live particles fill the first Count slots of one array, and their order there carries no
 * meaning. Play appends a burst through Emit. The scene's effect system, joined on attach and left
 * on detach, calls Advance to age, drop and move them. Drawing code reads ParticleAt and
 * DrawnPosition for indexes below Count.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Rendering;

/// <summary>
/// Bursts of particles from the object's position, flying outward and fading. The particle store is
/// allocated when the maximum changes, never per frame.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _particles = new Particle[50];
    private int _maxParticles = 50;
    /// <summary>
    /// The step count at the last Advance; DrawnPosition blends only while it matches the current
    /// step.
    /// </summary>
    private long _movedStep = -1;

    public float StartLifetime { get; set; } = 0.5f;
    public float StartSpeed { get; set; } = 3f;
    public float StartSizeMin { get; set; } = 0.2f;
    public float StartSizeMax { get; set; } = 0.3f;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 20;

    public float Gravity { get; set; }
    public Color Color { get; set; } = Color.White;
    public Sprite? Sprite { get; set; }

    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            var clamped = Math.Max(1, value);
            if (clamped == _maxParticles) return;
            _maxParticles = clamped;
            Array.Resize(ref _particles, clamped);
            // Shrinking cuts off the tail, so with 40 live and a new maximum of 30, slots 30 to 39
            // are lost.
            Count = Math.Min(Count, clamped);
        }
    }

    /// <summary>
    /// Changed by Play and Stop alone, so it stays true after the last particle has died.
    /// </summary>
    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }
    public ref readonly Particle ParticleAt(int i) => ref _particles[i];

    /// <summary>Where particle i is drawn: between its places before and after the last step, when that step moved it.</summary>
    public Vector2 DrawnPosition(int i)
    {
        ref readonly var p = ref _particles[i];
        var time = Scene.Time;
        return _movedStep == time.StepCount ? Vector2.Lerp(p.Previous, p.Position, time.Interpolation) : p.Position;
    }

    public void Play()
    {
        IsPlaying = true;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    internal override void OnAttached() => Scene.Effects.Add(this);

    internal override void OnDetached() => Scene.Effects.Remove(this);

    internal void Advance(float dt)
    {
        _movedStep = Scene.Time.StepCount;
        var i = 0;
        while (i < Count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap and i stays put, so the one moved in is
                // still advanced this step.
                _particles[i] = _particles[--Count];
                continue;
            }
            // Velocity changes before position, so this step's gravity already counts in this
            // step's move.
            p.Velocity.Y -= Gravity * dt;
            p.Previous = p.Position;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void Emit()
    {
        // A full store drops the new particle: with 45 live and room for 50, a burst of 20 adds 5.
        if (Count >= _maxParticles) return;
        var random = Scene.Random;
        var angle = random.Range(0f, MathHelper.TwoPi);
        var speed = StartSpeed * random.Range(0.5f, 1f);
        var origin = Transform.Position;
        _particles[Count++] = new Particle
        {
            Position = new Vector2(origin.X, origin.Y),
            Previous = new Vector2(origin.X, origin.Y),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Size = random.Range(StartSizeMin, StartSizeMax),
            Lifetime = StartLifetime,
            Rotation = angle,
        };
    }
}
