/*
 * Checks how InventoryManager turns a target id into a catalogue entry. An ordinary id is itself
 * the position in targets, while boss ids start at 1, so boss 9 sits at position 8 of bossTargets.
 * Each test builds a GameHarness before it touches the InventoryManager singleton.
 */
using Whirlblade.Progress;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Progress;

[Collection(SceneCollection.Name)]
public class TargetCatalogueTests
{
    private static InventoryManager Inventory => InventoryManager.Instance!;

    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(17, false, 17)]
    [InlineData(1, true, 0)]
    [InlineData(9, true, 8)]
    public void A_target_is_chosen_by_its_id_from_the_ordinary_or_the_boss_catalogue(int id, bool boss, int position)
    {
        _ = new GameHarness();

        Inventory.SetActiveTarget(id, boss);

        Assert.Same((boss ? Inventory.bossTargets : Inventory.targets)[position], Inventory.activeTargetCharacteristic);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(18, false)]
    [InlineData(-1, false)]
    public void An_id_missing_from_the_catalogue_keeps_the_target_chosen_before(int id, bool boss)
    {
        _ = new GameHarness();
        Inventory.SetActiveTarget(5, false);

        // Boss ids 0 and 10 lie just outside 1 to 9, and ordinary 18 just past 17; with each, the
        // earlier choice of target 5 has to stand.
        Inventory.SetActiveTarget(id, boss);

        Assert.Same(Inventory.targets[5], Inventory.activeTargetCharacteristic);
    }

    [Fact]
    public void A_boss_template_is_found_by_the_boss_id()
    {
        _ = new GameHarness();

        Assert.Same(Inventory.bossTargets[0].Prefab, Inventory.BossPrefab(1));
        Assert.Same(Inventory.bossTargets[8].Prefab, Inventory.BossPrefab(9));
        Assert.Null(Inventory.BossPrefab(0));
    }
}
