using Whirlblade.Engine.Core;

namespace Whirlblade.Scenes;

/// <summary>The windows and the objects inside them that other controllers point at.</summary>
internal sealed record Windows(
    SceneObject Start,
    SceneObject Settings,
    SceneObject Inventory,
    SceneObject Purchases,
    SceneObject GameOver,
    SceneObject StageInGameOver,
    SceneObject ScoreInGameOver,
    SceneObject BestScoreInStart,
    SceneObject ContinueButton,
    SceneObject SignInText,
    SceneObject SoundButton);
