/*
 * Measures windows, knives and the run's display in each language with larger text already
 * switched on. Hosted stores the preference, builds the game and proves that the floor took
 * effect; the tests then open a screen and step the runner. Check notes texts that leave their box
 * in width or height, and lines that stand lower than the floor, then asserts that nothing was
 * noted.
 */
using Whirlblade.Automation;
using Whirlblade.Engine.Storage;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Tests.Desktop;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Localisation;

/// <summary>With larger text on, in each language, every window's texts stand at least at the floor and each stays inside its box.</summary>
[Collection(SceneCollection.Name)]
public sealed class LargerTextScreensTests : IDisposable
{
    private readonly TextFit _fit = new();

    public void Dispose() => _fit.Dispose();

    public static TheoryData<string, Language> Windows()
    {
        // Pairs each language with each window, so a new value of either adds its own cases.
        var data = new TheoryData<string, Language>();
        foreach (var language in Enum.GetValues<Language>())
            foreach (var window in WindowOpener.Names) data.Add(window, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_window_fits_with_larger_text(string window, Language language)
    {
        var harness = Hosted(language);
        Assert.True(WindowOpener.Open(window));
        harness.Runner.StepSeconds(1f);
        Check(harness, window);
    }

    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void Every_knife_s_cell_and_offer_fits_with_larger_text(Language language)
    {
        var harness = Hosted(language);
        WindowOpener.Open("knives");
        harness.Runner.StepSeconds(1f);
        var inventory = InventoryManager.Instance!;
        foreach (var knife in inventory.Swords)
        {
            inventory.SetSwordByID(knife.ID);
            // Goes to TextFit directly, so a knife's texts are held to their boxes but not to the
            // floor, and faults gather over all the knives before the assertion.
            _fit.Check(harness.Scene, knife.Name.ToString(), height: true);
        }
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }

    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void The_run_hud_an_achievement_s_notice_and_the_ad_cards_fit_with_larger_text(Language language)
    {
        var harness = Hosted(language);
        harness.StartRun();
        InGameUIScript.Instance!.SetScoreMultiplierText("12");
        // Unlocked in mid-run, so the notice is measured together with the run's display.
        GooglePlayServices.Instance!.UnlockAchievement(GPGSIds.achievement_500_score);
        harness.Runner.StepSeconds(0.6f);
        Check(harness, "run");
    }

    /// <summary>Larger text is on in the preferences before the game starts, as after a restart.</summary>
    private static GameHarness Hosted(Language language)
    {
        var preferences = Preferences.InMemory();
        // Has to be stored before the build. The assertion on TextFloor below guards this: without
        // it, a preference that was not picked up would leave the tests measuring text of ordinary
        // size.
        preferences.SetInt(GameSettings.LargerTextKey, 1);
        var (harness, _, _) = HostedHarness.Build(new SceneOptions(Language: language), "OPPO", preferences: preferences);
        Assert.Equal(GameSettings.LargerTextFloor, harness.Scene.TextFloor);
        return harness;
    }

    private void Check(GameHarness harness, string screen)
    {
        _fit.Check(harness.Scene, screen, height: true);
        foreach (var text in TextFit.ShownTexts(harness.Scene))
            // The font's whole line is about as tall as the size it is drawn at.
            if (_fit.LineHeight(text) < GameSettings.LargerTextFloor * 0.95f) _fit.Faults.Add($"{screen}: {text.SceneObject.Path} stands {_fit.LineHeight(text):0}");
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }
}
