/*
 * Checks the SDL driver list chosen from the two display variables: unset and empty both count as
 * absent, and x11 comes before wayland.
 */
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class SdlVideoDriverTests
{
    [Theory]
    [InlineData(":0", null, "x11")]
    [InlineData(null, "wayland-0", "wayland")]
    [InlineData(":0", "wayland-0", "x11,wayland")]
    [InlineData("", "", "")]
    public void Only_named_displays_are_tried(string? x, string? wayland, string expected)
    {
        // Stands in for the process environment, which stays untouched.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, SdlVideoDriver.Choose(name => environment.GetValueOrDefault(name)));
    }
}
