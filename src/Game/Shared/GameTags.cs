namespace Whirlblade.Shared;

/// <summary>Object tags the game's behaviours test.</summary>
public static class GameTags
{
    public const string Knife = "Knife";
    public const string Target = "Target";
    public const string Border = "Border";
    public const string BossArmor = "BossArmor";
    public const string Kliaksa = "Kliaksa";
    public const string CustomCanvas = "CustomCanvas";

    /// <summary>A screen the host puts over the game (the game service's own); Esc presses its close button.</summary>
    public const string HostScreen = "HostScreen";
}
