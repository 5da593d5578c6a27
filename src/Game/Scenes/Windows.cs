using Whirlblade.Engine.Core;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The windows and the objects inside them that other controllers point at.</summary>
internal sealed record Windows(
    StartWindow Start,
    SettingsWindow Settings,
    ControlsPage Controls,
    SceneObject Inventory,
    SceneObject Purchases,
    SceneObject Records,
    GameOverWindow GameOver,
    PauseMenu Pause,
    SceneObject PauseSoundButton,
    QuitPrompt Quit);
