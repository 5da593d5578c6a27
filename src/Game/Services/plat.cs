using Whirlblade.Engine.Core;

namespace Whirlblade.Services;

/// <summary>Keeps its object visible only on OPPO.</summary>
// The lower-case name is what the scene's elements are bound to.
#pragma warning disable CS8981
public sealed class plat : Behaviour
#pragma warning restore CS8981
{
    protected override void Start()
    {
        if (AdEmpty.CurrentPlatform == platformName.OPPO) return;
        SceneObject.SetActive(false);
        Scene.Log.Debug("成功设置");
    }
}
