/*
 * Keeps a list of animators and advances them in the order they were added.
 */
namespace Whirlblade.Engine.Animation;

/// <summary>Advances every animator once per frame on scaled time, after the behaviours' updates.</summary>
internal sealed class AnimatorSystem
{
    private readonly List<Animator> _animators = [];
    private bool _removed;

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator)
    {
        var index = _animators.IndexOf(animator);
        if (index < 0) return;
        // An animation event can remove an animator while Advance is looping, so the slot is
        // emptied to keep the indices steady, and Advance compacts the list afterwards.
        _animators[index] = null!;
        _removed = true;
    }

    public void Advance(float dt)
    {
        // Animators added during this pass wait for the next one.
        var count = _animators.Count;
        for (var i = 0; i < count; i++) _animators[i]?.Advance(dt);
        if (!_removed) return;
        _animators.RemoveAll(static a => a is null);
        _removed = false;
    }
}
