using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The ad bridge's object with its two prompts under "CustomCanvas/Panel": the reward prompt and the loop prompt.</summary>
internal static class RewardPromptBuilder
{
    public static AdEmpty Build(Scene scene, SceneArt art)
    {
        var bridge = scene.CreateObject("AdEmpty");
        var canvas = scene.CreateObject(SceneNames.CustomCanvas, bridge);
        canvas.Tag = GameTags.CustomCanvas;
        canvas.AddComponent<Canvas>().SortOrder = 50;
        var panel = UiFactory.Stretch(scene, "Panel", canvas, Vector2.Zero, Vector2.One);
        // The bridge gives the prompts' buttons their handlers when it first finds them.
        YesNoPrompt.Build(scene, art, panel, "RewardDialog", null);
        YesNoPrompt.Build(scene, art, panel, "LoopDialog", TextKey.LoopQuestion);
        return bridge.AddComponent<AdEmpty>();
    }
}
