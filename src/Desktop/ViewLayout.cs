using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop;

/// <summary>
/// Where the 9:16 portrait view sits in a window of any shape: as large as fits, centred, with black bars
/// on the long sides. Recomputed whenever the back buffer changes size.
/// </summary>
public readonly struct ViewLayout
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    private ViewLayout(Rectangle view) => View = view;

    /// <summary>The view in window pixels (origin top left).</summary>
    public Rectangle View { get; }

    /// <summary>The view's size in pixels, which the scene takes as its screen size.</summary>
    public Vector2 Size => new(View.Width, View.Height);

    public static ViewLayout Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new ViewLayout(new Rectangle(0, 0, 1, 1));
        // Integer cross-multiplication decides which side is too long, so an exact 9:16 window has no bars.
        int width, height;
        if ((long)windowWidth * AspectHeight > (long)windowHeight * AspectWidth)
        {
            height = windowHeight;
            width = Math.Max(1, (int)Math.Round(windowHeight * (double)AspectWidth / AspectHeight));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)Math.Round(windowWidth * (double)AspectHeight / AspectWidth));
        }
        return new ViewLayout(new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height));
    }

    /// <summary>A window point (origin top left) as the scene's pointer wants it: view pixels, origin bottom left.</summary>
    public Vector2 ToViewPointer(Vector2 window) => new(window.X - View.X, View.Bottom - window.Y);
}
