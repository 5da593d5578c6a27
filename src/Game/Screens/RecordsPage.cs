using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// The records page: fills its lines from the player's records each time it opens. A record of nothing yet reads as
/// such: a dash for a stage or a share no run has given, a boss never beaten shown dimmed.
/// </summary>
public sealed class RecordsPage : Behaviour
{
    public static readonly Color Unbeaten = new(110, 116, 150);

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    public Text runs = null!, knives = null!, stuck = null!, bestStage = null!, combo = null!, coins = null!, time = null!, streak = null!;

    /// <summary>One per boss kind: its kind, its picture and the count under it.</summary>
    public (TargetName Kind, Image Picture, Text Count)[] bosses = [];

    protected override void OnEnable() => Show();

    public void Show()
    {
        var book = RecordKeeper.Instance!.Book;
        runs.Value = MyCalculatingClass.FormattingNumValue(book.RunsPlayed);
        knives.Value = MyCalculatingClass.FormattingNumValue(book.KnivesThrown);
        if (book.KnivesThrown > 0) LocalisedText.On(stuck).Show(TextKey.RecordStuckShare, book.StuckPercent);
        else LocalisedText.On(stuck).Show(TextKey.RecordNone);
        if (book.BestStage > 0) LocalisedText.On(bestStage).Show(_ => MyCalculatingClass.FormattingNumValue(book.BestStage));
        else LocalisedText.On(bestStage).Show(TextKey.RecordNone);
        combo.Value = MyCalculatingClass.FormattingNumValue(book.LongestCombo);
        coins.Value = MyCalculatingClass.FormattingNumValue(book.CoinsEarned);
        var seconds = (long)book.SecondsPlayed;
        LocalisedText.On(time).Show(language => Duration(seconds, language));
        var today = DailyChallenge.Instance!.Today;
        LocalisedText.On(streak).Show(TextKey.RecordStreakDays, book.CurrentStreak(today), book.DailyBestStreak);
        foreach (var (kind, picture, count) in bosses)
        {
            var beaten = book.BossesBeaten(kind);
            count.Value = MyCalculatingClass.FormattingNumValue(beaten);
            picture.Color = beaten > 0 ? Color.White : Unbeaten;
        }
    }

    /// <summary>Time played as a player reads it: seconds in the first minute, then minutes, then hours and minutes.</summary>
    public static string Duration(long seconds, Language language) => seconds switch
    {
        < SecondsPerMinute => Texts.Format(TextKey.DurationSeconds, language, seconds),
        < SecondsPerHour => Texts.Format(TextKey.DurationMinutes, language, seconds / SecondsPerMinute),
        _ => Texts.Format(TextKey.DurationHours, language, MyCalculatingClass.FormattingNumValue(seconds / SecondsPerHour), seconds % SecondsPerHour / SecondsPerMinute),
    };
}
