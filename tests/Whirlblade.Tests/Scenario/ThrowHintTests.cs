/*
 * Checks that the throw hint shows over the first waiting knife and is gone for good after the
 * first throw. What makes it last is a key in the preferences, so one test writes them to a real
 * file, flushes and reopens it for a second harness. The other keeps them in memory and leaves the
 * run before throwing, which must not set the key.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public sealed class ThrowHintTests : IDisposable
{
    /// <summary>
    /// Each test instance gets its own folder, so a preferences file from one test cannot mark the
    /// hint as seen in another. Dispose removes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("whirlblade-hint-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void On_a_fresh_record_the_hint_waits_over_the_knife_and_goes_at_the_first_throw_never_to_come_back()
    {
        var path = Path.Combine(_folder, "preferences.json");
        var harness = new GameHarness(preferences: Preferences.Open(path, new Log(_ => { })));
        harness.Runner.StepSeconds(0.5f);
        // On the start window the hint is hidden even though it has not been seen yet.
        Assert.False(Hint(harness).ActiveInHierarchy);

        harness.StartRun();
        harness.Runner.Step();
        var hint = Hint(harness);
        Assert.True(hint.ActiveInHierarchy);
        var knife = harness.Game.activeKnife!.Transform.Position;
        var canvas = harness.Scene.Find("Canvas")!.GetComponent<RectTransform>()!;
        // The knife is in world units and the hint in canvas units, so the positions can be
        // compared only after this conversion.
        var knifeOnCanvas = MyCalculatingClass.WorldToCanvasPosition(canvas, harness.Scene.MainCamera!, knife);
        var at = hint.GetComponent<RectTransform>()!.AnchoredPosition;
        Assert.Equal(knifeOnCanvas.X, at.X, 1f);
        Assert.InRange(at.Y - knifeOnCanvas.Y, 160f, 400f);

        harness.ThrowAtTarget();
        Assert.False(hint.ActiveInHierarchy);
        // A new knife waiting is the moment when the hint could come back, so it is checked again
        // after this.
        Assert.True(harness.WaitForKnife());
        harness.Runner.StepSeconds(0.5f);
        Assert.False(hint.ActiveInHierarchy);

        // A second run of the same session.
        harness.Click("Canvas/Hud/ExitRun");
        harness.StartRun();
        harness.Runner.StepSeconds(0.5f);
        Assert.False(Hint(harness).ActiveInHierarchy);

        // A restart over what the first session left on disk; the save record itself keeps its one key.
        harness.Scene.NotifyQuit();
        // The file must be fully written before it is opened again below; the flush waits up to
        // ten seconds and reports whether it succeeded.
        Assert.True(harness.Scene.Preferences.Flush(TimeSpan.FromSeconds(10)));
        var reopened = Preferences.Open(path, new Log(_ => { }));
        Assert.Equal(1, reopened.GetInt(ThrowHint.SeenKey));
        Assert.DoesNotContain("Hint", reopened.GetString(SaveScript.SaveKey));
        var again = new GameHarness(preferences: reopened);
        again.StartRun();
        again.Runner.StepSeconds(0.5f);
        Assert.False(Hint(again).ActiveInHierarchy);
    }

    [Fact]
    public void Leaving_the_first_run_before_a_throw_keeps_the_hint_for_the_next_run()
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences);
        harness.StartRun();
        harness.Runner.Step();
        Assert.True(Hint(harness).ActiveInHierarchy);

        // Pressed without the pointer: a press on the HUD's exit also counts as a throw, being above the knife.
        harness.Scene.Find("Canvas/Hud/ExitRun")!.GetComponent<Button>()!.Click();
        harness.Runner.StepSeconds(0.5f);
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
        Assert.False(Hint(harness).ActiveInHierarchy);
        // Without a throw nothing is recorded, which is why the next run may show the hint again.
        Assert.False(preferences.HasKey(ThrowHint.SeenKey));

        harness.StartRun();
        harness.Runner.Step();
        Assert.True(Hint(harness).ActiveInHierarchy);
    }

    /// <summary>
    /// Reads the static InGameUIScript.Instance, so it finds the hint of the harness built last,
    /// and an older harness must not be asked once a new one exists.
    /// </summary>
    private static SceneObject Hint(GameHarness harness) => InGameUIScript.Instance!.SceneObject.GetComponent<ThrowHint>()!.Hint;
}
