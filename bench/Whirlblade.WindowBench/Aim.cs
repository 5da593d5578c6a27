using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>What a figure should stay within: a share of the bare window's figure, or an amount of its own.</summary>
internal sealed record Aim(double Most, string? Unit)
{
    public static Aim Ratio(double most) => new(most, null);

    public static Aim AtMost(double most, string unit) => new(most, unit);

    public string Text => Unit is null
        ? string.Create(CultureInfo.InvariantCulture, $"≤ {Most:0.##}×")
        : string.Create(CultureInfo.InvariantCulture, $"≤ {Most:0.##} {Unit}");

    public bool MetBy(double game, double ratio) => (Unit is null ? ratio : game) <= Most;
}
