using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The ad bridge's object with its two prompts under "CustomCanvas/Panel": the reward prompt and the loop prompt.</summary>
internal static class RewardPromptBuilder
{
    /// <summary>The loop prompt's question: a video that only supports the game.</summary>
    public const string LoopText = "观看一段视频支持我们吧？";

    public static AdEmpty Build(Scene scene, SceneArt art)
    {
        var bridge = scene.CreateObject("AdEmpty");
        var canvas = scene.CreateObject(SceneNames.CustomCanvas, bridge);
        canvas.Tag = GameTags.CustomCanvas;
        canvas.AddComponent<Canvas>().SortOrder = 50;
        var panel = UiFactory.Stretch(scene, "Panel", canvas, Vector2.Zero, Vector2.One);
        Prompt(scene, art, panel, "RewardDialog", "");
        Prompt(scene, art, panel, "LoopDialog", LoopText);
        return bridge.AddComponent<AdEmpty>();
    }

    /// <summary>A hidden yes/no prompt over everything; the bridge gives its buttons their handlers when it first finds it.</summary>
    private static void Prompt(Scene scene, SceneArt art, SceneObject panel, string name, string question)
    {
        var dialog = UiFactory.Stretch(scene, name, panel, Vector2.Zero, Vector2.One);
        UiFactory.Image(dialog, null, new Color(0, 0, 0, 170), raycast: true);
        var box = UiFactory.At(scene, "Box", dialog, new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 700f));
        UiFactory.Image(box, art.Panel, raycast: true);
        var text = UiFactory.At(scene, "Text_Dialog", dialog, new Vector2(0.5f), new Vector2(0f, 130f), new Vector2(800f, 120f));
        UiFactory.Text(text, question, 66f, new Color(255, 236, 170));
        Answer(scene, dialog, "Button_Yes", -190f, art.GreenButton, "是");
        Answer(scene, dialog, "Button_No", 190f, art.BlueButton, "否");
        dialog.SetActive(false);
    }

    private static void Answer(Scene scene, SceneObject dialog, string name, float x, Engine.Rendering.Sprite face, string label)
    {
        var button = UiFactory.At(scene, name, dialog, new Vector2(0.5f), new Vector2(x, -150f), new Vector2(330f, 118f));
        UiFactory.Image(button, face, raycast: true);
        button.AddComponent<Button>();
        UiFactory.Label(scene, button, label, 64f, Color.White, new Vector2(0f, 8f));
    }
}
