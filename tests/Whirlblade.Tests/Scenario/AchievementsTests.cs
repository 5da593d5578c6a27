/*
 * Checks which achievements, progress percentages and scores reach the game service. Start builds
 * a game around a recording service, and the tests then read what it recorded. The score, combo
 * and knife ladders are read from the running game, so those tests set a value and step a frame;
 * broken targets are counted in preferences, so those tests mostly call CheckDestroyedTarget.
 * Reports pile up in the recorder and building the harness can already add some, so tests clear
 * its lists before the phase they measure. Lists are compared in order, which makes the order of
 * reports part of what is checked.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Storage;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class AchievementsTests
{
    /// <summary>
    /// Returns the recorder beside the harness, because the tests read their results from it.
    /// Preferences passed in can already hold counters, which the game then finds at its start.
    /// </summary>
    private static (GameHarness Harness, RecordingGameService Service) Start(Preferences? preferences = null)
    {
        var service = new RecordingGameService();
        return (new GameHarness(preferences: preferences, gameService: service), service);
    }

    /// <summary>
    /// The values lie on a rung or just below one, to pin where the climb stops. A score of 749
    /// reports 250 and 500 but not 750, a combo of 39 stops after x20, and 3 knives report nothing.
    /// </summary>
    [Theory]
    [InlineData("score", 249, new string[0])]
    [InlineData("score", 250, new[] { GPGSIds.achievement_250_score })]
    [InlineData("score", 749, new[] { GPGSIds.achievement_250_score, GPGSIds.achievement_500_score })]
    [InlineData("score", 3000, new[] { GPGSIds.achievement_250_score, GPGSIds.achievement_500_score, GPGSIds.achievement_750_score,
        GPGSIds.achievement_1000_score, GPGSIds.achievement_1500_score, GPGSIds.achievement_2000_score, GPGSIds.achievement_3000_score })]
    [InlineData("combo", 39, new[] { GPGSIds.achievement_combo_x10, GPGSIds.achievement_combo_x20 })]
    [InlineData("combo", 100, new[] { GPGSIds.achievement_combo_x10, GPGSIds.achievement_combo_x20, GPGSIds.achievement_combo_x40,
        GPGSIds.achievement_combo_x60, GPGSIds.achievement_combo_x100 })]
    [InlineData("knives", 3, new string[0])]
    [InlineData("knives", 4, new[] { GPGSIds.achievement_4_knives })]
    [InlineData("knives", 50, new[] { GPGSIds.achievement_4_knives, GPGSIds.achievement_8_knives, GPGSIds.achievement_15_knives,
        GPGSIds.achievement_30_knives, GPGSIds.achievement_45_knives, GPGSIds.achievement_50_knives })]
    public void Each_frame_a_ladder_reports_every_rung_up_to_the_first_one_not_reached(string ladder, int value, string[] expected)
    {
        var (harness, service) = Start();
        SetLadderValue(harness, ladder, value);

        // Anything reported while the harness was being built is dropped, so the comparison covers
        // one frame only.
        service.Unlocks.Clear();
        harness.Runner.Step();
        Assert.Equal(expected, service.Unlocks);
        // Nothing is remembered: the next frame reports the same again.
        harness.Runner.Step();
        // The list was not cleared between the two steps, so it has to hold the whole sequence
        // twice; for 4 knives that is one id two times.
        Assert.Equal([.. expected, .. expected], service.Unlocks);
    }

    /// <summary>
    /// Needs a harness built first, since the knife ladder is set through the save's singleton.
    /// That ladder goes by how many swords are unlocked, so the save gets the ids 1 to value, and a
    /// value of 0 gives an empty list. A ladder name other than score or combo is taken as knives.
    /// </summary>
    private static void SetLadderValue(GameHarness harness, string ladder, int value)
    {
        switch (ladder)
        {
            case "score": harness.Game.score = value; break;
            case "combo": harness.Game.scoreMultiplier = value; break;
            default: SaveScript.Instance!.currentSave.UnlockedSwords = [.. Enumerable.Range(1, value)]; break;
        }
    }

    /// <summary>Every rung of the run's three ladders with what is reached once the value gets to it.</summary>
    public static TheoryData<string, int, string[]> RunLadderRungs()
    {
        var data = new TheoryData<string, int, string[]>();
        void Ladder(string ladder, params (int AtLeast, string Id)[] rungs)
        {
            // Row i carries the ids of rungs 0 to i, so the score row for 750 lists 250, 500 and
            // 750. The rung under test is the last id in its row, which the test relies on when it
            // cuts that id off.
            for (var i = 0; i < rungs.Length; i++) data.Add(ladder, rungs[i].AtLeast, [.. rungs[..(i + 1)].Select(r => r.Id)]);
        }
        Ladder("score", (250, GPGSIds.achievement_250_score), (500, GPGSIds.achievement_500_score), (750, GPGSIds.achievement_750_score),
            (1000, GPGSIds.achievement_1000_score), (1500, GPGSIds.achievement_1500_score), (2000, GPGSIds.achievement_2000_score),
            (3000, GPGSIds.achievement_3000_score));
        Ladder("knives", (4, GPGSIds.achievement_4_knives), (8, GPGSIds.achievement_8_knives), (15, GPGSIds.achievement_15_knives),
            (30, GPGSIds.achievement_30_knives), (45, GPGSIds.achievement_45_knives), (50, GPGSIds.achievement_50_knives));
        Ladder("combo", (10, GPGSIds.achievement_combo_x10), (20, GPGSIds.achievement_combo_x20), (40, GPGSIds.achievement_combo_x40),
            (60, GPGSIds.achievement_combo_x60), (100, GPGSIds.achievement_combo_x100));
        return data;
    }

    /// <summary>
    /// Tries each rung from both sides in one game. For a score of 750, the frame at 749 must
    /// report 250 and 500, and the frame at 750 must add the third id. One harness serves both
    /// halves because a ladder is climbed anew each frame from the current value.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunLadderRungs))]
    public void A_rung_is_reached_at_its_own_value_and_not_one_below(string ladder, int atLeast, string[] reached)
    {
        var (harness, service) = Start();

        SetLadderValue(harness, ladder, atLeast - 1);
        service.Unlocks.Clear();
        harness.Runner.Step();
        // For the lowest rung of a ladder this slice is empty, so a score of 249 must report
        // nothing at all.
        Assert.Equal(reached[..^1], service.Unlocks);

        SetLadderValue(harness, ladder, atLeast);
        service.Unlocks.Clear();
        harness.Runner.Step();
        Assert.Equal(reached, service.Unlocks);
    }

    /// <summary>
    /// Walks a kind's counter over its threshold in two calls. For bulbs the counter starts at 48,
    /// the first call makes it 49 and unlocks nothing, and the second makes it 50 and unlocks that
    /// one achievement.
    /// </summary>
    [Theory]
    [InlineData(TargetName.Bulb, 50, GPGSIds.achievement_50_light_bulbs)]
    [InlineData(TargetName.Cracker, 100, GPGSIds.achievement_100_cakes)]
    [InlineData(TargetName.Apple, 150, GPGSIds.achievement_150_apples)]
    [InlineData(TargetName.Donut, 600, GPGSIds.achievement_600_donuts)]
    [InlineData(TargetName.Pig, 300, GPGSIds.achievement_300_piggy_banks)]
    [InlineData(TargetName.Lifebuoy, 1000, GPGSIds.achievement_1000_living_circles)]
    public void A_kind_s_own_achievement_comes_with_the_target_that_reaches_its_count_and_no_other_does(TargetName kind, int count, string achievement)
    {
        var preferences = Preferences.InMemory();
        // The key is the enum member's name plus a fixed suffix, so renaming a kind would lose its
        // stored count. The value has to be stored before the game starts and stay under the
        // threshold, or the start itself would report the unlock and the empty check below would
        // fail.
        preferences.SetInt(kind + "DestroyedNum", count - 2);
        var (_, service) = Start(preferences);
        var services = GooglePlayServices.Instance!;

        services.CheckDestroyedTarget(kind);
        Assert.Empty(service.Unlocks);
        services.CheckDestroyedTarget(kind);

        Assert.Equal([achievement], service.Unlocks);
        Assert.Equal(count, preferences.GetInt(kind + "DestroyedNum"));
    }

    /// <summary>
    /// Kinds whose counters are measured against the boss rungs. A boss kind added to the game
    /// needs an entry here to be covered by the test below.
    /// </summary>
    public static TheoryData<TargetName> BossKinds => new()
    {
        TargetName.Disk, TargetName.Tire, TargetName.Lock, TargetName.Case, TargetName.Grenade,
        TargetName.Jupiter, TargetName.Bowling_Ball, TargetName.Forge, TargetName.Star,
    };

    /// <summary>
    /// For each rung the counter is set two short, so the two calls land one below it and exactly
    /// on it. At the rung of 10 the count goes from 8 to 9, which reports only the 5, and then to
    /// 10, which reports 5 and 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(BossKinds))]
    public void Every_boss_kind_climbs_the_whole_boss_ladder_with_its_own_count(TargetName kind)
    {
        (int AtLeast, string Id)[] rungs =
        [
            (5, GPGSIds.achievement_5_bosses), (10, GPGSIds.achievement_10_bosses), (20, GPGSIds.achievement_20_bosses),
            (35, GPGSIds.achievement_35_bosses), (60, GPGSIds.achievement_60_bosses), (100, GPGSIds.achievement_100_bosses),
            (200, GPGSIds.achievement_200_bosses), (500, GPGSIds.achievement_500_bosses), (1000, GPGSIds.achievement_1000_bosses),
        ];
        var (harness, service) = Start();
        var services = GooglePlayServices.Instance!;
        var key = kind + "DestroyedNum";
        for (var i = 0; i < rungs.Length; i++)
        {
            // Overwriting the stored count saves up to a thousand calls. It works because each
            // call goes on from the stored value.
            harness.Services.Preferences.SetInt(key, rungs[i].AtLeast - 2);
            service.Unlocks.Clear();
            services.CheckDestroyedTarget(kind);
            // On the first pass the slice is empty: four broken bosses of a kind earn nothing.
            Assert.Equal(rungs[..i].Select(r => r.Id), service.Unlocks);

            service.Unlocks.Clear();
            services.CheckDestroyedTarget(kind);
            Assert.Equal(rungs[..(i + 1)].Select(r => r.Id), service.Unlocks);
            Assert.Equal(rungs[i].AtLeast, harness.Services.Preferences.GetInt(key));
        }
    }

    /// <summary>
    /// Twelve knives, a score of 400 and a combo of 15 all lie between two rungs. Progress is
    /// compared as a whole list, so an entry from the score or combo ladder would make the test
    /// fail.
    /// </summary>
    [Fact]
    public void Counted_ladders_tell_the_service_how_far_along_each_rung_above_is_and_a_run_s_ladders_do_not()
    {
        var (harness, service) = Start();
        SaveScript.Instance!.currentSave.UnlockedSwords = [.. Enumerable.Range(1, 12)];
        harness.Game.score = 400;
        harness.Game.scoreMultiplier = 15;
        service.Unlocks.Clear();
        service.Progress.Clear();

        harness.Runner.Step();

        // The order also fixes which ladder is climbed first: score, then combo, then knives.
        Assert.Equal([GPGSIds.achievement_250_score, GPGSIds.achievement_combo_x10, GPGSIds.achievement_4_knives, GPGSIds.achievement_8_knives], service.Unlocks);
        Assert.Equal([GPGSIds.achievement_15_knives, GPGSIds.achievement_30_knives, GPGSIds.achievement_45_knives, GPGSIds.achievement_50_knives],
            service.Progress.Select(p => p.Achievement));
        // Percentages are the count over the rung: 12 of 15 is 80, 12 of 30 is 40, 12 of 45 is
        // about 26.67 and 12 of 50 is 24. The third is written as a calculation because it has no
        // short decimal form.
        Assert.Equal([80.0, 40.0, 100.0 * 12 / 45, 24.0], service.Progress.Select(p => p.Percent));
    }

    [Fact]
    public void The_fiftieth_bulb_unlocks_its_achievement_and_every_later_one_reports_it_again()
    {
        var (harness, service) = Start();
        var services = GooglePlayServices.Instance!;
        for (var i = 0; i < 49; i++) services.CheckDestroyedTarget(TargetName.Bulb);
        Assert.Empty(service.Unlocks);
        // The newest entry belongs to the 49th bulb, and 49 of 50 is 98 percent.
        Assert.Equal((GPGSIds.achievement_50_light_bulbs, 98.0), service.Progress[^1]);

        services.CheckDestroyedTarget(TargetName.Bulb);
        services.CheckDestroyedTarget(TargetName.Bulb);

        Assert.Equal([GPGSIds.achievement_50_light_bulbs, GPGSIds.achievement_50_light_bulbs], service.Unlocks);
        // The counter does not stop at the threshold: 49 and 2 more make 51.
        Assert.Equal(51, harness.Services.Preferences.GetInt("BulbDestroyedNum"));
    }

    /// <summary>
    /// Five bosses are broken in the first part, three of one kind and two of another. A shared
    /// counter would unlock the rung of 5 there, while separate ones leave both kinds short of it.
    /// </summary>
    [Fact]
    public void Each_boss_kind_counts_apart_towards_the_boss_achievements()
    {
        var (harness, service) = Start();
        var services = GooglePlayServices.Instance!;
        for (var i = 0; i < 3; i++) services.CheckDestroyedTarget(TargetName.Disk);
        for (var i = 0; i < 2; i++) services.CheckDestroyedTarget(TargetName.Tire);
        Assert.Empty(service.Unlocks);
        // The last report climbed the whole ladder with the tires' own count.
        Assert.Equal(GooglePlayServices.BossLadder.Select(r => (r.Achievement, 100.0 * 2 / r.AtLeast)), service.Progress[^9..]);

        services.CheckDestroyedTarget(TargetName.Disk);
        services.CheckDestroyedTarget(TargetName.Disk);

        // The fourth disk reports no unlock and the fifth reports one, so the list holds a single
        // id.
        Assert.Equal([GPGSIds.achievement_5_bosses], service.Unlocks);
        Assert.Equal(5, harness.Services.Preferences.GetInt("DiskDestroyedNum"));
        Assert.Equal(2, harness.Services.Preferences.GetInt("TireDestroyedNum"));
    }

    /// <summary>
    /// Both counters start one short of a rung, 149 of 150 and 19 of 20, so a single call each has
    /// to cross it. A game that counted from zero would unlock nothing here.
    /// </summary>
    [Fact]
    public void A_counter_stored_earlier_goes_on_from_its_value()
    {
        var preferences = Preferences.InMemory();
        preferences.SetInt("AppleDestroyedNum", 149);
        preferences.SetInt("Bowling_BallDestroyedNum", 19);
        var (_, service) = Start(preferences);
        // At start the service is told where the counters stand.
        Assert.Equal([GPGSIds.achievement_5_bosses, GPGSIds.achievement_10_bosses], service.Unlocks);
        Assert.Contains((GPGSIds.achievement_150_apples, 100.0 * 149 / 150), service.Progress);
        service.Unlocks.Clear();

        GooglePlayServices.Instance!.CheckDestroyedTarget(TargetName.Apple);
        GooglePlayServices.Instance.CheckDestroyedTarget(TargetName.Bowling_Ball);

        Assert.Equal(150, preferences.GetInt("AppleDestroyedNum"));
        Assert.Equal(20, preferences.GetInt("Bowling_BallDestroyedNum"));
        // The ids follow the order of the two calls. The apple brings its one achievement, then
        // the ball's count of 20 reports the ladder from the bottom up to its new rung.
        Assert.Equal([GPGSIds.achievement_150_apples, GPGSIds.achievement_5_bosses, GPGSIds.achievement_10_bosses, GPGSIds.achievement_20_bosses], service.Unlocks);
    }

    /// <summary>
    /// A thousand calls match the largest count an achievement in these tests asks for, so a kind
    /// wrongly tied to one would show up. The missing key proves that not even a zero was written.
    /// </summary>
    [Theory]
    [InlineData(TargetName.Burger)]
    [InlineData(TargetName.Cheese)]
    [InlineData(TargetName.Ball)]
    [InlineData(TargetName.Barrel)]
    [InlineData(TargetName.InsulatingTape)]
    [InlineData(TargetName.Weight)]
    [InlineData(TargetName.Wall)]
    [InlineData(TargetName.Ham)]
    [InlineData(TargetName.Shield)]
    [InlineData(TargetName.TrafficLight)]
    [InlineData(TargetName.Asteroid)]
    public void A_kind_without_an_achievement_stores_no_counter(TargetName kind)
    {
        var (harness, service) = Start();
        for (var i = 0; i < 1000; i++) GooglePlayServices.Instance!.CheckDestroyedTarget(kind);
        Assert.False(harness.Services.Preferences.HasKey(kind + "DestroyedNum"));
        Assert.Empty(service.Unlocks);
    }

    [Fact]
    public void Breaking_a_target_counts_its_kind()
    {
        var (harness, _) = Start();
        harness.StartRun();
        // The kind is read before the stage is skipped, because the next target's record takes the
        // place of this one.
        var kind = InventoryManager.Instance!.activeTargetCharacteristic.Name;
        harness.SkipStage();
        Assert.Equal(1, harness.Services.Preferences.GetInt(GooglePlayServices.CounterKey(kind)));
    }

    [Fact]
    public void Beating_a_boss_in_play_counts_its_own_kind_and_the_fifth_of_a_kind_earns_the_first_boss_achievement()
    {
        var (harness, service) = Start();
        harness.StartRun();
        harness.ReachFirstBoss();
        var kind = InventoryManager.Instance!.activeTargetCharacteristic.Name;
        // The range check leans on the order of the enum, where the boss kinds run from Disk to
        // Star.
        Assert.InRange(kind, TargetName.Disk, TargetName.Star);
        // Four are stored so that this one boss makes the fifth. The armour is switched off so
        // that the knife can reach the boss, and the damage is one more than its strength so that
        // one hit breaks it.
        harness.Services.Preferences.SetInt(kind + "DestroyedNum", 4);
        var boss = harness.FreezeTarget();
        boss.Transform.Find("Armor")!.SceneObject.SetActive(false);
        harness.SetKnifeDamage(boss.Strength + 1);
        // A frame with the stored four passes first, to show that the unlock comes from the kill
        // and not from the changed counter.
        harness.Runner.Step();
        Assert.DoesNotContain(GPGSIds.achievement_5_bosses, service.Unlocks);

        harness.ThrowAtTarget();

        Assert.False(boss.SceneObject.IsAlive);
        Assert.Equal(5, harness.Services.Preferences.GetInt(kind + "DestroyedNum"));
        // Exactly one entry also means that one kill was counted and reported once.
        Assert.Single(service.Unlocks, GPGSIds.achievement_5_bosses);
    }

    /// <summary>
    /// Counters go by kind, so an ordinary target with a boss kind would push the boss achievements
    /// forward. The comparison works on enum order, where the kinds from Disk upwards are bosses.
    /// </summary>
    [Fact]
    public void No_ordinary_target_is_of_a_boss_kind()
    {
        // Called only for its effect: building the harness makes the inventory singleton that is
        // read next.
        Start();
        var inventory = InventoryManager.Instance!;
        Assert.All(inventory.targets, record => Assert.True(record.Name < TargetName.Disk, $"ID {record.ID} is a {record.Name}"));
        Assert.All(inventory.bossTargets, record => Assert.True(record.Name >= TargetName.Disk, $"boss ID {record.ID} is a {record.Name}"));
    }

    [Fact]
    public void A_game_over_posts_the_score_once_before_the_count_down_drains_it()
    {
        var (harness, service) = Start();
        harness.StartRun();
        harness.SkipStage();
        harness.SkipStage();
        // Kept now because the count-down after the game over takes the live score to zero.
        var score = harness.Game.score;
        Assert.True(score > 0);
        // The target is parked to the right and the knives go to the upper left, so they miss and
        // cost lives until the run ends.
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        while (harness.Game.lives > 0)
        {
            harness.WaitForKnife();
            harness.ThrowAt(new Vector2(-2.2f, 4.5f));
            harness.Runner.StepSeconds(0.4f);
        }

        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        // One more second gives a second posting time to appear. Comparing the whole list then
        // catches both a repeated post and a post of the drained score.
        harness.Runner.StepSeconds(1f);
        Assert.Equal([(score, GPGSIds.leaderboard_score)], service.Scores);
    }

    [Theory]
    [InlineData(true, "已连接")]
    [InlineData(false, "未连接")]
    public void Sign_in_waits_for_the_button_and_shows_the_answer(bool succeeds, string status)
    {
        var (harness, service) = Start();
        // The answer is set before the click, since the recorder gives it when sign-in is asked
        // for.
        service.SignInSucceeds = succeeds;
        // An idle second shows that starting the game activates the service once but does not sign
        // in by itself.
        harness.Runner.StepSeconds(1f);
        Assert.Equal(1, service.Activations);
        Assert.Equal(0, service.SignIns);

        harness.Click("Canvas/StartWindow/Settings");
        harness.Click("Canvas/SettingsWindow/Panel/SignIn");

        Assert.Equal(1, service.SignIns);
        Assert.Equal(status, InGameUIScript.Instance!.SignInText.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
    }
}
