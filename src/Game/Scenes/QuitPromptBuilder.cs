using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The "退出游戏？" prompt, over every window and hidden until Exit asks.</summary>
internal static class QuitPromptBuilder
{
    public static QuitPrompt Build(Scene scene, SceneObject canvas, SceneArt art)
    {
        var dialog = UiFactory.Stretch(scene, "QuitDialog", canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(dialog, null, new Color(0, 0, 0, 170), raycast: true);
        var box = UiFactory.At(scene, "Box", dialog, new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 620f));
        UiFactory.Image(box, art.DialogPanel, raycast: true);
        var text = UiFactory.At(scene, "Text", box, new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(800f, 120f));
        UiFactory.Text(text, "退出游戏？", 72f, WindowParts.Title);
        var yes = Answer(scene, box, "Yes", -190f, art.GreenButton, "是");
        var no = Answer(scene, box, "No", 190f, art.BlueButton, "否");
        dialog.SetActive(false);
        var prompt = canvas.AddComponent<QuitPrompt>();
        prompt.dialog = dialog;
        prompt.yes = yes;
        prompt.no = no;
        return prompt;
    }

    private static Button Answer(Scene scene, SceneObject box, string name, float x, Engine.Rendering.Sprite face, string label)
    {
        var button = UiFactory.At(scene, name, box, new Vector2(0.5f), new Vector2(x, -130f), new Vector2(330f, 118f));
        UiFactory.Image(button, face, raycast: true);
        UiFactory.Label(scene, button, label, 64f, Color.White, new Vector2(0f, 8f));
        return button.AddComponent<Button>();
    }
}
