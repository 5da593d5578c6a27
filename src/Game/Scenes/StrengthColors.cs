using Microsoft.Xna.Framework;

namespace Whirlblade.Scenes;

/// <summary>The colours of what is left of a target, on the target and in the HUD alike.</summary>
internal static class StrengthColors
{
    /// <summary>A fresh mint on an ordinary target, clear of the targets' warm paint.</summary>
    public static readonly Color Ordinary = new(120, 250, 180);

    /// <summary>A warm red on a boss.</summary>
    public static readonly Color Boss = new(255, 92, 48);

    /// <summary>The pale trace of what the latest hits took.</summary>
    public static readonly Color Loss = new(255, 255, 255, 170);
}
