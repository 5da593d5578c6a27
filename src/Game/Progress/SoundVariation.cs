using Whirlblade.Engine.Platform;

namespace Whirlblade.Progress;

/// <summary>How each play of an effect differs from the last: a little pitch and level either way, and a combo's climb.</summary>
public static class SoundVariation
{
    /// <summary>Pitch either way, in octaves: about a third of a semitone, heard as another blow rather than another note.</summary>
    public const float PitchSpread = 0.03f;

    /// <summary>Level either way, as a share of the effect's level in the mix.</summary>
    public const float LevelSpread = 0.12f;

    /// <summary>Each combo hit in a row lands a semitone higher than the one before.</summary>
    public const float ComboStep = 1f / 12f;

    /// <summary>The climb stops after this many steps (a minor sixth), where a thud would start to chirp.</summary>
    public const int ComboSteps = 8;

    /// <param name="climb">Steps up: the combo's count, 0 for an ordinary play.</param>
    public static float Pitch(EngineRandom random, int climb) =>
        ComboStep * Math.Clamp(climb, 0, ComboSteps) + random.Range(-PitchSpread, PitchSpread);

    public static float Level(EngineRandom random, float level) =>
        Math.Min(1f, level * random.Range(1f - LevelSpread, 1f + LevelSpread));

    /// <summary>Which of <paramref name="count"/> takes sounds: never the one that sounded last, when there is a choice.</summary>
    public static int Take(EngineRandom random, int count, int last) =>
        count <= 1 ? 0 : (last + random.Range(1, count)) % count;
}
