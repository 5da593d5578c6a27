/*
 * Builds the game scene without a window, steps it the given number of frames and turns the first
 * visible Chinese text into a pixel rectangle. FirstChinese takes the first result of the walk in
 * Texts and projects its corners through the main camera. The random seed is fixed for the whole
 * process meanwhile, so it is released, and the scene unloaded, even when nothing is found.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Scenes;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Window;

/// <summary>
/// Where the scene shows Chinese text after a number of frames, found by running the same scene headless with the
/// same seed: a rectangle in pixels of the default 540 x 960 view, origin top left.
/// </summary>
public static class TextArea
{
    public static (Rectangle Area, string Value) FirstChinese(int seed, int frames)
    {
        // Fixed before the scene is built, so that building draws from the seed too.
        RunSeeds.Fix(seed);
        var runner = new HeadlessRunner();
        try
        {
            runner.Build(GameScene.Build);
            runner.Step(frames);
            var camera = runner.Scene.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
            foreach (var text in Texts(runner))
            {
                var rect = text.GetComponent<RectTransform>()!;
                var min = camera.WorldToScreen(text.Transform.TransformPoint(new Vector3(rect.RectMin, 0f)));
                var max = camera.WorldToScreen(text.Transform.TransformPoint(new Vector3(rect.RectMax, 0f)));
                var height = runner.Scene.ScreenSize.Y;
                var left = (int)MathF.Floor(MathF.Min(min.X, max.X));
                // Screen y grows upwards and the rectangle's downwards, hence the subtraction. At
                // height 960, y from 860.5 to 900 gives top 60 and bottom 100: rounding outwards
                // keeps the whole text inside.
                var top = (int)MathF.Floor(height - MathF.Max(min.Y, max.Y));
                var right = (int)MathF.Ceiling(MathF.Max(min.X, max.X));
                var bottom = (int)MathF.Ceiling(height - MathF.Min(min.Y, max.Y));
                return (new Rectangle(left, top, right - left, bottom - top), text.Value);
            }
            throw new InvalidOperationException($"After {frames} frames the scene shows no Chinese text.");
        }
        finally
        {
            runner.Scene.Unload();
            RandomSeeds.Unfix();
        }
    }

    private static IEnumerable<UiText> Texts(HeadlessRunner runner)
    {
        // Roots are reversed and children pushed last to first, so the stack yields them in scene
        // order, parents before children.
        var pending = new Stack<SceneObject>(runner.Scene.Roots.Reverse());
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            // Skips the children as well, since they are pushed only further down.
            if (!node.ActiveInHierarchy) continue;
            // The RectTransform check is what lets FirstChinese use that component without a null
            // test.
            if (node.GetComponent<UiText>() is { } text && text.Color.A > 0 && text.Value.Any(IsChinese) && node.GetComponent<RectTransform>() is not null)
                yield return text;
            for (var i = node.Transform.ChildCount - 1; i >= 0; i--) pending.Push(node.Transform.GetChild(i).SceneObject);
        }
    }

    /// <summary>
    /// One such character is enough for a text to count; Latin letters, digits and Chinese
    /// punctuation fall outside the range.
    /// </summary>
    private static bool IsChinese(char c) => c is >= '\u4e00' and <= '\u9fff';
}
