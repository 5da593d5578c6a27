using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop;

/// <summary>
/// Sizes the first window to fit the display, keeps the back buffer the size of the window as the user resizes it
/// (never below the least size), and switches full screen on F11 and back to the window's own size and place.
/// </summary>
public sealed class WindowSizer
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Room for the title bar and the frame, which the display's usable area still includes.</summary>
    public const int DecorationHeight = 48;
    public const int DecorationWidth = 16;

    /// <summary>
    /// The least window: the view's smallest texts (30 canvas units) are 10 pixels tall in it. A first window made
    /// smaller to fit a small display is its own least size.
    /// </summary>
    public static readonly Point LeastSize = new(360, 640);

    private readonly GraphicsDeviceManager _graphics;
    private readonly GameWindow _window;
    private readonly Point _least;
    private Point _windowedSize;
    private Point _windowedPlace;
    private bool _applying;

    public WindowSizer(GraphicsDeviceManager graphics, GameWindow window)
    {
        _graphics = graphics;
        _window = window;
        var first = FirstSize(SdlDisplay.UsableSize(window.Handle));
        _windowedSize = first;
        _least = Least(first);
        SdlDisplay.SetMinimumSize(window.Handle, _least);
        graphics.PreferredBackBufferWidth = first.X;
        graphics.PreferredBackBufferHeight = first.Y;
        // Borderless full screen at the desktop's mode: no display mode change, quick to switch back.
        graphics.HardwareModeSwitch = false;
        window.AllowUserResizing = true;
        window.ClientSizeChanged += OnClientSizeChanged;
        LargestViewHeight = LargestView(first);
    }

    /// <summary>How tall the view can get: full screen on the tallest display, and never less than the first window's.</summary>
    public int LargestViewHeight { get; }

    /// <summary>
    /// The first window: the default size where it fits the display's usable area with room for the title bar,
    /// else the largest exact 9:16 portrait that does. An unknown area gives the default.
    /// </summary>
    public static Point FirstSize(Point usable)
    {
        var height = Math.Min(DefaultHeight, Math.Min(usable.Y - DecorationHeight, (usable.X - DecorationWidth) * ViewLayout.AspectHeight / ViewLayout.AspectWidth));
        height -= height % ViewLayout.AspectHeight;
        return height <= 0 ? new Point(DefaultWidth, DefaultHeight) : new Point(height / ViewLayout.AspectHeight * ViewLayout.AspectWidth, height);
    }

    /// <summary>The least size for a window that started at <paramref name="first"/>.</summary>
    public static Point Least(Point first) => first.Y < LeastSize.Y ? first : LeastSize;

    private static int LargestView(Point first)
    {
        var largest = ViewLayout.Fit(first.X, first.Y).View.Height;
        foreach (var adapter in GraphicsAdapter.Adapters)
        {
            var mode = adapter.CurrentDisplayMode;
            largest = Math.Max(largest, ViewLayout.Fit(mode.Width, mode.Height).View.Height);
        }
        return largest;
    }

    /// <summary>Called when F11 is pressed.</summary>
    public void ToggleFullScreen()
    {
        if (!_graphics.IsFullScreen)
        {
            _windowedSize = new Point(_window.ClientBounds.Width, _window.ClientBounds.Height);
            _windowedPlace = _window.Position;
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            Apply(mode.Width, mode.Height, fullScreen: true);
        }
        else
        {
            Apply(_windowedSize.X, _windowedSize.Y, fullScreen: false);
            // Leaving full screen would otherwise put the window wherever the system likes.
            _window.Position = _windowedPlace;
        }
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var bounds = _window.ClientBounds;
        // A minimised window reports no size; the back buffer keeps its own until the window returns.
        if (_applying || _graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0) return;
        // Where nothing holds the window to its least size (no window manager), it is made that size again.
        var width = Math.Max(bounds.Width, _least.X);
        var height = Math.Max(bounds.Height, _least.Y);
        if (width == bounds.Width && height == bounds.Height && width == _graphics.PreferredBackBufferWidth && height == _graphics.PreferredBackBufferHeight) return;
        Apply(width, height, fullScreen: false);
    }

    private void Apply(int width, int height, bool fullScreen)
    {
        // Applying changes resizes the window, which raises the size event again.
        _applying = true;
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.IsFullScreen = fullScreen;
        _graphics.ApplyChanges();
        _applying = false;
    }
}
