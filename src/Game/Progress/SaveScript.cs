using System.Text.Json;
using Whirlblade.Engine.Core;

namespace Whirlblade.Progress;

/// <summary>Owns the one progress record: loaded at start-up, changed in memory, written back to the preferences.</summary>
public sealed class SaveScript : Behaviour
{
    public const string SaveKey = "Save";

    /// <summary>Where text under "Save" that could not be read, or only in part, is kept, so no progress is silently lost.</summary>
    public const string UnreadableKey = "Save.unreadable";

    public static SaveScript? Instance { get; private set; }

    public Save currentSave = null!;

    // The player's own record while a playback runs on a copy of it.
    private Save? _kept;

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
        var badFields = new List<string>();
        Save stored;
        try
        {
            stored = SaveJson.Read(text, badFields);
        }
        catch (JsonException e)
        {
            var backupKey = KeepAside(text);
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
        foreach (var id in stored.UnlockedSwords)
            if (id != 1) currentSave.UnlockedSwords.Add(id);
        if (badFields.Count == 0) return;
        var key = KeepAside(text);
        Scene.Log.Warn($"The saved progress had unusable values in {string.Join(", ", badFields)}; those start from a fresh record's values, the rest is kept, and the text is kept under '{key}'.");
        // Stored at once, so the next start does not keep the same text aside again.
        RewriteSave();
    }

    /// <summary>Hands the record to the preferences and has them written to disk.</summary>
    public void RewriteSave()
    {
        Scene.Preferences.SetString(SaveKey, SaveJson.Write(_kept ?? currentSave));
        Scene.Preferences.Save();
    }

    /// <summary>
    /// A playback runs on a copy of the record: what it pays in and scores shows as it did, and is dropped after; every
    /// write meanwhile writes the player's own record.
    /// </summary>
    public void BeginReplay()
    {
        _kept ??= currentSave;
        currentSave = SaveJson.Read(SaveJson.Write(_kept), []);
    }

    /// <summary>The player's own record again, as it was before the playback.</summary>
    public void EndReplay()
    {
        if (_kept is null) return;
        currentSave = _kept;
        _kept = null;
    }

    /// <summary>
    /// Writes the record after a purchase or an unlock, so a crash cannot take it back. Tried while writes fail too:
    /// the one that succeeds is how the game finds the storage is back.
    /// </summary>
    public void SaveProgress() => RewriteSave();

    /// <summary>Adds coins, negative ones too; the balance stops at the integer limits instead of wrapping round.</summary>
    public void AddCoins(int coins) => currentSave.Coins = (int)Math.Clamp((long)currentSave.Coins + coins, int.MinValue, int.MaxValue);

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

    /// <summary>Stores the text under the first free backup key and returns that key.</summary>
    private string KeepAside(string text)
    {
        var key = UnreadableKey;
        for (var n = 2; Scene.Preferences.HasKey(key); n++) key = $"{UnreadableKey}.{n}";
        Scene.Preferences.SetString(key, text);
        return key;
    }
}
