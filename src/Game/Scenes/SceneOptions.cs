using Whirlblade.Localisation;

namespace Whirlblade.Scenes;

/// <summary>How the scene is built beyond what every player gets.</summary>
/// <param name="DebugCoins">A developer's button on the start window that adds coins.</param>
/// <param name="TestPanel">The plug-in's developer panel over the game.</param>
/// <param name="Language">The language of this run whatever the preferences hold; null for the one they hold.</param>
public sealed record SceneOptions(bool DebugCoins = false, bool TestPanel = false, Language? Language = null);
