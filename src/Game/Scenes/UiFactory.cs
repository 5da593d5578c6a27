using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;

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

    public static Image Image(SceneObject on, Sprite? sprite, Color? color = null, bool raycast = false)
    {
        var image = on.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Text Text(SceneObject on, string value, float size, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var text = on.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color ?? Color.White;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A text in the language in use, rendered again when the language is switched.</summary>
    public static Text Text(SceneObject on, TextKey key, float size, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Text(on, "", size, color, alignment);
        LocalisedText.On(text).Show(key);
        return text;
    }

    /// <summary>A label filling its parent, in the language in use.</summary>
    public static Text Label(Scene scene, SceneObject parent, TextKey key, float size, Color? color = null, Vector2 offset = default)
    {
        var label = Label(scene, parent, "", size, color, offset);
        LocalisedText.On(label).Show(key);
        return label;
    }

    /// <summary>A label filling its parent.</summary>
    public static Text Label(Scene scene, SceneObject parent, string value, float size, Color? color = null, Vector2 offset = default)
    {
        var label = Stretch(scene, "Label", parent, Vector2.Zero, Vector2.One);
        label.GetComponent<RectTransform>()!.AnchoredPosition = offset;
        return Text(label, value, size, color);
    }

    /// <summary>The button on the object at a path below <paramref name="parent"/>.</summary>
    public static Button ButtonAt(SceneObject parent, string path) => parent.Transform.Find(path)!.SceneObject.GetComponent<Button>()!;

    /// <summary>A pressable button that does its job at the end of its press animation.</summary>
    internal static SceneObject JobButton(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        Sprite face, ButtonName job, AnimatorController press, List<SceneObject> registry)
    {
        var button = At(scene, name, parent, anchor, position, size);
        Image(button, face, raycast: true);
        button.AddComponent<Button>();
        button.AddComponent<Animator>().Controller = press;
        button.AddComponent(new ButtonsControl { buttonName = job });
        registry.Add(button);
        return button;
    }
}
