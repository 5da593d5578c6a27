/*
 * Writes one track's sampled value to the object it was bound to, with Track.Property choosing
 * which components of the vector are used. A missing or removed target makes Apply do nothing.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Engine.Animation;

internal readonly record struct BoundTrack(AnimationTrack Track, Transform? Target, IColorable? Colorable)
{
    public void Apply(float time, bool skipRootMotion, Transform root)
    {
        if (Target is null || !Target.SceneObject.IsAlive) return;
        var value = Track.Sample(time);
        switch (Track.Property)
        {
            case TrackProperty.Position:
                // Only position and rotation on the root itself are withheld; its scale and
                // colour, and all tracks on other objects, still apply.
                if (skipRootMotion && Target == root) return;
                Target.LocalPosition = new Vector3(value.X, value.Y, value.Z);
                break;
            case TrackProperty.Rotation:
                if (skipRootMotion && Target == root) return;
                Target.LocalRotation = value.X;
                break;
            case TrackProperty.Scale:
                Target.LocalScale = new Vector3(value.X, value.Y, value.Z);
                break;
            case TrackProperty.Color:
                if (Colorable is not null) Colorable.Color = new Color(value);
                break;
            case TrackProperty.Alpha:
                if (Colorable is not null)
                {
                    // Red, green and blue are read back from the current colour and only W is
                    // replaced, so a Color track applied later overwrites this alpha.
                    var color = Colorable.Color.ToVector4();
                    Colorable.Color = new Color(color with { W = value.X });
                }
                break;
        }
    }
}
