using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>
/// A hidden yes/no question over everything under <paramref name="parent"/>: a dimmed screen that takes every press,
/// a panel, the question and the two answers under the names in <see cref="SceneNames"/>.
/// </summary>
internal static class YesNoPrompt
{
    /// <summary>Deep enough that the window the question stands over does not read through it.</summary>
    public static readonly Color Dim = new(0, 0, 0, 232);
    private static readonly Vector2 BoxSize = new(900f, 620f);
    private const float QuestionSize = 66f;
    private const float AnswerSize = 64f;

    public static SceneObject Build(Scene scene, SceneArt art, SceneObject parent, string name, TextKey? question)
    {
        var dialog = UiFactory.Stretch(scene, name, parent, Vector2.Zero, Vector2.One);
        UiFactory.Image(dialog, null, Dim, raycast: true);
        var box = UiFactory.At(scene, "Box", dialog, new Vector2(0.5f), Vector2.Zero, BoxSize);
        UiFactory.Image(box, art.DialogPanel, raycast: true);
        // The question and answers hang on the dialog, not on the box; they line up with the panel
        // because both are placed from the same centre.
        var text = UiFactory.At(scene, SceneNames.PromptText, dialog, new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(800f, 120f));
        // Without a key the text starts empty, to be filled in later.
        if (question is { } key) UiFactory.Text(text, key, QuestionSize, WindowParts.Title);
        else UiFactory.Text(text, "", QuestionSize, WindowParts.Title);
        Answer(scene, dialog, SceneNames.PromptYes, -190f, art.GreenButton, TextKey.Yes);
        Answer(scene, dialog, SceneNames.PromptNo, 190f, art.BlueButton, TextKey.No);
        dialog.SetActive(false);
        return dialog;
    }

    private static void Answer(Scene scene, SceneObject dialog, string name, float x, Sprite face, TextKey label)
    {
        // The centres lie 380 apart (-190 and 190) and each button is 330 wide, which leaves a gap
        // of 50.
        var button = UiFactory.At(scene, name, dialog, new Vector2(0.5f), new Vector2(x, -130f), new Vector2(330f, 118f));
        UiFactory.Image(button, face, raycast: true);
        button.AddComponent<Button>();
        UiFactory.Label(scene, button, label, AnswerSize, Color.White, new Vector2(0f, 8f));
    }
}
