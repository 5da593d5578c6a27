using Microsoft.Xna.Framework;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop;

/// <summary>
/// The window's size, place and full screen as the last run left them, kept in the preferences under keys of their
/// own. A missing, wrong-typed or impossible value is unknown, alone: the others still count.
/// </summary>
public readonly record struct WindowState(Point? Size, Point? Place, bool FullScreen)
{
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string XKey = "WindowX";
    public const string YKey = "WindowY";
    public const string FullScreenKey = "WindowFullScreen";

    /// <summary>Beyond any display a system has: a size or place past it is damage, not a window.</summary>
    public const int Farthest = 1 << 16;

    // Never a stored value that counts: it marks a key that is missing or holds no whole number.
    private const int Missing = int.MinValue;

    public static WindowState Read(Preferences preferences)
    {
        var width = preferences.GetInt(WidthKey, Missing);
        var height = preferences.GetInt(HeightKey, Missing);
        var x = preferences.GetInt(XKey, Missing);
        var y = preferences.GetInt(YKey, Missing);
        Point? size = width is > 0 and <= Farthest && height is > 0 and <= Farthest ? new Point(width, height) : null;
        Point? place = Math.Abs((long)x) <= Farthest && Math.Abs((long)y) <= Farthest ? new Point(x, y) : null;
        return new WindowState(size, place, preferences.GetInt(FullScreenKey, Missing) == 1);
    }

    /// <summary>Called as the run ends; the caller has the preferences saved.</summary>
    public void Write(Preferences preferences)
    {
        if (Size is { } size)
        {
            preferences.SetInt(WidthKey, size.X);
            preferences.SetInt(HeightKey, size.Y);
        }
        if (Place is { } place)
        {
            preferences.SetInt(XKey, place.X);
            preferences.SetInt(YKey, place.Y);
        }
        preferences.SetInt(FullScreenKey, FullScreen ? 1 : 0);
    }
}
