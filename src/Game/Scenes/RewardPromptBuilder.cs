using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The ad bridge's object with its reward prompt under "CustomCanvas/Panel/RewardDialog".</summary>
internal static class RewardPromptBuilder
{
    public static AdEmpty Build(Scene scene, SceneArt art)
    {
        var bridge = scene.CreateObject("AdEmpty");
        var canvas = scene.CreateObject("CustomCanvas", bridge);
        canvas.Tag = GameTags.CustomCanvas;
        canvas.AddComponent<Canvas>().SortOrder = 50;
        var panel = UiFactory.Stretch(scene, "Panel", canvas, Vector2.Zero, Vector2.One);
        var dialog = UiFactory.Stretch(scene, "RewardDialog", panel, Vector2.Zero, Vector2.One);
        UiFactory.Image(dialog, null, new Color(0, 0, 0, 170), raycast: true);
        var box = UiFactory.At(scene, "Box", dialog, new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 700f));
        UiFactory.Image(box, art.Panel, raycast: true);
        var text = UiFactory.At(scene, "Text_Dialog", dialog, new Vector2(0.5f), new Vector2(0f, 130f), new Vector2(800f, 120f));
        UiFactory.Text(text, "", 66f, new Color(255, 236, 170));
        var yes = UiFactory.At(scene, "Button_Yes", dialog, new Vector2(0.5f), new Vector2(-190f, -150f), new Vector2(330f, 118f));
        UiFactory.Image(yes, art.GreenButton, raycast: true);
        yes.AddComponent<Button>();
        UiFactory.Label(scene, yes, "是", 64f, Color.White, new Vector2(0f, 8f));
        var no = UiFactory.At(scene, "Button_No", dialog, new Vector2(0.5f), new Vector2(190f, -150f), new Vector2(330f, 118f));
        UiFactory.Image(no, art.BlueButton, raycast: true);
        no.AddComponent<Button>();
        UiFactory.Label(scene, no, "否", 64f, Color.White, new Vector2(0f, 8f));
        dialog.SetActive(false);
        return bridge.AddComponent<AdEmpty>();
    }
}
