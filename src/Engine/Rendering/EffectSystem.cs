using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Rendering;

/// <summary>Advances particles and trails once per step on scaled time.</summary>
internal sealed class EffectSystem(Scene scene)
{
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<TrailRenderer> _trails = [];

    public void Add(ParticleEmitter emitter) => _emitters.Add(emitter);
    public void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);
    public void Add(TrailRenderer trail) => _trails.Add(trail);
    public void Remove(TrailRenderer trail) => _trails.Remove(trail);

    /// <summary>Every emitter, for drawing (particles outlive an inactive emitter's object only while it lives).</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    public void Advance(float dt)
    {
        if (dt <= 0f) return;
        foreach (var emitter in _emitters) emitter.Advance(dt);
        foreach (var trail in _trails) trail.Advance(scene.Time.Now);
    }
}
