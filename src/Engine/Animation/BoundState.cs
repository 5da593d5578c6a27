/*
 * Resolves a state's clip against one object, so that paths and component lookups are done once at
 * binding. Bind walks the clip's tracks to find transforms and colour targets, then asks the
 * owner's behaviours for a receiver for each event. Missing targets and receivers are logged as
 * warnings and do not stop the binding.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Engine.Animation;

/// <summary>
/// A state resolved against one animator's object: each track's target and each event's receivers,
/// looked up once when the state is first entered.
/// </summary>
internal sealed class BoundState
{
    private BoundState(AnimatorState state, BoundTrack[] tracks, Action[][] events)
    {
        State = state;
        Tracks = tracks;
        Events = events;
    }

    public AnimatorState State { get; }
    /// <summary>
    /// Index-aligned with the clip's tracks; a track whose path was not found keeps its slot, with
    /// a null target.
    /// </summary>
    public BoundTrack[] Tracks { get; }

    /// <summary>Receivers per clip event, index-aligned with the clip's events.</summary>
    public Action[][] Events { get; }

    public static BoundState Bind(AnimatorState state, SceneObject owner)
    {
        var clip = state.Clip;
        var tracks = new BoundTrack[clip.Tracks.Count];
        for (var i = 0; i < tracks.Length; i++)
        {
            var track = clip.Tracks[i];
            // An empty path means the owner itself; any other path is looked up from the owner's
            // transform.
            var target = track.Path.Length == 0 ? owner.Transform : owner.Transform.Find(track.Path);
            if (target is null) owner.Scene.Log.Warn($"{owner.Path}: animation {clip.Name} animates missing '{track.Path}'.");
            // The colour target is looked up for every track, whatever it animates, and is null
            // when the object has no such component.
            tracks[i] = new BoundTrack(track, target, target?.SceneObject.GetComponent<IColorable>());
        }
        var events = new Action[clip.Events.Count][];
        for (var i = 0; i < events.Length; i++) events[i] = Receivers(clip.Events[i], owner, clip.Name);
        return new BoundState(state, tracks, events);
    }

    /// <summary>
    /// Collects a delegate from each behaviour that has one, in component order, so one event can
    /// reach several behaviours; with none, the result is an empty array.
    /// </summary>
    private static Action[] Receivers(AnimationEvent animationEvent, SceneObject owner, string clipName)
    {
        var receivers = new List<Action>();
        foreach (var component in owner.ComponentList)
            if (component is Behaviour behaviour && animationEvent.ReceiverOn(behaviour) is { } receiver) receivers.Add(receiver);
        if (receivers.Count == 0)
            owner.Scene.Log.Warn($"{owner.Path}: animation {clipName} calls {animationEvent.Name}, which nothing on the object has.");
        return [.. receivers];
    }
}
