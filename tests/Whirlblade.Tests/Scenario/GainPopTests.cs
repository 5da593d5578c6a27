/*
 * Drives the headless scene through a run and checks the pops that show coin and score gains:
 * their text, colour, place, rise and end. Each test builds its own GameHarness, which unloads the
 * previous scene, so Pops reads the static Instance anew on every call. The tests then stop the
 * target, throw one knife and step time by hand; the set-up has to come before the throw, and what
 * is on show depends on how long they step after it.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>Each gain shows where it happened, rises and fades.</summary>
[Collection(SceneCollection.Name)]
public class GainPopTests
{
    private static GainPop[] Pops => InGameUIScript.Instance!.GainPops;

    private static GainPop[] Showing(string value) =>
        [.. Pops.Where(pop => pop.IsShowing && pop.GetComponent<Whirlblade.Engine.UI.Text>()!.Value == value)];

    [Fact]
    public void A_combo_hit_shows_its_coins_in_gold_over_the_target_and_the_pop_rises_then_goes()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.FreezeTarget(new Vector2(1f, 2.5f));
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0.5f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => Showing("+2").Length > 0, 60), "no gain showed");

        var pop = Assert.Single(Showing("+2"));
        var text = pop.GetComponent<Whirlblade.Engine.UI.Text>()!;
        // The pop fades, so its own alpha is copied into the expected colour and only red, green
        // and blue are compared.
        Assert.Equal(InGameUIScript.CoinGainColour with { A = text.Color.A }, text.Color);
        // Right of the middle, as the target is.
        var at = pop.GetComponent<RectTransform>()!.AnchoredPosition;
        Assert.True(at.X > 100f, $"the pop stands at {at}, not over the target");

        // Half of Length must bring more than half of Rise. The second step makes one and a half
        // times Length in all, which is past the pop's end.
        harness.Runner.StepSeconds(GainPop.Length / 2f);
        Assert.True(pop.GetComponent<RectTransform>()!.AnchoredPosition.Y > at.Y + GainPop.Rise / 2f, "the pop did not rise");
        harness.Runner.StepSeconds(GainPop.Length);
        Assert.False(pop.IsShowing);
    }

    /// <summary>A combo hit pays coins at once and as many again in flight: its pop shows every coin that reaches the balance.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_combo_hit_s_pop_shows_every_coin_the_hit_adds_to_the_balance(int combosBefore)
    {
        var harness = new GameHarness();
        // Raised before the run starts, so that the hit leaves the target whole and the combo's
        // pop is the only one on show.
        foreach (var record in InventoryManager.Instance!.targets) record.strength = 100;
        harness.StartRun();
        harness.FreezeTarget(new Vector2(1f, 2.5f));
        harness.WaitForKnife();
        harness.Game.scoreMultiplier = combosBefore;
        var coins = SaveScript.Instance!.GetCoinsFromSave();

        harness.ThrowAt(new Vector2(0.5f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => Pops.Any(pop => pop.IsShowing), 60), "no gain showed");
        // Read before the wait below, which outlasts the pop and gives the coins in flight time to
        // reach the balance.
        var shown = Assert.Single(Pops, pop => pop.IsShowing).GetComponent<Whirlblade.Engine.UI.Text>()!.Value;
        harness.Runner.StepSeconds(2f);

        Assert.Equal(combosBefore + 1, harness.Game.scoreMultiplier);
        Assert.Equal($"+{SaveScript.Instance.GetCoinsFromSave() - coins}", shown);
    }

    [Fact]
    public void A_break_shows_the_score_it_paid_and_nothing_shows_for_nothing()
    {
        var harness = new GameHarness();
        foreach (var record in InventoryManager.Instance!.targets) record.strength = 28;
        harness.StartRun();
        // Damage 1000 against strength 28 breaks the target with one knife, and that break pays 4
        // points.
        harness.SetKnifeDamage(1000);
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        Assert.Equal(4, harness.Game.score);
        var score = Assert.Single(Showing("+4"));
        Assert.Equal(InGameUIScript.ScoreGainColour with { A = score.GetComponent<Whirlblade.Engine.UI.Text>()!.Color.A }, score.GetComponent<Whirlblade.Engine.UI.Text>()!.Color);

        // The break's pops have to end first, so that a pop found afterwards could only come from
        // the gain of zero.
        harness.Runner.StepSeconds(2f);
        InGameUIScript.Instance!.ShowGain(Vector3.Zero, 0, Color.White);
        Assert.DoesNotContain(Pops, pop => pop.IsShowing);
    }
}
