using Whirlblade.Engine.Rendering;

namespace Whirlblade.Gameplay;

/// <summary>How the hit sparks look on a target: seconds they live, their speed, their size range, how many at most.</summary>
internal readonly record struct SparkLook(float Lifetime, float Speed, float SizeMin, float SizeMax, int Max)
{
    /// <summary>The sparks of an ordinary target.</summary>
    public static readonly SparkLook Target = new(Lifetime: 0.4f, Speed: 4f, SizeMin: 0.2f, SizeMax: 0.3f, Max: 100);

    /// <summary>A boss's: bigger, longer and more of them.</summary>
    public static readonly SparkLook Boss = new(Lifetime: 0.6f, Speed: 6f, SizeMin: 0.3f, SizeMax: 0.4f, Max: 200);

    public void ApplyTo(ParticleEmitter sparks)
    {
        sparks.StartLifetime = Lifetime;
        sparks.StartSpeed = Speed;
        sparks.StartSizeMin = SizeMin;
        sparks.StartSizeMax = SizeMax;
        sparks.MaxParticles = Max;
    }
}
