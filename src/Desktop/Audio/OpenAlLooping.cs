using System.Reflection;
using Microsoft.Xna.Framework.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>
/// MonoGame 3.8.6 hands a sound effect instance's looping flag to OpenAL only when the instance starts, so turning
/// looping off while it plays would loop forever. This passes the change to the instance's OpenAL source directly;
/// OpenAL then lets the pass that is sounding finish. Looked up once; absent in another MonoGame build.
/// </summary>
internal static class OpenAlLooping
{
    private const int AlLooping = 0x1007;
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly FieldInfo? SourceId = typeof(SoundEffectInstance).GetField("SourceId", Hidden);
    private static readonly FieldInfo? HasSourceId = typeof(SoundEffectInstance).GetField("HasSourceId", Hidden);
    private static readonly Action<int, int, int>? SetSourceInteger = typeof(SoundEffect).Assembly
        .GetType("MonoGame.OpenAL.AL")?
        .GetMethod("alSourcei", BindingFlags.NonPublic | BindingFlags.Static, [typeof(int), typeof(int), typeof(int)])?
        .CreateDelegate<Action<int, int, int>>();

    /// <summary>Sets looping on the instance's sounding source; false when that cannot be reached.</summary>
    public static bool TryApply(SoundEffectInstance instance, bool loop)
    {
        if (SourceId is null || HasSourceId is null || SetSourceInteger is null) return false;
        if (HasSourceId.GetValue(instance) is not true || SourceId.GetValue(instance) is not int source) return false;
        SetSourceInteger(source, AlLooping, loop ? 1 : 0);
        return true;
    }
}
