/*
 * Tests how the player's record is loaded, repaired, changed and written back as JSON in the
 * preferences. Start plays the part of a launch: it can put a text under SaveKey, then builds a
 * scene with a SaveScript and runs its OnStart, which loads the record. The tests read the result
 * from the component, from the preferences and from the collected log lines. Calling Start twice
 * in one test acts as two launches over the same preferences, because both use the same _services.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Progress;

public class SaveScriptTests
{
    /// <summary>
    /// Receives each line the services log, so a test can count the warnings or demand that there
    /// are none.
    /// </summary>
    private readonly List<string> _lines = [];
    private readonly EngineServices _services;

    public SaveScriptTests() => _services = EngineServices.Headless(new Log(_lines.Add));

    private SaveScript Start(string? stored = null)
    {
        // Null leaves the key alone, as on a first launch. An empty string is different: it is
        // stored and then counts as unreadable text.
        if (stored is not null) _services.Preferences.SetString(SaveScript.SaveKey, stored);
        var runner = new HeadlessRunner(_services);
        SaveScript? save = null;
        runner.Build(scene =>
        {
            var holder = scene.CreateObject("Save");
            save = holder.AddComponent<SaveScript>();
            return holder;
        });
        // OnStart is called by hand and no frame is stepped, so the record is loaded by the time
        // Start returns.
        save!.OnStart();
        return save;
    }

    [Fact]
    public void The_first_launch_stores_a_fresh_record_at_once()
    {
        var save = Start();
        // Compared as exact text, which fixes the names and the order of the members; GoodRecord
        // below relies on the same order.
        Assert.Equal(
            "{\"Score\":0,\"Coins\":0,\"UnlockedSwords\":[1],\"lastActiveSwordID\":1,\"bestScore\":0,\"rewardVideoWatched\":0}",
            _services.Preferences.GetString(SaveScript.SaveKey));
        Assert.True(save.GetUnlockSword(1));
        Assert.Equal(1, save.GetLastActiveSwordID());
        Assert.Equal(0, save.GetCoinsFromSave());
    }

    /// <summary>
    /// Knife 1 is put at the front and its other occurrences go, while repeats of other knives
    /// stay: [1,5,1,7] becomes 1, 5, 7 and [5,5] becomes 1, 5, 5. The count includes the repeats,
    /// so the second gives 3.
    /// </summary>
    [Theory]
    [InlineData("[1,5,1,7]", new[] { 1, 5, 7 })]
    [InlineData("[5,5]", new[] { 1, 5, 5 })]
    [InlineData("[9]", new[] { 1, 9 })]
    [InlineData("[]", new[] { 1 })]
    [InlineData("null", new[] { 1 })]
    public void Knife_one_is_unlocked_first_and_once_and_repeats_stay(string stored, int[] expected)
    {
        var save = Start($"{{\"Score\":3,\"Coins\":40,\"UnlockedSwords\":{stored},\"lastActiveSwordID\":5,\"bestScore\":77,\"rewardVideoWatched\":2}}");
        Assert.Equal(expected, save.currentSave.UnlockedSwords);
        Assert.Equal(expected.Length, save.GetUnlockSwordsNum());
        Assert.Equal((3, 40, 5, 77, 2), (save.currentSave.Score, save.GetCoinsFromSave(), save.GetLastActiveSwordID(), save.GetBestScore(), save.RewardVideoWathced));
    }

    [Fact]
    public void Members_missing_from_stored_text_take_the_fresh_values()
    {
        var save = Start("{\"Coins\":12}");
        Assert.Equal(12, save.GetCoinsFromSave());
        Assert.Equal(1, save.GetLastActiveSwordID());
        Assert.Equal([1], save.currentSave.UnlockedSwords);
    }

    /// <summary>
    /// None of these is a JSON object: nothing at all, a text cut short, an array and a bare
    /// string. The raw text moves to UnreadableKey, one line is logged, and a fresh record is
    /// written at once.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\":")]
    [InlineData("[1,2,3]")]
    [InlineData("\"text\"")]
    public void Unreadable_text_is_kept_aside_and_a_fresh_record_is_used(string stored)
    {
        var save = Start(stored);
        Assert.Equal(0, save.GetCoinsFromSave());
        Assert.Equal(stored, _services.Preferences.GetString(SaveScript.UnreadableKey));
        Assert.Single(_lines, l => l.Contains("could not be read"));
        Assert.Equal(SaveJson.Write(new Save()), _services.Preferences.GetString(SaveScript.SaveKey));
    }

    [Fact]
    public void A_second_unreadable_text_is_kept_beside_the_first_not_over_it()
    {
        Start("{\"Coins\":");
        // The second text is complete JSON with one bad field, so damaged fields and broken texts
        // share the same run of keys: the first takes UnreadableKey itself, the next adds ".2".
        Start("{\"Coins\":\"many\"}");

        Assert.Equal("{\"Coins\":", _services.Preferences.GetString(SaveScript.UnreadableKey));
        Assert.Equal("{\"Coins\":\"many\"}", _services.Preferences.GetString(SaveScript.UnreadableKey + ".2"));
    }

    // A record whose every field differs from a fresh one, in its stored order.
    private static readonly (string Name, string Value)[] GoodRecord =
    [
        ("Score", "3"), ("Coins", "40"), ("UnlockedSwords", "[1,5,5]"), ("lastActiveSwordID", "5"), ("bestScore", "77"), ("rewardVideoWatched", "2"),
    ];

    /// <summary>
    /// The values cover a wrong type, a fraction, a negative number and 2147483648, one more than
    /// an int holds. One bad element spoils a whole list: [5,"x"] falls back to the fresh [1] and
    /// does not keep the 5.
    /// </summary>
    [Theory]
    [InlineData("Score", "true")]
    [InlineData("Coins", "\"many\"")]
    [InlineData("Coins", "1.5")]
    [InlineData("Coins", "-5")]
    [InlineData("Coins", "2147483648")]
    [InlineData("UnlockedSwords", "{\"a\":1}")]
    [InlineData("UnlockedSwords", "[5,\"x\"]")]
    [InlineData("lastActiveSwordID", "null")]
    [InlineData("bestScore", "-1")]
    [InlineData("rewardVideoWatched", "[2]")]
    public void One_bad_field_takes_the_fresh_value_and_the_others_are_kept(string badField, string badValue)
    {
        var stored = Record(GoodRecord.Select(m => m.Name == badField ? (m.Name, badValue) : m));
        var fresh = JsonValues(new Save());
        // With Coins at -5 the expected text has Coins 0 and the other five members as stored. The
        // order is kept, so the two texts can be compared whole.
        var expected = Record(GoodRecord.Select(m => m.Name == badField ? (m.Name, fresh[m.Name]) : m));

        Start(stored);

        Assert.Equal(expected, _services.Preferences.GetString(SaveScript.SaveKey));
        Assert.Equal(stored, _services.Preferences.GetString(SaveScript.UnreadableKey));
        Assert.Single(_lines, l => l.StartsWith("warning:") && l.Contains(badField) && l.Contains(SaveScript.UnreadableKey));
    }

    [Fact]
    public void Text_written_by_an_earlier_run_reads_back_the_same_even_after_a_byte_order_mark()
    {
        var stored = Record(GoodRecord);
        // The mark is dropped on reading and not written back. Nothing may be set aside or logged,
        // so it does not count as damage.
        Start("\uFEFF" + stored).RewriteSave();
        Assert.Equal(stored, _services.Preferences.GetString(SaveScript.SaveKey));
        Assert.False(_services.Preferences.HasKey(SaveScript.UnreadableKey));
        Assert.Empty(_lines);
    }

    /// <summary>
    /// The sum is clamped, not wrapped: 2147483637 plus 100000 gives 2147483647. Zero is no limit
    /// here, so 5 with -150 added gives -145.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 100)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 100000, int.MaxValue)]
    [InlineData(5, -150, -145)]
    [InlineData(int.MinValue + 5, -100, int.MinValue)]
    public void Adding_coins_stops_at_the_integer_limits_and_a_negative_amount_may_go_below_zero(int balance, int added, int expected)
    {
        var save = Start();
        save.currentSave.Coins = balance;
        save.AddCoins(added);
        Assert.Equal(expected, save.GetCoinsFromSave());
    }

    [Fact]
    public void Removing_more_coins_than_the_balance_is_refused_and_a_lower_best_score_overwrites()
    {
        var save = Start();
        save.AddCoins(99);
        // One coin short means the whole removal is refused; the balance stays at 99 and does not
        // drop to zero.
        save.RemoveCoins(100);
        Assert.Equal(99, save.GetCoinsFromSave());
        save.SetBestScore(50);
        // SetBestScore stores what it is given, so a caller that wants to keep the highest score
        // must compare first.
        save.SetBestScore(10);
        Assert.Equal(10, save.GetBestScore());
    }

    [Fact]
    public void Only_going_to_the_background_or_quitting_writes_the_record()
    {
        var save = Start();
        save.AddCoins(30);
        save.SceneObject.Scene.NotifyPause(false);
        // The stored text still holds the 0 from the first launch: AddCoins changes only the
        // record in memory until a pause or a quit writes it.
        Assert.Contains("\"Coins\":0", _services.Preferences.GetString(SaveScript.SaveKey));
        save.SceneObject.AddComponent<Whirlblade.Screens.MenuManager>();
        save.SceneObject.Scene.NotifyPause(true);
        Assert.Contains("\"Coins\":30", _services.Preferences.GetString(SaveScript.SaveKey));
        save.AddCoins(5);
        save.SceneObject.Scene.NotifyQuit();
        Assert.Contains("\"Coins\":35", _services.Preferences.GetString(SaveScript.SaveKey));
    }

    /// <summary>
    /// Here the MenuManager is already attached when the return is announced, which the test above
    /// does not cover, since it adds one only afterwards.
    /// </summary>
    [Fact]
    public void Coming_back_from_the_background_writes_nothing()
    {
        var save = Start();
        save.SceneObject.AddComponent<Whirlblade.Screens.MenuManager>();
        save.AddCoins(30);

        save.SceneObject.Scene.NotifyPause(false);

        Assert.Contains("\"Coins\":0,", _services.Preferences.GetString(SaveScript.SaveKey));
    }

    /// <summary>
    /// Values go in as raw JSON text, so a string needs its own quotes and a deliberately wrong
    /// value can be placed as it is.
    /// </summary>
    private static string Record(IEnumerable<(string Name, string Value)> members) =>
        "{" + string.Join(",", members.Select(m => $"\"{m.Name}\":{m.Value}")) + "}";

    /// <summary>
    /// Reads the fresh values from what SaveJson writes, each as JSON text (Coins gives 0,
    /// UnlockedSwords gives [1]), so the expected record follows the defaults of Save.
    /// </summary>
    private static Dictionary<string, string> JsonValues(Save save) =>
        System.Text.Json.Nodes.JsonNode.Parse(SaveJson.Write(save))!.AsObject().ToDictionary(m => m.Key, m => m.Value!.ToJsonString());
}
