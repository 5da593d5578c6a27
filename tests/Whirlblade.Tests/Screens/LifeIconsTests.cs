/*
 * Checks the row of life icons against the lives of a run: five lit at the start, one more dimmed
 * by each miss, and five again after a continue or a new run. Icons reads the row as it stands,
 * Row builds what it should be, and comparing the two covers count, order, names and tints at
 * once.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Screens;

[Collection(SceneCollection.Name)]
public class LifeIconsTests
{
    private static InGameUIScript Hud => InGameUIScript.Instance!;

    private static (string Name, Color Tint)[] Icons()
    {
        var row = Hud.FailNumV2Container.Transform;
        return [.. Enumerable.Range(0, row.ChildCount).Select(i => row.GetChild(i).SceneObject)
            .Select(icon => (icon.Name, icon.GetComponent<Image>()!.Color))];
    }

    /// <summary>
    /// The icons are named 4 down to 0 in child order, and the lost ones come first. With lost 2,
    /// icons 4 and 3 have the paint colour and 2, 1 and 0 the default.
    /// </summary>
    private static (string, Color)[] Row(int lost) =>
        [.. Enumerable.Range(0, 5).Select(i => ((4 - i).ToString(System.Globalization.CultureInfo.InvariantCulture), i < lost ? Hud.FailNumPaintColor : Hud.FailNumDefaultColor))];

    [Fact]
    public void A_run_shows_five_lives_and_each_miss_dims_the_first_one_still_lit()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.Runner.Step();

        Assert.Equal(Row(lost: 0), Icons());
        Assert.All(Hud.IconElemImages, image => Assert.Same(InventoryManager.Instance!.activeKnifeCharacteristic.Image, image.Sprite));

        // The target is held on the right while the throws go to the upper left, so each one
        // misses.
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        for (var lost = 1; lost <= 2; lost++)
        {
            harness.WaitForKnife();
            harness.ThrowAt(new Vector2(-2.2f, 4.5f));
            harness.Runner.StepSeconds(0.4f);
            Assert.Equal(Row(lost), Icons());
        }
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("new run")]
    public void Five_lives_again_rebuild_the_row_instead_of_adding_to_it(string how)
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.LoseAllLives();
        harness.Runner.StepSeconds(2f);

        if (how == "continue")
        {
            harness.Click("Canvas/GameOverWindow/Panel/Continue");
            // Set before Yes is clicked, since that click asks the host for the reward.
            harness.Host.AnswerReward = _ => harness.Scene.Post(() => AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward"));
            harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");
        }
        else
        {
            harness.Click("Canvas/GameOverWindow/Panel/Home");
            harness.Runner.StepSeconds(1f);
            harness.StartRun();
        }
        harness.Runner.Step();

        Assert.Equal(5, harness.Game.lives);
        Assert.Equal(Row(lost: 0), Icons());
    }
}
