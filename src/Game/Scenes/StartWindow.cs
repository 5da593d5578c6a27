using Whirlblade.Engine.Core;

namespace Whirlblade.Scenes;

/// <summary>The start window and the objects in it that controllers point at.</summary>
internal sealed record StartWindow(SceneObject Window, SceneObject BestScore, SceneObject Play, SceneObject Exit, SceneObject SelectedKnife1, SceneObject SelectedKnife2);
