using System.Globalization;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;

namespace Whirlblade.Progress;

/// <summary>
/// The daily challenge's record, in preference keys of its own (never the save record): the latest date played and
/// each day's score. "Today" is the player's local date. One attempt a day, counted as it starts; a date on or before
/// the latest played stays closed, so setting the clock back reopens nothing. A damaged value falls back alone: an
/// unreadable date as none played, an unreadable score as none kept.
/// </summary>
public sealed class DailyChallenge : Behaviour
{
    public const string LastPlayedKey = "DailyLastPlayed";
    public const string ScoreKeyPrefix = "DailyScore";

    /// <summary>The best of this many days, today's included, shows on the start window.</summary>
    public const int BestOfDays = 7;

    private const string DateDigits = "yyyyMMdd";

    public static DailyChallenge? Instance { get; private set; }

    /// <summary>The start window's line that says whether today's challenge is open.</summary>
    public Text statusLine = null!;

    /// <summary>Says why a second attempt on one day does not start.</summary>
    public Screens.NoticePanel refusedNotice = null!;

    /// <summary>The date of the attempt under way, whose score a game over keeps.</summary>
    private DateOnly _attemptDate;

    public DateOnly Today => DateOnly.FromDateTime(Scene.App.Clock.GetLocalNow().DateTime);

    public bool IsOpenToday => LastPlayed is not { } last || Today > last;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Counts today's attempt and gives its date; refuses with a word when today's is already played.</summary>
    public bool TryBegin(out DateOnly date)
    {
        date = Today;
        if (!IsOpenToday)
        {
            refusedNotice.Show(TextKey.DailyRefused);
            return false;
        }
        _attemptDate = date;
        Scene.Preferences.SetInt(LastPlayedKey, Digits(date));
        Scene.Preferences.Save();
        RecordKeeper.Instance?.DailyPlayed(date);
        ShowStatus();
        return true;
    }

    /// <summary>Keeps the attempt's score for its day (the higher, if one is kept already).</summary>
    public void Keep(int score)
    {
        if (score <= ScoreOn(_attemptDate)) return;
        Scene.Preferences.SetInt(ScoreKey(_attemptDate), score);
        Scene.Preferences.Save();
        ShowStatus();
    }

    /// <summary>The day's kept score; 0 for a day not played or a damaged value.</summary>
    public int ScoreOn(DateOnly date) => Math.Max(0, Scene.Preferences.GetInt(ScoreKey(date)));

    public int BestOfLastDays()
    {
        var today = Today;
        var best = 0;
        for (var back = 0; back < BestOfDays; back++) best = Math.Max(best, ScoreOn(today.AddDays(-back)));
        return best;
    }

    public void ShowStatus()
    {
        var line = LocalisedText.On(statusLine);
        if (IsOpenToday) line.Show(TextKey.DailyOpen, BestOfLastDays());
        else line.Show(TextKey.DailyDone, ScoreOn(Today), BestOfLastDays());
    }

    private DateOnly? LastPlayed =>
        DateOnly.TryParseExact(Scene.Preferences.GetInt(LastPlayedKey).ToString(CultureInfo.InvariantCulture), DateDigits, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    private static int Digits(DateOnly date) => int.Parse(date.ToString(DateDigits, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static string ScoreKey(DateOnly date) => ScoreKeyPrefix + date.ToString(DateDigits, CultureInfo.InvariantCulture);
}
