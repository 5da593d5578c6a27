/*
 * Holds a clip's keyed tracks and timed events, which Animator plays by its state time. Each typed
 * helper packs its keys into Vector4 keyframes and passes them to Track; every authoring call
 * returns the same clip, so calls chain. Finish adding events before an Animator enters the clip's
 * state, because it pairs these events by index with receivers bound on first entry.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Animation;

/// <summary>A timed set of tracks and events; built fluently where the scene is authored.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    public string Name { get; } = name;
    /// <summary>
    /// In seconds. A looping clip wraps only when this is above zero; otherwise the pose holds here
    /// once time passes it.
    /// </summary>
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events ordered by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip Track(string path, TrackProperty property, params Keyframe[] keys)
    {
        _tracks.Add(new AnimationTrack(path, property, keys));
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector2 Value, Ease Ease)[] keys) =>
        Track(path, TrackProperty.Position, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value, 0f, 0f), k.Ease)));

    /// <summary>
    /// One factor fills X and Y, so scaling is uniform: 1.5 becomes (1.5, 1.5, 1, 0).
    /// </summary>
    public AnimationClip Scale(string path, params (float Time, float Value, Ease Ease)[] keys) =>
        Track(path, TrackProperty.Scale, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value, k.Value, 1f, 0f), k.Ease)));

    public AnimationClip Rotation(string path, params (float Time, float Degrees, Ease Ease)[] keys) =>
        Track(path, TrackProperty.Rotation, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Degrees, 0f, 0f, 0f), k.Ease)));

    public AnimationClip Alpha(string path, params (float Time, float Alpha, Ease Ease)[] keys) =>
        Track(path, TrackProperty.Alpha, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Alpha, 0f, 0f, 0f), k.Ease)));

    public AnimationClip Color(string path, params (float Time, Color Value, Ease Ease)[] keys) =>
        Track(path, TrackProperty.Color, Array.ConvertAll(keys, k => new Keyframe(k.Time, k.Value.ToVector4(), k.Ease)));

    /// <summary>At <paramref name="time"/>, <paramref name="call"/> on each behaviour of type <typeparamref name="T"/> on the animated object.</summary>
    public AnimationClip Event<T>(float time, Action<T> call, [CallerArgumentExpression(nameof(call))] string written = "") where T : Core.Behaviour
    {
        _events.Add(AnimationEvent.On(time, call, written));
        // Animator raises its fired-up-to mark while walking the list, so order matters: with 0.5
        // listed before 0.2, firing 0.5 would make it skip 0.2.
        _events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
