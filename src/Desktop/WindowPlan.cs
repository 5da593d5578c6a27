using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop;

/// <summary>
/// Where and how large the first window opens, from the displays there are now and what the last run left. A
/// remembered window whose middle lies on no display any more is left for the system to place, on the display the
/// window is made on. <see cref="Place"/> is null where the system places it.
/// </summary>
public readonly record struct WindowPlan(Point Size, Point? Place, bool FullScreen, Point Least)
{
    /// <param name="current">The display the window is made on, which SDL chooses.</param>
    public static WindowPlan For(IReadOnlyList<DisplayArea> displays, int current, WindowState remembered)
    {
        DisplayArea? home = null;
        Point? place = null;
        if (remembered.Place is { } at)
        {
            var size = remembered.Size ?? Point.Zero;
            var middle = new Point(at.X + size.X / 2, at.Y + size.Y / 2);
            foreach (var display in displays)
            {
                if (!display.Bounds.Contains(middle)) continue;
                home = display;
                place = at;
                break;
            }
        }
        home ??= current >= 0 && current < displays.Count ? displays[current] : null;
        var usable = home is { } found ? new Point(found.Usable.Width, found.Usable.Height) : Point.Zero;
        var first = WindowSizer.FirstSize(usable);
        var least = WindowSizer.Least(first, home?.Scale ?? 1);
        return new WindowPlan(remembered.Size is { } kept ? Fit(kept, least, usable) : first, place, remembered.FullScreen, least);
    }

    /// <summary>A remembered size, no smaller than the least and, where the display is known, no larger than it leaves room for.</summary>
    private static Point Fit(Point size, Point least, Point usable)
    {
        var room = usable.X > 0 && usable.Y > 0 ? new Point(usable.X - WindowSizer.DecorationWidth, usable.Y - WindowSizer.DecorationHeight) : new Point(WindowState.Farthest);
        return new Point(Math.Clamp(size.X, least.X, Math.Max(least.X, room.X)), Math.Clamp(size.Y, least.Y, Math.Max(least.Y, room.Y)));
    }
}
