using Whirlblade.Gameplay;

namespace Whirlblade.Tests.Gameplay;

/// <summary>The daily seed is FNV-1a of the date's digits: the values below were worked out apart from the game's code.</summary>
public class DailySeedTests
{
    [Theory]
    [InlineData(2027, 1, 4, -1868071369)]
    [InlineData(2027, 1, 5, -1884848988)]
    [InlineData(2026, 12, 31, -1889339932)]
    [InlineData(2024, 2, 29, 1108694006)]
    public void A_date_gives_the_same_seed_on_every_machine(int year, int month, int day, int seed) =>
        Assert.Equal(seed, DailySeed.For(new DateOnly(year, month, day)));

    [Fact]
    public void No_two_days_of_a_decade_share_a_seed()
    {
        var first = new DateOnly(2025, 1, 1);
        var seeds = Enumerable.Range(0, 3653).Select(day => DailySeed.For(first.AddDays(day))).ToList();
        Assert.Equal(seeds.Count, seeds.Distinct().Count());
    }
}
