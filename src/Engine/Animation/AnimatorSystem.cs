namespace Whirlblade.Engine.Animation;

/// <summary>Advances every animator once per step, after the behaviours' updates: on scaled time, or on the unscaled clock where it asks.</summary>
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

    public void Advance(float dt, float unscaledDt)
    {
        var count = _animators.Count;
        for (var i = 0; i < count; i++)
            if (_animators[i] is { } animator) animator.Advance(animator.UnscaledTime ? unscaledDt : dt);
        if (!_removed) return;
        _animators.RemoveAll(static a => a is null);
        _removed = false;
    }
}
