using Microsoft.Xna.Framework;

namespace Whirlblade.Scenes;

/// <summary>The colours of what is left of a target, on the target and in the HUD alike.</summary>
internal static class StrengthColors
{
    /// <summary>Pale gold on an ordinary target.</summary>
    public static readonly Color Ordinary = new(255, 226, 120);

    /// <summary>A warm red on a boss.</summary>
    public static readonly Color Boss = new(255, 92, 48);

    /// <summary>The pale trace of what the latest hits took.</summary>
    public static readonly Color Loss = new(255, 255, 255, 170);
}
