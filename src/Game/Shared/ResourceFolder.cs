using Whirlblade.Engine.Core;

namespace Whirlblade.Shared;

/// <summary>
/// The scene's templates that code loads by name rather than through a field (the plug-in creates its own object
/// this way). One per scene, behind <see cref="Instance"/>.
/// </summary>
public sealed class ResourceFolder : Behaviour
{
    public static ResourceFolder? Instance { get; private set; }

    public Template[] resources = [];

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A copy of the named template in this folder's scene; null (and a warning) when there is none.</summary>
    public static SceneObject? Instantiate(string name)
    {
        if (Instance is not { } folder) return null;
        foreach (var template in folder.resources)
            if (template.Name == name) return folder.Scene.Instantiate(template);
        folder.Scene.Log.Warn($"No resource named '{name}'.");
        return null;
    }
}
