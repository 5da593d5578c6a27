/*
 * Samples one animated property by blending the two keys around a time, holding the first and last
 * values outside their range.
 */
using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Animation;

/// <summary>Keys for one property of one object, found by a path from the animator's object ("" for itself).</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, TrackProperty property, Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Path = path;
        Property = property;
        // The array is kept, not copied or sorted; Sample searches it forwards, so the keys must
        // come in ascending time.
        Keys = keys;
    }

    public string Path { get; }
    public TrackProperty Property { get; }
    public Keyframe[] Keys { get; }

    public Vector4 Sample(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var next = Keys[i];
            if (time > next.Time) continue;
            var previous = Keys[i - 1];
            var span = next.Time - previous.Time;
            var t = span <= 0f ? 1f : (time - previous.Time) / span;
            // The key being left supplies the ease, so the last key's has no effect. Keys at 0 and
            // 0.5 sampled at 0.2 give t = 0.4.
            return Vector4.Lerp(previous.Value, next.Value, EaseCurves.Apply(previous.Ease, t));
        }
        return Keys[^1].Value;
    }
}
