namespace Whirlblade.Engine.Core;

/// <summary>Depth-first walks over the active objects under a node (an inactive or dying object hides its children).</summary>
internal static class ActiveTree
{
    /// <summary>The first active object whose tag (or, with <paramref name="byTag"/> false, whose name) is <paramref name="value"/>.</summary>
    public static SceneObject? First(SceneObject node, string value, bool byTag)
    {
        if (!node.ActiveSelf || node.IsDestroying) return null;
        if ((byTag ? node.Tag : node.Name) == value) return node;
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var found = First(node.Transform.GetChild(i).SceneObject, value, byTag);
            if (found is not null) return found;
        }
        return null;
    }

    public static void CollectWithTag(SceneObject node, string tag, List<SceneObject> results)
    {
        if (!node.ActiveSelf || node.IsDestroying) return;
        if (node.Tag == tag) results.Add(node);
        for (var i = 0; i < node.Transform.ChildCount; i++) CollectWithTag(node.Transform.GetChild(i).SceneObject, tag, results);
    }
}
