using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Localisation;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The "退出游戏？" prompt, over every window and hidden until Exit asks.</summary>
internal static class QuitPromptBuilder
{
    public static QuitPrompt Build(Scene scene, SceneObject canvas, SceneArt art)
    {
        var dialog = YesNoPrompt.Build(scene, art, canvas, "QuitDialog", TextKey.QuitQuestion);
        dialog.AddComponent(new SortingOverride { Layer = SortOrders.UiLayer, Order = SortOrders.QuitPrompt });
        var prompt = canvas.AddComponent<QuitPrompt>();
        prompt.dialog = dialog;
        prompt.yes = UiFactory.ButtonAt(dialog, SceneNames.PromptYes);
        prompt.no = UiFactory.ButtonAt(dialog, SceneNames.PromptNo);
        // Leaving is the choice to make on purpose.
        prompt.no.FocusFirst = true;
        return prompt;
    }
}
