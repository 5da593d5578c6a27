using Whirlblade.Engine.Core;

namespace Whirlblade.Scenes;

/// <summary>The game-over window and the objects in it that controllers point at.</summary>
internal sealed record GameOverWindow(SceneObject Window, SceneObject Stage, SceneObject Score, SceneObject Continue, SceneObject Home);
