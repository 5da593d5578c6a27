using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Screens;

/// <summary>A question asked over a window hides that window's words: it draws after it, behind a deep dim.</summary>
[Collection(SceneCollection.Name)]
public class PromptOverWindowTests
{
    /// <summary>At most this share of what lies beneath may show through a prompt's dim.</summary>
    private const float MostShowingThrough = 0.15f;

    [Fact]
    public void The_continue_prompt_over_game_over_and_the_quit_prompt_over_the_start_window_dim_what_is_beneath()
    {
        var harness = new GameHarness();
        MenuManager.Instance!.QuitPrompt.Show();
        harness.Runner.Step();
        AssertDims(harness.Scene, "Canvas/QuitDialog", MenuManager.Instance.StartWindow);
        MenuManager.Instance.QuitPrompt.No();

        harness.StartRun();
        harness.LoseAllLives();
        harness.Runner.StepSeconds(1f);
        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        AssertDims(harness.Scene, "AdEmpty/CustomCanvas/Panel/RewardDialog", MenuManager.Instance.GameOverWindow);
    }

    private static void AssertDims(Scene scene, string promptPath, SceneObject beneath)
    {
        var prompt = scene.Find(promptPath)!;
        Assert.True(prompt.ActiveInHierarchy && beneath.ActiveInHierarchy);
        var dim = prompt.GetComponent<Image>()!;
        Assert.Equal(Canvas.ReferenceSize, prompt.GetComponent<RectTransform>()!.Size);
        Assert.InRange(1f - dim.Color.A / 255f, 0f, MostShowingThrough);
        // The window under it, and the coin counter that stays over every window.
        foreach (var under in new[] { beneath, scene.Find("Canvas/Hud/Coins")! })
            Assert.True(DrawOrder(scene, prompt).CompareTo(DrawOrder(scene, under)) > 0, $"{promptPath} draws before {under.Name}");
    }

    /// <summary>As the drawer goes: by canvas, then by the sorting override a node is under (none first), then by tree order.</summary>
    private static (int Canvas, int Override, int Tree) DrawOrder(Scene scene, SceneObject node)
    {
        var drawn = new DrawList();
        drawn.Gather(scene);
        var canvases = drawn.FrontCanvases.ToList();
        var canvas = canvases.FindLastIndex(c => node.Path.StartsWith(c.SceneObject.Path + "/", StringComparison.Ordinal));
        var sorting = int.MinValue;
        for (var up = node.Transform; up is not null; up = up.Parent)
            if (up.SceneObject.GetComponent<SortingOverride>() is { } found)
            {
                sorting = found.Order;
                break;
            }
        return (canvas, sorting, TreeIndex(node));
    }

    private static int TreeIndex(SceneObject node)
    {
        var index = 0;
        var found = -1;
        var pending = new Stack<SceneObject>(node.Scene.Roots.Reverse());
        while (pending.Count > 0)
        {
            var next = pending.Pop();
            if (next == node) found = index;
            index++;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--) pending.Push(next.Transform.GetChild(i).SceneObject);
        }
        return found;
    }
}
