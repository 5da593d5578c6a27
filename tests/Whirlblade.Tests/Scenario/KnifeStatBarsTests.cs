/*
 * Selects each knife of the inventory in turn and holds its damage or speed bar to two measures:
 * the width worked out from the knife's own value, and the width of the track beneath. The row
 * name picks the bar, the track's path and the divisor together.
 */
using Whirlblade.Automation;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class KnifeStatBarsTests
{
    /// <summary>The bars keep their widths per point; the tracks under them reach as far as the catalogue's largest value.</summary>
    [Theory]
    [InlineData("Damage")]
    [InlineData("Speed")]
    public void No_knife_of_the_catalogue_fills_its_bar_past_the_track(string row)
    {
        var harness = new GameHarness();
        Assert.True(WindowOpener.Open("knives"));
        harness.Runner.StepSeconds(1f);
        var inventory = InventoryManager.Instance!;
        // Any row but "Damage" gets the speed bar here, while the track's path below is built from
        // the row's own text.
        var line = (row == "Damage" ? inventory.activeSwordDamageLine : inventory.activeSwordSpeedLine).GetComponent<RectTransform>()!;
        var track = harness.Scene.Find($"Canvas/InventoryWindow/Panel/Stats/{row}Track")!.GetComponent<RectTransform>()!;

        foreach (var knife in inventory.Swords)
        {
            inventory.SetSwordByID(knife.ID);
            var value = row == "Damage" ? knife.Damage / InventoryManager.FullBarDamage : knife.Speed / InventoryManager.FullBarSpeed;
            // No frame is stepped after the selection, so the bar has to be resized within
            // SetSwordByID itself.
            Assert.Equal(inventory.lineRectSize * value, line.Size.X, 2);
            Assert.True(line.Size.X <= track.Size.X, $"{knife.Name}'s {row.ToLowerInvariant()} bar, {line.Size.X:0}, runs past its {track.Size.X:0} track");
        }
    }
}
