using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>What every window is made of: the dimmed full-screen window, its panel and heading, and job buttons.</summary>
internal sealed class WindowParts(Scene scene, SceneObject canvas, SceneArt art, List<SceneObject> buttons)
{
    public static readonly Color Dim = new(6, 8, 20, 150);
    public static readonly Color Title = new(255, 236, 170);
    public static readonly Color Caption = new(220, 226, 255);
    public static readonly Color Quiet = new(170, 180, 215);

    private const float HeadingSize = 84f;
    private const float CaptionSize = 46f;

    // A glyph pill's label: a little smaller than a plain pill's, in the room right of the glyph.
    private const float GlyphLabelShare = 0.36f;
    private const float GlyphGap = 12f;

    private readonly AnimatorController _press = Clips.Button();
    private readonly AnimatorController _window = Clips.Window();

    public Scene Scene => scene;
    public SceneArt Art => art;

    /// <summary>A full-screen window that dims what lies under it and takes every press that falls on it.</summary>
    public SceneObject Window(string name, Color dim)
    {
        var window = UiFactory.Stretch(scene, name, canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(window, null, dim, raycast: true);
        window.AddComponent<Animator>().Controller = _window;
        window.AddComponent<WindowAnimatorSupScript>();
        return window;
    }

    /// <summary>Has a window's animations (its own and its buttons') run on the unscaled clock, for a window over frozen time.</summary>
    public static void OnUnscaledTime(SceneObject node)
    {
        if (node.GetComponent<Animator>() is { } animator) animator.UnscaledTime = true;
        for (var i = 0; i < node.Transform.ChildCount; i++) OnUnscaledTime(node.Transform.GetChild(i).SceneObject);
    }

    /// <summary>The window's glass panel with its heading at the top.</summary>
    public SceneObject Panel(SceneObject window, TextKey heading, Vector2 size, Vector2 offset = default)
    {
        var panel = UiFactory.At(scene, "Panel", window, new Vector2(0.5f), offset, size);
        UiFactory.Image(panel, art.Panel, raycast: true);
        var title = UiFactory.At(scene, "Heading", panel, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(800f, 110f));
        UiFactory.Text(title, heading, HeadingSize, Title);
        return panel;
    }

    /// <summary>A button that does its job at the end of its press animation, locked with the others meanwhile.</summary>
    public SceneObject Job(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite face, ButtonName job) =>
        UiFactory.JobButton(scene, name, parent, anchor, position, size, face, job, _press, buttons);

    /// <summary>
    /// A pill button with a label (none for a label the code fills in). With a glyph, the glyph stands at the pill's
    /// left end and the label is centred in the room right of it, so the two never meet.
    /// </summary>
    public SceneObject Pill(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite face, ButtonName job, TextKey? label, Sprite? glyph = null)
    {
        var button = Job(name, parent, anchor, position, size, face, job);
        var text = UiFactory.Stretch(scene, "Label", button, Vector2.Zero, Vector2.One);
        var fontSize = size.Y * 0.42f;
        if (glyph is not null)
        {
            var glyphSize = size.Y * 0.55f;
            var glyphCentre = size.Y * 0.5f;
            var icon = UiFactory.At(scene, "Glyph", button, new Vector2(0f, 0.5f), new Vector2(glyphCentre, size.Y * 0.05f), new Vector2(glyphSize, glyphSize));
            UiFactory.Image(icon, glyph);
            var room = text.GetComponent<RectTransform>()!;
            room.SetAnchors(new Vector2((glyphCentre + glyphSize * 0.5f + GlyphGap) / size.X, 0f), new Vector2(1f - size.Y * 0.25f / size.X, 1f));
            room.SizeDelta = Vector2.Zero;
            fontSize = size.Y * GlyphLabelShare;
        }
        text.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, size.Y * 0.07f);
        var written = UiFactory.Text(text, "", fontSize, Color.White);
        if (label is { } key) LocalisedText.On(written).Show(key);
        return button;
    }

    /// <summary>A round icon button with a caption under it.</summary>
    public SceneObject Round(string name, SceneObject parent, Vector2 position, Sprite face, ButtonName job, TextKey caption)
    {
        var button = Job(name, parent, new Vector2(0.5f), position, new Vector2(170f, 170f), face, job);
        var label = UiFactory.At(scene, "Caption", button, new Vector2(0.5f, 0f), new Vector2(0f, -40f), new Vector2(300f, 60f));
        UiFactory.Text(label, caption, CaptionSize, Caption);
        return button;
    }

    /// <summary>A burst of stars at a point of the panel, hidden until it plays: an unlock, a new best score.</summary>
    public SceneObject Burst(SceneObject panel, Vector2 at)
    {
        const int stars = 10;
        var burst = UiFactory.At(scene, "StarBurst", panel, new Vector2(0.5f), at, new Vector2(10f, 10f));
        for (var i = 0; i < stars; i++)
        {
            var star = UiFactory.At(scene, $"Star{i}", burst, new Vector2(0.5f), Vector2.Zero, new Vector2(70f, 70f));
            UiFactory.Image(star, art.StarGlyph, new Color(255, 232, 120));
            star.SetActive(false);
        }
        burst.AddComponent<StarBurst>();
        return burst;
    }

    /// <summary>A line of text in the language in use, centred on a point of its parent, with <paramref name="values"/> put in.</summary>
    public SceneObject Line(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, TextKey value, float fontSize, Color color,
        params object[] values)
    {
        var line = UiFactory.At(scene, name, parent, anchor, position, size);
        var text = UiFactory.Text(line, value, fontSize, color);
        if (values.Length > 0) LocalisedText.On(text).Show(value, values);
        return line;
    }

    /// <summary>A line of text centred on a point of its parent.</summary>
    public SceneObject Line(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, string value, float fontSize, Color color)
    {
        var line = UiFactory.At(scene, name, parent, anchor, position, size);
        UiFactory.Text(line, value, fontSize, color);
        return line;
    }
}
