using Whirlblade.Engine.Core;

namespace Whirlblade.Desktop;

/// <summary>Collects what the scene's components hold, to make it ready before it is first used.</summary>
public static class SceneSearch
{
    /// <param name="shownOnly">Only what objects active in the hierarchy hold: what the first frame shows.</param>
    public static HashSet<T> Collect<T>(Engine.Core.Scene scene, Func<Component, T?> pick, bool shownOnly = false) where T : class
    {
        var found = new HashSet<T>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.Roots) Visit(root, pick, found, shownOnly);
        return found;
    }

    /// <summary>What the components of one object and everything under it hold.</summary>
    public static HashSet<T> Collect<T>(SceneObject under, Func<Component, T?> pick, bool shownOnly = false) where T : class
    {
        var found = new HashSet<T>(ReferenceEqualityComparer.Instance);
        Visit(under, pick, found, shownOnly);
        return found;
    }

    private static void Visit<T>(SceneObject node, Func<Component, T?> pick, HashSet<T> found, bool shownOnly) where T : class
    {
        if (shownOnly && !node.ActiveSelf) return;
        foreach (var component in node.Components)
            if (pick(component) is { } item) found.Add(item);
        for (var i = 0; i < node.Transform.ChildCount; i++) Visit(node.Transform.GetChild(i).SceneObject, pick, found, shownOnly);
    }
}
