/*
 * Checks the knife window: which knives are owned, offered, browsed and selected, and how the
 * grid, the bars and the coin counter show it. A test builds a harness, opens the window through
 * OpenKnives, clicks grid cells or offers by their scene paths, and reads the outcome from the
 * inventory, the save and the UI. Browsing a knife sets lastSwordId, while only an owned knife
 * becomes activeKnifeCharacteristic. Tests often alter catalogue entries in place, and do so
 * before the browse that has to show the change. A grid cell stands for a position in the
 * catalogue, whereas the save and SetSwordByID go by knife ID.
 */
using Whirlblade.Tests.Screens;
using Whirlblade.Localisation;
using Microsoft.Xna.Framework;
using Whirlblade.Art.Knives;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters here because the managers
/// are reached through static instances.
/// </summary>
[Collection(SceneCollection.Name)]
public class KnifeCollectionTests
{
    private const string Window = "Canvas/InventoryWindow/Panel/";
    /// <summary>
    /// Both prefixes end in a slash so that a child's name can be appended; to ask about the offer
    /// panel itself the slash is trimmed off.
    /// </summary>
    private const string Offer = Window + "UnlockOffer/";

    /// <summary>
    /// Like Save below, read through the static slot on each use, so after a second harness is
    /// built both speak of the new scene.
    /// </summary>
    private static InventoryManager Inventory => InventoryManager.Instance!;
    private static SaveScript Save => SaveScript.Instance!;

    /// <summary>A fresh game with some coins, the knife window open.</summary>
    private static GameHarness OpenKnives(int coins = 0, GameHarness? harness = null)
    {
        // A caller passes its own harness when it has to read a price or change the catalogue
        // before the window opens. Coins go in only once a harness exists, because Save belongs to
        // its scene.
        harness ??= new GameHarness();
        Save.AddCoins(coins);
        harness.Click("Canvas/StartWindow/Knives");
        return harness;
    }

    private static void Browse(GameHarness harness, int position) => harness.Click($"{Window}Grid/Content/{position}");

    private static Color Border(int position) => Inventory.SwordIconsBorder[position].GetComponent<Image>()!.Color;

    /// <summary>
    /// True only if the object exists and its parents are active too, so an offer inside a hidden
    /// panel counts as not shown, and so does a wrong path.
    /// </summary>
    private static bool Shown(GameHarness harness, string path) => harness.Scene.Find(path) is { ActiveInHierarchy: true };

    /// <summary>The border of a locked knife by how it unlocks, as the colours are given, not as the code names them.</summary>
    private static readonly Dictionary<UnlockType, Color> LockedTints = new()
    {
        [UnlockType.Video] = new Color(204, 0, 204, 255),
        [UnlockType.Rate] = new Color(51, 102, 255, 255),
        [UnlockType.Coins] = new Color(0.5f, 0.5f, 0.5f, 1f),
    };

    /// <summary>
    /// This order is the order in which MarksOn lists what it finds, so expected arrays have to
    /// follow it, the lock before the sign.
    /// </summary>
    private static readonly string[] Marks = [SceneNames.Lock, "Owned", "Equipped", "CoinsSign", "VideoSign", "RateSign"];

    /// <summary>The marks a grid cell shows, in a fixed order.</summary>
    private static string[] MarksOn(int position)
    {
        // The marks sit beside the icon under the same cell. Only a mark's own active flag is
        // read, so this works while the window is closed as well.
        var cell = Inventory.SwordIcons[position].Transform.Parent!;
        return [.. Marks.Where(m => cell.Find(m) is { SceneObject.ActiveSelf: true })];
    }

    private static string SignOf(UnlockType type) => type switch
    {
        UnlockType.Video => "VideoSign",
        UnlockType.Rate => "RateSign",
        _ => "CoinsSign",
    };

    private static string TextOf(GameHarness harness, string path) => harness.Scene.Find(path)!.GetComponentInChildren<Whirlblade.Engine.UI.Text>()!.Value;

