using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;

namespace Whirlblade.Desktop.Audio;

/// <summary>Finds the clips the scene's audio sources hold, active or not, to make them ready before they are first played.</summary>
public static class ClipFinder
{
    public static HashSet<AudioClip> Find(Engine.Core.Scene scene)
    {
        var found = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.Roots) Visit(root, found);
        return found;
    }

    private static void Visit(SceneObject node, HashSet<AudioClip> found)
    {
        foreach (var component in node.Components)
            if (component is AudioSource { Clip: { } clip }) found.Add(clip);
        for (var i = 0; i < node.Transform.ChildCount; i++) Visit(node.Transform.GetChild(i).SceneObject, found);
    }
}
