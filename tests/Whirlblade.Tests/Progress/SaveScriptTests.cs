using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Progress;

public class SaveScriptTests
{
    private readonly List<string> _lines = [];
    private readonly EngineServices _services;

    public SaveScriptTests() => _services = EngineServices.Headless(new Log(_lines.Add));

    private SaveScript Start(string? stored = null)
    {
        if (stored is not null) _services.Preferences.SetString(SaveScript.SaveKey, stored);
        var runner = new HeadlessRunner(_services);
        SaveScript? save = null;
        runner.Build(scene =>
        {
            var holder = scene.CreateObject("Save");
            save = holder.AddComponent<SaveScript>();
            return holder;
        });
        save!.OnStart();
        return save;
    }

    [Fact]
    public void The_first_launch_stores_a_fresh_record_at_once()
    {
        var save = Start();
        Assert.Equal(
            "{\"Score\":0,\"Coins\":0,\"UnlockedSwords\":[1],\"lastActiveSwordID\":1,\"bestScore\":0,\"rewardVideoWatched\":0}",
            _services.Preferences.GetString(SaveScript.SaveKey));
        Assert.True(save.GetUnlockSword(1));
        Assert.Equal(1, save.GetLastActiveSwordID());
        Assert.Equal(0, save.GetCoinsFromSave());
    }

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

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\":")]
    [InlineData("[1,2,3]")]
    [InlineData("\"text\"")]
    [InlineData("{\"Coins\":\"many\"}")]
    [InlineData("{\"UnlockedSwords\":{\"a\":1}}")]
    [InlineData("{\"Coins\":1.5}")]
    public void Unreadable_text_is_kept_aside_and_a_fresh_record_is_used(string stored)
    {
        var save = Start(stored);
        Assert.Equal(0, save.GetCoinsFromSave());
        Assert.Equal(stored, _services.Preferences.GetString(SaveScript.UnreadableKey));
        Assert.Single(_lines, l => l.Contains("could not be read"));
        Assert.StartsWith("{\"Score\":0", _services.Preferences.GetString(SaveScript.SaveKey));
    }

    [Fact]
    public void Coins_never_go_below_zero_by_removal_but_adding_has_no_bound()
    {
        var save = Start();
        save.AddCoins(99);
        save.RemoveCoins(100);
        Assert.Equal(99, save.GetCoinsFromSave());
        save.AddCoins(-150);
        Assert.Equal(-51, save.GetCoinsFromSave());
        save.SetBestScore(50);
        save.SetBestScore(10);
        Assert.Equal(10, save.GetBestScore());
    }

    [Fact]
    public void Only_going_to_the_background_or_quitting_writes_the_record()
    {
        var save = Start();
        save.AddCoins(30);
        save.SceneObject.Scene.NotifyPause(false);
        Assert.Contains("\"Coins\":0", _services.Preferences.GetString(SaveScript.SaveKey));
        save.SceneObject.AddComponent<Whirlblade.Screens.MenuManager>();
        save.SceneObject.Scene.NotifyPause(true);
        Assert.Contains("\"Coins\":30", _services.Preferences.GetString(SaveScript.SaveKey));
        save.AddCoins(5);
        save.SceneObject.Scene.NotifyQuit();
        Assert.Contains("\"Coins\":35", _services.Preferences.GetString(SaveScript.SaveKey));
    }
}
