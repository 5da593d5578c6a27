using Whirlblade.Progress;

namespace Whirlblade.Tests.Progress;

/// <summary>The daily challenge's streak: local days in a row with a daily played, as it stands on a given day.</summary>
public class DailyStreakTests
{
    private static readonly DateOnly First = new(2027, 1, 4);

    /// <param name="played">Days after the first on which a daily was played, in the order played (a negative one: the clock was set back).</param>
    /// <param name="today">The day the streak is read on.</param>
    [Theory]
    [InlineData(new[] { 0 }, 0, 1, 1)]
    [InlineData(new[] { 0, 1, 2 }, 2, 3, 3)]
    [InlineData(new[] { 0, 1, 2 }, 3, 3, 3)]
    [InlineData(new[] { 0, 1, 2 }, 4, 0, 3)]
    [InlineData(new[] { 0, 1, 3, 4 }, 4, 2, 2)]
    [InlineData(new[] { 0, 0, 1 }, 1, 2, 2)]
    [InlineData(new[] { 0, 1, -5, 2 }, 2, 3, 3)]
    [InlineData(new[] { 0, 1 }, -30, 2, 2)]
    [InlineData(new[] { 0, 1, 2, 9, 10 }, 10, 2, 3)]
    [InlineData(new[] { 0, 1, 2, 9, 10 }, 12, 0, 3)]
    public void The_streak_counts_days_in_a_row_and_a_clock_set_back_breaks_nothing(int[] played, int today, int current, int best)
    {
        var book = new RecordBook();
        foreach (var day in played) book.PlayDaily(First.AddDays(day));

        Assert.Equal((current, best), (book.CurrentStreak(First.AddDays(today)), book.DailyBestStreak));
    }
}
