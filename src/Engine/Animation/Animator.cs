using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Animation;

/// <summary>
/// Plays a controller's states on its object: triggers (kept until a transition consumes them or they are
/// reset), booleans, <see cref="Play"/>, and events that call named operations on the object's behaviours.
/// Reactivating the object starts it again from the default state.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimatorState, BoundState> _bound = [];
    private AnimatorController? _controller;
    private BoundState? _current;
    private float _time;
    private float _eventsFiredTo;
    /// <summary>
    /// Counts entries rather than comparing states, so an event that replays the current state is
    /// noticed too.
    /// </summary>
    private int _entries;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // Bindings were made for the old controller's states, so they go with it; triggers and
            // booleans stay. The next Advance enters the new default state.
            _controller = value;
            _bound.Clear();
            _current = null;
        }
    }

    /// <summary>When true, the clips' position and rotation keys of the object itself are not applied.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>When true, the animator runs on the unscaled clock: it plays on while the game's time stands still (a pause window's own buttons).</summary>
    public bool UnscaledTime { get; set; }

    public string? CurrentState => _current?.State.Name;

    /// <summary>Seconds since the current state was entered.</summary>
    public float StateTime => _time;

    public bool IsInState(string state) => _current?.State.Name == state;

    /// <summary>Sets the trigger until a transition takes it; a name no transition waits for is warned of, as a typo would be.</summary>
    public void SetTrigger(string trigger)
    {
        if (_controller is { } controller && !controller.TakesTrigger(trigger)) Scene.Log.Warn($"{SceneObject.Path}: animator {controller.Name} has no trigger '{trigger}'.");
        _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    public bool IsTriggerSet(string trigger) => _triggers.Contains(trigger);

    /// <summary>Sets a boolean the transitions read; a name none of them reads is warned of.</summary>
    public void SetBool(string parameter, bool value)
    {
        if (_controller is { } controller && !controller.TakesBool(parameter)) Scene.Log.Warn($"{SceneObject.Path}: animator {controller.Name} has no boolean '{parameter}'.");
        _bools[parameter] = value;
    }

    public bool GetBool(string parameter) => _bools.GetValueOrDefault(parameter);

    /// <summary>Enters the state from its start now, even when it is the current one.</summary>
    public void Play(string state)
    {
        if (_controller?.Find(state) is { } found) Enter(found);
        else Scene.Log.Warn($"{SceneObject.Path}: animator has no state '{state}'.");
    }

    internal override void OnAttached() => Scene.Animators.Add(this);

    internal override void OnDetached() => Scene.Animators.Remove(this);

    internal override void OnActiveChanged(bool active)
    {
        if (!active) return;
        // The reset happens on activation, so triggers and booleans set while the object was
        // inactive are lost.
        _current = null;
        _triggers.Clear();
        _bools.Clear();
    }

    internal void Advance(float dt)
    {
        if (_controller is null || !SceneObject.ActiveInHierarchy || SceneObject.IsDestroying) return;
        if (_current is null)
        {
            if (_controller.DefaultState is null) return;
            Enter(_controller.Get(_controller.DefaultState));
        }
        TakeTransition();
        var entry = _entries;
        _time += dt;
        var clip = _current!.State.Clip;
        // A zero-length clip must not get in: subtracting zero would never end the loop below.
        if (clip.Loop && clip.Length > 0f)
        {
            // Each pass finishes one lap's events and rearms them for the next. With Length 1, a
            // step of 0.3 from 0.9 fires events up to 1, wraps to 0.2, then fires those up to 0.2
            // further down.
            while (_time >= clip.Length)
            {
                FireEvents(clip.Length);
                if (entry != _entries) return;
                _time -= clip.Length;
                _eventsFiredTo = -1f;
            }
        }
        ApplyTracks(clip.Loop ? _time : Math.Min(_time, clip.Length));
        FireEvents(_time);
        if (entry != _entries || clip.Loop || _time < clip.Length || _current.State.Next is null) return;
        // Any overshoot is dropped: the next state starts at 0, after this clip's final pose has
        // been applied.
        Enter(_controller.Get(_current.State.Next));
    }

    private void TakeTransition()
    {
        var name = _current!.State.Name;
        // The first match in the order added wins. A null From matches any state, and a trigger is
        // consumed only when its transition is taken.
        foreach (var transition in _controller!.TransitionList)
        {
            if (transition.From is not null && transition.From != name) continue;
            if (transition.Trigger is not null)
            {
                if (!_triggers.Remove(transition.Trigger)) continue;
            }
            else if (transition.Bool is null || GetBool(transition.Bool) != transition.BoolValue || transition.To == name)
            {
                // A boolean stays set, so without the check on the target its transition would
                // restart the same state on each Advance. A trigger may re-enter the current
                // state.
                continue;
            }
            Enter(_controller.Get(transition.To));
            return;
        }
    }

    private void Enter(AnimatorState state)
    {
        if (!_bound.TryGetValue(state, out var bound))
        {
            bound = BoundState.Bind(state, SceneObject);
            _bound[state] = bound;
        }
        _current = bound;
        _time = 0f;
        // Below zero, so that an event at time 0 still counts as not yet fired.
        _eventsFiredTo = -1f;
        _entries++;
    }

    private void ApplyTracks(float time)
    {
        foreach (var track in _current!.Tracks) track.Apply(time, ApplyRootMotion, Transform);
    }

    private void FireEvents(float upTo)
    {
        var state = _current!;
        var events = state.State.Clip.Events;
        var entry = _entries;
        for (var i = 0; i < events.Count; i++)
        {
            var time = events[i].Time;
            if (time <= _eventsFiredTo || time > upTo) continue;
            _eventsFiredTo = time;
            foreach (var receiver in state.Events[i])
            {
                try
                {
                    receiver();
                }
                catch (Exception e)
                {
                    Scene.Report(this, $"animation event {events[i].Name}", e);
                }
                if (entry != _entries || SceneObject.IsDestroying || !SceneObject.ActiveInHierarchy) return;
            }
        }
        _eventsFiredTo = upTo;
    }
}
