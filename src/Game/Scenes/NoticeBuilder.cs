using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>A notice on a canvas of its own: its plate (drawn at its pixel size) with the text right of the plate's sign.</summary>
public static class NoticeBuilder
{
    private static readonly Color TextColour = new(244, 242, 236);

    /// <param name="anchor">The plate's centre as a share of the canvas (origin bottom left).</param>
    /// <param name="textLeft">Where the text starts on the plate, in canvas units.</param>
    public static NoticePanel Build(Scene scene, SceneObject parent, string name, int sortOrder, Vector2 anchor, Sprite plate, float textLeft, float fontSize)
    {
        var canvas = scene.CreateObject(name + "Canvas", parent);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        var size = new Vector2(plate.PixelWidth, plate.PixelHeight);
        var panel = UiFactory.At(scene, name, canvas, anchor, Vector2.Zero, size);
        var image = UiFactory.Image(panel, plate);
        var line = UiFactory.Stretch(scene, "Text", panel, new Vector2(textLeft / size.X, 0f), Vector2.One);
        var text = UiFactory.Text(line, "", fontSize, TextColour, TextAlignment.Left);
        text.Shadow = false;
        return canvas.AddComponent(new NoticePanel { panel = panel, image = image, text = text });
    }
}
