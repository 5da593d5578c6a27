using System.Text.Json;
using Whirlblade.Engine.Core;

namespace Whirlblade.Progress;

/// <summary>Owns the one progress record: loaded at start-up, changed in memory, written back to the preferences.</summary>
public sealed class SaveScript : Behaviour
{
    public const string SaveKey = "Save";

    /// <summary>Where text under "Save" that could not be read is kept, so no progress is silently lost.</summary>
    public const string UnreadableKey = "Save.unreadable";

    public static SaveScript? Instance { get; private set; }

    public Save currentSave = null!;

    public int RewardVideoWathced
    {
        get => currentSave.rewardVideoWatched;
        set => currentSave.rewardVideoWatched = value;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Loads the stored record, or creates and stores a fresh one.</summary>
    public void OnStart()
    {
        var preferences = Scene.Preferences;
        if (!preferences.HasKey(SaveKey))
        {
            currentSave = new Save();
            RewriteSave();
            return;
        }
        var text = preferences.GetString(SaveKey);
        Save stored;
        try
        {
            stored = SaveJson.Read(text);
        }
        catch (JsonException e)
        {
            var backupKey = FreeBackupKey();
            preferences.SetString(backupKey, text);
            Scene.Log.Warn($"The saved progress could not be read ({e.Message}); the text is kept under '{backupKey}' and a fresh record is used.");
            currentSave = new Save();
            RewriteSave();
            return;
        }
        currentSave = new Save
        {
            bestScore = stored.bestScore,
            Coins = stored.Coins,
            lastActiveSwordID = stored.lastActiveSwordID,
            Score = stored.Score,
            rewardVideoWatched = stored.rewardVideoWatched,
        };
        foreach (var id in stored.UnlockedSwords ?? [])
            if (id != 1) currentSave.UnlockedSwords.Add(id);
    }

    /// <summary>Hands the record to the preferences and has them written to disk.</summary>
    public void RewriteSave()
    {
        Scene.Preferences.SetString(SaveKey, SaveJson.Write(currentSave));
        Scene.Preferences.Save();
    }

    public void AddCoins(int coins) => currentSave.Coins += coins;

    public void RemoveCoins(int coins)
    {
        if (currentSave.Coins >= coins) currentSave.Coins -= coins;
    }

    public int GetCoinsFromSave() => currentSave.Coins;

    public void UnlockSword(int id) => currentSave.UnlockedSwords.Add(id);

    public bool GetUnlockSword(int id) => currentSave.UnlockedSwords.Contains(id);

    public int GetUnlockSwordsNum() => currentSave.UnlockedSwords.Count;

    public void SetLastActiveSwordID(int id) => currentSave.lastActiveSwordID = id;

    public int GetLastActiveSwordID() => currentSave.lastActiveSwordID;

    public void SetBestScore(int currentScore) => currentSave.bestScore = currentScore;

    public int GetBestScore() => currentSave.bestScore;

    private string FreeBackupKey()
    {
        var key = UnreadableKey;
        for (var n = 2; Scene.Preferences.HasKey(key); n++) key = $"{UnreadableKey}.{n}";
        return key;
    }
}
