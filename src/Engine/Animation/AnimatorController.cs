/*
 * Describes a state machine as data: named states with their clips, and an ordered list of
 * transitions set off by a trigger or a boolean. The building methods return the controller, so
 * calls chain. The current state and parameter values live in each Animator, which is why one
 * controller can serve several.
 */
namespace Whirlblade.Engine.Animation;

/// <summary>States and the transitions between them, shared by every animator that uses it.</summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];

    public string Name { get; } = name;
    public string? DefaultState { get; private set; }
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal List<AnimatorTransition> TransitionList => _transitions;

    /// <summary>Adds a state; the first one added is the default.</summary>
    public AnimatorController State(string stateName, AnimationClip clip, string? next = null)
    {
        // Reusing a name replaces its state but leaves the default as it was.
        _states[stateName] = new AnimatorState(stateName, clip, next);
        DefaultState ??= stateName;
        return this;
    }

    public AnimatorController OnTrigger(string trigger, string to, string? from = null)
    {
        // Animator tries transitions in the order added. The target is not checked here; an
        // unknown name throws from Get when the transition is taken.
        _transitions.Add(new AnimatorTransition(from, to, trigger, null, false));
        return this;
    }

    public AnimatorController OnBool(string parameter, bool value, string to, string? from = null)
    {
        _transitions.Add(new AnimatorTransition(from, to, null, parameter, value));
        return this;
    }

    public AnimatorState? Find(string stateName) => _states.GetValueOrDefault(stateName);

    public AnimatorState Get(string stateName) =>
        _states.TryGetValue(stateName, out var state) ? state : throw new KeyNotFoundException($"{Name} has no state '{stateName}'.");
}