    [Fact]
    public void A_fresh_record_selects_knife_one_with_a_yellow_border_and_shows_every_other_knife_locked()
    {
        // The window is never opened here: the grid is already painted once the game has started.
        _ = new GameHarness();

        Assert.Equal(1, Inventory.activeKnifeCharacteristic.ID);
        Assert.Equal(InventoryManager.BrowsedUnlockedTint, Border(1));
        for (var i = 0; i < Inventory.SwordsCount; i++)
        {
            // In the shipped catalogue knife one is at position 1; it is the single cell that must
            // look different.
            if (i == 1) continue;
            Assert.Equal(LockedTints[Inventory.Swords[i].unlockType], Border(i));
            // Locked knives show their silhouette, a lock and how they unlock in the grid.
            Assert.EndsWith(InventoryManager.SilhouetteSuffix, Inventory.SwordIcons[i].GetComponent<Image>()!.Sprite!.Name);
            Assert.Equal([SceneNames.Lock, SignOf(Inventory.Swords[i].unlockType)], MarksOn(i));
        }
        Assert.Same(KnifeArt.Knife(SwordName.Salad), Inventory.SwordIcons[1].GetComponent<Image>()!.Sprite);
        Assert.Equal(["Equipped"], MarksOn(1));
        // The icon's parent is its cell and the cell's parent is the scrolled content, which the
        // name check confirms before its position is compared.
        var content = Inventory.SwordIcons[0].Transform.Parent!.Parent!;
        Assert.Equal(SceneNames.Content, content.SceneObject.Name);
        Assert.Equal(InventoryManager.ContentStart, content.LocalPosition);
        Assert.Same(KnifeArt.Knife(SwordName.Salad), Inventory.activeSwordIconInStart1.GetComponent<Image>()!.Sprite);
        Assert.Same(KnifeArt.Knife(SwordName.Salad), Inventory.activeSwordIconInStart2.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void The_shipped_catalogue_has_knife_one_unique_ids_bars_that_read_and_no_coins_on_a_video()
    {
        _ = new GameHarness();
        var knives = Inventory.GetAllKnifeCharacteristics();

        // A fixed count, so adding or removing a knife has to be matched here.
        Assert.Equal(50, knives.Length);
        Assert.Equal(knives.Length, knives.Select(k => k.ID).Distinct().Count());
        Assert.Contains(knives, k => k.ID == 1);
        Assert.All(knives, k =>
        {
            // The bars measure damage against 40 and speed against 30, so these limits keep damage
            // bars from 0.075 to 0.225 of full length and speed bars from 1 to 1.4.
            Assert.InRange(k.Damage, 3, 9);
            Assert.InRange(k.Speed, 30f, 42f);
            // The starting knife must cost nothing whatever its unlock type, and so must knives
            // unlocked by a video or a rating; the rest need a real price.
            if (k.unlockType != UnlockType.Coins || k.ID == 1) Assert.Equal(0, k.Price);
            else Assert.True(k.Price > 0, $"{k.Name} costs nothing");
        });
    }

    [Theory]
    [InlineData(UnlockType.Coins, "UnlockCoins", "150,000")]
    [InlineData(UnlockType.Video, "UnlockWatch", "观看视频")]
    [InlineData(UnlockType.Rate, "UnlockRate", "看视频解锁")]
    public void A_locked_knife_shows_its_own_offer_and_leaves_the_selection_alone(UnlockType type, string offer, string label)
    {
        var harness = OpenKnives();
        // The knife at position 2 is turned into the wanted kind before it is browsed, so the test
        // does not depend on what the catalogue ships there.
        Inventory.Swords[2].unlockType = type;
        Inventory.Swords[2].Price = type == UnlockType.Coins ? 150000 : 0;

        Browse(harness, 2);

        // Looking is not selecting: the active knife and the saved one stay at 1 while lastSwordId
        // moves on to 2.
        Assert.Equal(1, Inventory.activeKnifeCharacteristic.ID);
        Assert.Equal(2, Inventory.lastSwordId);
        Assert.Equal(1, Save.GetLastActiveSwordID());
        Assert.Equal(InventoryManager.BrowsedLockedTint, Border(2));
        Assert.Equal(InventoryManager.UnlockedTint, Border(1));
        // Listing the offers that are visible also fails when two of them show at once.
        Assert.Equal([offer], new[] { "UnlockCoins", "UnlockWatch", "UnlockRate", "InternetOff" }.Where(o => Shown(harness, Offer + o)));
        Assert.Equal(label, TextOf(harness, Offer + offer));
        Assert.Equal([SceneNames.Lock, SignOf(type)], MarksOn(2));
        // The price was changed after the window had opened, so the cell has to be repainted to
        // show it.
        if (type == UnlockType.Coins) Assert.Equal("150,000", TextOf(harness, $"{Window}Grid/Content/2/CoinsSign/Price"));
        Assert.Equal(["Equipped"], MarksOn(1));
    }

    [Theory]
    [InlineData(UnlockType.Video, "InternetOff")]
    [InlineData(UnlockType.Rate, "InternetOff")]
    [InlineData(UnlockType.Coins, "UnlockCoins")]
    public void Without_network_only_the_coin_offer_stays(UnlockType type, string shown)
    {
        var harness = OpenKnives();
        // Replaced before the browse, because the offer is chosen when the knife is shown.
        harness.Services.App.ReadReachability = () => NetworkReachability.NotReachable;
        Inventory.Swords[2].unlockType = type;

        Browse(harness, 2);

        // A purchase with coins needs no network, so that offer stays, while the video and rating
        // ones give way to a single notice.
        Assert.Equal([shown], new[] { "UnlockCoins", "UnlockWatch", "UnlockRate", "InternetOff" }.Where(o => Shown(harness, Offer + o)));
    }

    [Fact]
    public void Buying_a_knife_with_exactly_the_balance_leaves_nothing_selects_it_and_keeps_the_purchase()
    {
        var harness = new GameHarness();
        // Guards the test's own premise: with another unlock type at position 2 there would be no
        // coin offer to click.
        Assert.Equal(UnlockType.Coins, Inventory.Swords[2].unlockType);
        OpenKnives(Inventory.Swords[2].Price, harness);
        Browse(harness, 2);
        // Earlier clicks may have made sounds; clearing the record ties the sounds found below to
        // the purchase.
        harness.Runner.Audio!.ClearRecord();

        harness.Click(Offer + "UnlockCoins");

        Assert.Equal(0, Save.GetCoinsFromSave());
        Assert.Equal(2, Inventory.activeKnifeCharacteristic.ID);
        Assert.Equal(InventoryManager.BrowsedUnlockedTint, Border(2));
        Assert.Same(KnifeArt.Knife(SwordName.Iron), Inventory.SwordIcons[2].GetComponent<Image>()!.Sprite);
        Assert.False(Shown(harness, Offer.TrimEnd('/')));
        Assert.Contains("Unlock", harness.Runner.Audio.Played);
        Assert.True(Inventory.starParticle.GetComponent<StarBurst>()!.IsPlaying);
        Assert.Equal("0", InGameUIScript.Instance!.coinsText.Value);
        // Written at once, not only at the next pause or quit.
        var saved = harness.Services.Preferences.GetString(SaveScript.SaveKey);
        // The stored text itself is searched, so the names of these fields and their compact form
        // are part of what is checked.
        Assert.Contains("\"UnlockedSwords\":[1,2]", saved);
        Assert.Contains("\"lastActiveSwordID\":2", saved);
    }

    [Theory]
    [InlineData(250, "250")]
    [InlineData(150000, "150,000")]
    public void Buying_a_knife_takes_its_price_and_no_more(int left, string counter)
    {
        var harness = new GameHarness();
        // The purse gets this price plus the amount that should remain: with 250 on top, a
        // purchase that takes exactly the price leaves 250.
        var price = Inventory.Swords[3].Price;
        OpenKnives(price + left, harness);
        Browse(harness, 3);

        harness.Click(Offer + "UnlockCoins");

        Assert.Equal(left, Save.GetCoinsFromSave());
        Assert.Equal(counter, InGameUIScript.Instance!.coinsText.Value);
        // The starting knife and the new one, in the order they were unlocked and without repeats.
        Assert.Equal([1, 3], Save.currentSave.UnlockedSwords);
        Assert.Equal(3, Inventory.activeKnifeCharacteristic.ID);

        // Its offer is gone, so the knife owned cannot be paid for again.
        Assert.False(Shown(harness, Offer.TrimEnd('/')));
        // Going to another knife and back draws the offer panel afresh, so it is not just left
        // hidden from the purchase.
        Browse(harness, 1);
        Browse(harness, 3);
        Assert.False(Shown(harness, Offer.TrimEnd('/')));
        Assert.Equal(left, Save.GetCoinsFromSave());
    }

    [Fact]
    public void A_coin_amount_reads_one_way_on_the_counter_the_prices_and_the_shop()
    {
        // 100,000 coins less the price of 100 set below leaves 99,900, just under the round
        // figure.
        var harness = OpenKnives(100000);
        Inventory.Swords[3].Price = 100;
        Browse(harness, 3);
        harness.Click(Offer + "UnlockCoins");
        // Below the round figure it is still written whole and grouped, not as "99900" after "100K".
        Assert.Equal("99,900", InGameUIScript.Instance!.coinsText.Value);

        harness.Click(Window + "Shop");
        Assert.Equal(["1,000", "5,000", "20,000"], new[] { "Small", "Medium", "Large" }.Select(pack => TextOf(harness, $"Canvas/PurchasesWindow/Panel/{pack}/Coins")));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_at_all_and_the_player_is_told_why()
    {
        var harness = new GameHarness();
        // One coin short, the closest a purse can come to the price and still be refused.
        OpenKnives(Inventory.Swords[2].Price - 1, harness);
        Browse(harness, 2);
        harness.Runner.Audio!.ClearRecord();

        harness.Click(Offer + "UnlockCoins");

        Assert.Equal(Inventory.Swords[2].Price - 1, Save.GetCoinsFromSave());
        Assert.False(Save.GetUnlockSword(2));
        Assert.Equal(1, Inventory.activeKnifeCharacteristic.ID);
        Assert.DoesNotContain("Unlock", harness.Runner.Audio.Played);
        Assert.Equal("金币不足", Inventory.noCoinsNotice!.Showing);
        Assert.Contains("Miss", harness.Runner.Audio.Played);
        harness.Runner.StepSeconds(2f);
        // The notice goes away by itself: within two seconds Showing is null again.
        Assert.Null(Inventory.noCoinsNotice.Showing);
    }

    [Fact]
    public void A_watched_video_unlocks_the_knife_offered_even_when_another_is_browsed_by_then()
    {
        var harness = OpenKnives(500);
        // FindIndex gives -1 when nothing matches, so the catalogue must hold a video knife or the
        // next line fails on its index.
        var video = Array.FindIndex(Inventory.Swords, k => k.unlockType == UnlockType.Video);
        // Chosen by ID, as position and ID are separate things; the click on the offer then fixes
        // which knife the video is for.
        Inventory.SetSwordByID(Inventory.Swords[video].ID);
        harness.Click(Offer + "UnlockWatch");
        Assert.Equal(InventoryManager.UnlockVideoPrompt, TextOf(harness, "AdEmpty/CustomCanvas/Panel/RewardDialog/Text_Dialog"));

        // Yes starts the video; the answer comes later, and the player has browsed the first knife meanwhile.
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");
        Inventory.SetSwordByID(1);
        // Plays the host's part by delivering the answer directly. It carries no knife, so the
        // game must have remembered which one was offered.
        Services.AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward");
        harness.Runner.Step();

        Assert.True(Save.GetUnlockSword(Inventory.Swords[video].ID));
        // The reward unlocks the knife in the background: neither the browsed knife nor the
        // selected one is pulled away from 1.
        Assert.Equal(1, Inventory.lastSwordId);
        Assert.Equal(1, Inventory.activeKnifeCharacteristic.ID);
        // Shipped video knives have a price of 0, so the purse is untouched.
        Assert.Equal(500, Save.GetCoinsFromSave());
        Assert.Contains("ADShowReward", harness.Host.Calls);
    }

    /// <summary>A rewarded unlock also takes the knife's price when the balance covers it, and takes nothing when it does not.</summary>
    [Theory]
    [InlineData(UnlockType.Video, 300, 200)]
    [InlineData(UnlockType.Rate, 300, 200)]
    [InlineData(UnlockType.Video, 500, 0)]
    [InlineData(UnlockType.Video, 800, 500)]
    public void A_rewarded_unlock_takes_the_price_only_when_the_balance_covers_it(UnlockType type, int price, int left)
    {
        // The purse always starts at 500: a price of 300 leaves 200, a price of 500 leaves 0, and
        // 800 is more than it holds, so all 500 stay.
        var harness = OpenKnives(500);
        Inventory.Swords[2].unlockType = type;
        Inventory.Swords[2].Price = price;
        Browse(harness, 2);
        harness.Click(Offer + (type == UnlockType.Video ? "UnlockWatch" : "UnlockRate"));
        // Clicking the offer costs nothing yet; the price can be taken only once the reward has
        // arrived.
        Assert.Equal(500, Save.GetCoinsFromSave());
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");

        Services.AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward");
        harness.Runner.Step();

        Assert.True(Save.GetUnlockSword(Inventory.Swords[2].ID));
        // The knife is still the one being browsed when the reward comes, so here it is selected
        // as well as unlocked.
        Assert.Equal(Inventory.Swords[2].ID, Inventory.activeKnifeCharacteristic.ID);
        Assert.Equal(left, Save.GetCoinsFromSave());
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), InGameUIScript.Instance!.coinsText.Value);
    }

    [Fact]
    public void The_unlock_video_unlocks_every_video_knife_and_selects_the_last_of_them()
    {
        var harness = OpenKnives();
        // Kept in catalogue order. The check below compares them, after knife one, with a sorted
        // list, so the video knives' IDs have to rise along the catalogue.
        var videos = Inventory.Swords.Where(k => k.unlockType == UnlockType.Video).Select(k => k.ID).ToList();

        Inventory.CheckRewardSwordsForUnlock();

        // Those and the starting knife, and nothing else.
        Assert.Equal([1, .. videos], Inventory.Swords.Select(k => k.ID).Where(Save.GetUnlockSword).Order());
        // The knives are unlocked in turn and each one takes the selection, so the last in the
        // catalogue ends up with it.
        Assert.Equal(videos[^1], Inventory.activeKnifeCharacteristic.ID);
        Assert.Equal(ChineseTexts.Table[TextKey.WatchVideo], Inventory.unlockWatch.GetComponentInChildren<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Contains($"\"lastActiveSwordID\":{videos[^1]}", harness.Services.Preferences.GetString(SaveScript.SaveKey));
    }

    [Fact]
    public void The_unlock_video_passes_over_video_knives_already_owned()
    {
        var harness = OpenKnives();
        var videos = Inventory.Swords.Where(k => k.unlockType == UnlockType.Video).Select(k => k.ID).ToList();
        // Two are needed: one to own beforehand and one left for the video to unlock, which is
        // also the one read as videos[^2].
        Assert.True(videos.Count >= 2);
        Save.UnlockSword(videos[^1]);
        // Puts the selection back on knife one, so that whatever is selected afterwards was
        // selected by the unlock.
        Inventory.SetSwordByID(1);
        harness.Runner.Audio!.ClearRecord();

        Inventory.CheckRewardSwordsForUnlock();

        // The last knife it unlocked is selected, not the one owned already; no knife is listed twice.
        Assert.Equal(videos[^2], Inventory.activeKnifeCharacteristic.ID);
        // Knife one and each video knife once; an owned knife added a second time would raise this
        // number.
        Assert.Equal(1 + videos.Count, Save.GetUnlockSwordsNum());
        // One sound for each knife newly unlocked, and none for the one owned before.
        Assert.Equal(videos.Count - 1, harness.Runner.Audio.Played.Count(name => name == "Unlock"));

        // With nothing left to unlock, a second reward must change neither the selection nor the
        // list.
        Inventory.CheckRewardSwordsForUnlock();

        Assert.Equal(videos[^2], Inventory.activeKnifeCharacteristic.ID);
        Assert.Equal(1 + videos.Count, Save.GetUnlockSwordsNum());
    }

    /// <summary>
    /// Damage 20 of 40 gives half a bar and 4 gives a tenth. Speed is not capped at full length:
    /// 32.5 / 30 is about 1.083 and 42 / 30 is 1.4.
    /// </summary>
    [Theory]
    [InlineData(20, 30f, 0.5f, 1f, "30")]
    [InlineData(40, 32.5f, 1f, 32.5f / 30f, "32.5")]
    [InlineData(4, 42f, 0.1f, 1.4f, "42")]
    public void The_bars_measure_damage_against_40_and_speed_against_30(int damage, float speed, float damageShare, float speedShare, string speedText)
    {
        var harness = OpenKnives();
        Inventory.Swords[1].Damage = damage;
        Inventory.Swords[1].Speed = speed;

        // Showing the knife again is what reads the changed numbers into the bars and texts.
        Inventory.SetSwordByID(1);

        // The length that stands for a share of 1; a bar can be longer than this.
        var full = Inventory.lineRectSize;
        Assert.Equal(damageShare * full, Inventory.activeSwordDamageLine.GetComponent<RectTransform>()!.Size.X, 3);
        Assert.Equal(speedShare * full, Inventory.activeSwordSpeedLine.GetComponent<RectTransform>()!.Size.X, 3);
        Assert.Equal(speedText, Inventory.activeSwordSpeed.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Equal(damage.ToString(System.Globalization.CultureInfo.InvariantCulture), Inventory.activeSwordDamage.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Equal("沙拉", Inventory.activeSwordName.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        harness.Runner.Step();
    }

    /// <summary>A grid cell is named by its catalogue position, which need not be the knife's ID.</summary>
    [Fact]
    public void A_grid_cell_browses_the_knife_at_its_position_whatever_its_id()
    {
        var harness = new GameHarness();
        (Inventory.Swords[2].ID, Inventory.Swords[30].ID) = (30, 2);
        // After the swap ID 30 is at position 2, so this makes the knife in cell 2 an owned one.
        // It happens before the window opens.
        Save.UnlockSword(30);
        OpenKnives(harness: harness);

        Browse(harness, 2);

        Assert.Equal(30, Inventory.lastSwordId);
        // Compared by reference, so it is the very entry at position 2 and not one that merely has
        // an equal ID.
        Assert.Same(Inventory.Swords[2], Inventory.activeKnifeCharacteristic);
        Assert.Equal(InventoryManager.BrowsedUnlockedTint, Border(2));
        // The picture follows the knife's kind, which stayed at its position when the IDs were
        // swapped.
        Assert.Same(KnifeArt.Knife(SwordName.Iron), Inventory.activeSwordIcon.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_knife_without_a_display_name_shows_its_kind()
    {
        _ = OpenKnives();
        // With its entry gone from the dictionary, the lookup must fall back to the kind's own
        // name instead of failing or showing nothing.
        Inventory.wordDict.Remove(nameof(SwordName.Iron));

        Inventory.SetSwordByID(2);

        Assert.Equal(nameof(SwordName.Iron), Inventory.activeSwordName.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void The_equipped_tag_follows_the_selected_knife_and_every_other_owned_knife_shows_a_tick()
    {
        var harness = new GameHarness();
        // The save takes IDs, so the position is translated first.
        Save.UnlockSword(Inventory.GetKnifeCharacteristicID(2));
        OpenKnives(harness: harness);

        Browse(harness, 2);
        Assert.Equal(["Equipped"], MarksOn(2));
        // Knife one is still owned after losing the selection, so its tag turns into the tick.
        Assert.Equal(["Owned"], MarksOn(1));

        // Only looking at a locked knife selects nothing, so the tag stays.
        Browse(harness, 3);
        Assert.Equal(["Equipped"], MarksOn(2));

        Browse(harness, 1);
        Assert.Equal(["Equipped"], MarksOn(1));
        Assert.Equal(["Owned"], MarksOn(2));
    }

    [Fact]
    public void Leaving_the_window_shows_the_selected_knife_again_not_the_one_only_looked_at()
    {
        var harness = OpenKnives();
        Browse(harness, 2);
        // The start window's icon follows browsing, even to a locked knife, which is why leaving
        // has to put it back.
        Assert.Same(KnifeArt.Knife(SwordName.Iron), Inventory.activeSwordIconInStart1.GetComponent<Image>()!.Sprite);

        harness.Click(Window + "Back");

        Assert.Equal(1, Inventory.lastSwordId);
        Assert.Same(KnifeArt.Knife(SwordName.Salad), Inventory.activeSwordIconInStart1.GetComponent<Image>()!.Sprite);
        // Waited for, since the window need not be gone on the step of the click.
        Assert.True(harness.Runner.StepUntil(() => !MenuManager.Instance!.InventoryWindow.ActiveSelf, 60));
    }

    [Fact]
    public void The_grid_shows_whole_columns_at_its_start_and_each_wheel_notch_and_its_bar_follows()
    {
        var harness = OpenKnives();
        var viewport = harness.Scene.Find(Window + "Grid")!.GetComponent<RectTransform>()!;
        var thumb = harness.Scene.Find(Window + "ScrollBar/Thumb")!.GetComponent<RectTransform>()!;
        var pointer = harness.Scene.Pointer;
        var lefts = new List<float>();
        for (var notch = 0; notch < 3; notch++)
        {
            // The visible area is measured again at each notch and compared with the cells in the
            // same coordinates.
            var (viewMin, viewMax) = UiBox.Of(viewport);
            var seen = 0;
            foreach (var icon in Inventory.SwordIcons)
            {
                var (min, max) = UiBox.Of(icon.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!);
                // Cells wholly outside are skipped, and one that just touches the edge counts as
                // outside; what remains must fit entirely, with a small allowance for rounding.
                if (max.X <= viewMin.X || min.X >= viewMax.X) continue;
                Assert.True(min.X >= viewMin.X - 1e-3f && max.X <= viewMax.X + 1e-3f, $"a cell is cut at the grid's edge at notch {notch}");
                seen++;
            }
            Assert.Equal(8, seen);
            // Noted before this round's scroll, so the three values belong to the start, one notch
            // and two notches.
            lefts.Add(thumb.AnchorMin.X);
            // The pointer is put over the middle of the grid before the wheel turns, without a
            // press that would start a drag.
            pointer.Feed(false, harness.Scene.MainCamera!.WorldToScreen(viewport.Transform.Position));
            pointer.FeedScroll(-1f);
            harness.Runner.Step(2);
        }
        Assert.Equal(0f, lefts[0]);
        Assert.True(lefts[1] > lefts[0] && lefts[2] > lefts[1], string.Join(", ", lefts));
        // Anchors are shares of the parent's width, so the thumb covers a tenth to a fifth of its
        // track.
        Assert.InRange(thumb.AnchorMax.X - thumb.AnchorMin.X, 0.1f, 0.2f);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_grid_between_its_ends_and_a_drag_browses_nothing()
    {
        var harness = OpenKnives();
        var content = Inventory.SwordIcons[0].Transform.Parent!.Parent!.SceneObject.GetComponent<RectTransform>()!;
        var grid = harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find(Window + "Grid")!.Transform.Position);
        var pointer = harness.Scene.Pointer;

        pointer.Feed(false, grid);
        pointer.FeedScroll(-2f);
        harness.Runner.Step();
        // Two notches move the content 420 to the left, 210 for each.
        Assert.Equal(InventoryManager.ContentStart.X - 420f, content.AnchoredPosition.X, 3);
        // Two notches would be enough to return; ten overshoot, and the content must still stop at
        // its start.
        pointer.FeedScroll(10f);
        harness.Runner.Step();
        Assert.Equal(InventoryManager.ContentStart.X, content.AnchoredPosition.X, 3);

        pointer.Feed(true, grid);
        harness.Runner.Step();
        // Moves in small steps of 20 pixels, as a hand would, with the button held down throughout
        // and 200 pixels covered in the end.
        for (var dx = 0; dx <= 200; dx += 20)
        {
            pointer.Feed(true, grid - new Vector2(dx, 0f));
            harness.Runner.Step();
        }
        pointer.Feed(false, grid - new Vector2(200f, 0f));
        harness.Runner.StepSeconds(0.3f);

        // The drag is measured in screen pixels and the content in canvas units, so just a clear
        // movement is asked for and not an exact distance.
        Assert.True(content.AnchoredPosition.X < InventoryManager.ContentStart.X - 100f, $"content at {content.AnchoredPosition}");
        // The button went down and up over the grid, yet the browsed knife is still the first: a
        // drag must not count as a click on a cell.
        Assert.Equal(1, Inventory.lastSwordId);
    }

    [Fact]
    public void A_bought_knife_is_thrown_in_the_next_run_and_is_still_owned_and_selected_after_a_restart()
    {
        var harness = new GameHarness();
        OpenKnives(Inventory.Swords[2].Price, harness);
        Browse(harness, 2);
        harness.Click(Offer + "UnlockCoins");
        harness.Click(Window + "Back");
        harness.Runner.StepSeconds(0.5f);
        // The run starts after the window has been left, and its first waiting knife must already
        // wear the bought one's picture.
        harness.StartRun();
        Assert.Same(KnifeArt.Knife(SwordName.Iron), harness.Game.activeKnife!.GetComponent<SpriteRenderer>()!.Sprite);

        // A new game over the same preferences stands for a restart. From here on Save and
        // Inventory mean its instances, so the checks below read what was stored.
        var restarted = new GameHarness(preferences: harness.Services.Preferences);

        Assert.True(Save.GetUnlockSword(2));
        Assert.Equal(2, Inventory.activeKnifeCharacteristic.ID);
        // The spent coins must not come back with the restart.
        Assert.Equal(0, Save.GetCoinsFromSave());
        restarted.Runner.Step();
    }
}
