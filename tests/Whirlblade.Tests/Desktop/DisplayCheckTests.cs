/*
 * Checks that either DISPLAY or WAYLAND_DISPLAY is enough to name a display, and that an empty
 * value counts the same as an unset one.
 */
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":99", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(":0", "wayland-0", true)]
    public void A_display_is_named_by_X_or_Wayland(string? x, string? wayland, bool expected)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };

        // The lookup is handed in, so the machine's own variables play no part.
        Assert.Equal(expected, DisplayCheck.NamesDisplay(name => environment.GetValueOrDefault(name)));
    }
}
