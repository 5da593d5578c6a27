using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Scenes;

/// <summary>Small helpers for laying out UI objects where the scene is authored.</summary>
public static class UiFactory
{
    /// <summary>A UI object stretched between two anchors of its parent.</summary>
    public static SceneObject Stretch(Scene scene, string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var created = scene.CreateObject(name, parent);
        var rect = created.AddComponent<RectTransform>();
        rect.SetAnchors(anchorMin, anchorMax);
        rect.SizeDelta = Vector2.Zero;
        return created;
    }

    /// <summary>A UI object of a fixed size centred on an anchor point, offset by a position in canvas units.</summary>
    public static SceneObject At(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var created = scene.CreateObject(name, parent);
        var rect = created.AddComponent<RectTransform>();
        rect.SetAnchors(anchor, anchor);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return created;
    }
}
