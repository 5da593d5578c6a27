/*
 * Builds the description of an animation state machine through chained calls: State fills a
 * dictionary by name, and OnTrigger and OnBool append transitions and note the parameter each one
 * reads. States and transitions refer to one another by name, and none of these calls checks that
 * a named state exists, so they may come in any order; Get throws for an unknown name, where Find
 * gives null.
 */
namespace Whirlblade.Engine.Animation;

/// <summary>States and the transitions between them, shared by every animator that uses it.</summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];
    /// <summary>
    /// Filled by OnTrigger beside the transition list, so TakesTrigger answers by lookup instead of
    /// a scan; the two must be changed together.
    /// </summary>
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly HashSet<string> _bools = new(StringComparer.Ordinal);

    public string Name { get; } = name;
    public string? DefaultState { get; private set; }
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal List<AnimatorTransition> TransitionList => _transitions;

    /// <summary>Adds a state; the first one added is the default.</summary>
    public AnimatorController State(string stateName, AnimationClip clip, string? next = null)
    {
        // Assigning by key lets a repeated name replace the earlier state: adding Idle, Run and
        // Idle again keeps Idle as the default, with the newer clip.
        _states[stateName] = new AnimatorState(stateName, clip, next);
        DefaultState ??= stateName;
        return this;
    }

    public AnimatorController OnTrigger(string trigger, string to, string? from = null)
    {
        _transitions.Add(new AnimatorTransition(from, to, trigger, null, false));
        _triggers.Add(trigger);
        return this;
    }

    public AnimatorController OnBool(string parameter, bool value, string to, string? from = null)
    {
        _transitions.Add(new AnimatorTransition(from, to, null, parameter, value));
        _bools.Add(parameter);
        return this;
    }

    /// <summary>True when a transition waits for this trigger.</summary>
    public bool TakesTrigger(string trigger) => _triggers.Contains(trigger);

    /// <summary>True when a transition reads this boolean.</summary>
    public bool TakesBool(string parameter) => _bools.Contains(parameter);

    public AnimatorState? Find(string stateName) => _states.GetValueOrDefault(stateName);

    public AnimatorState Get(string stateName) =>
        _states.TryGetValue(stateName, out var state) ? state : throw new KeyNotFoundException($"{Name} has no state '{stateName}'.");
}
