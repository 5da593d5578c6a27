using Whirlblade.Engine.Core;

namespace Whirlblade.Gameplay;

/// <summary>The splash left where a target broke; its animation removes it.</summary>
public sealed class Kliaksa : Behaviour
{
    public void OnAnimEnd() => Scene.Destroy(SceneObject);
}
