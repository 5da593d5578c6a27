using Whirlblade.Engine.Core;

namespace Whirlblade.Scenes;

/// <summary>The settings window and the objects in it that controllers point at.</summary>
internal sealed record SettingsWindow(SceneObject Window, SceneObject SoundButton, SceneObject SignInText);
