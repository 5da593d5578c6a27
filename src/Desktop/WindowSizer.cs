using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop;

/// <summary>
/// Sizes the first window to fit the display, keeps the back buffer the size of the window as the user resizes it,
/// and switches full screen on F11.
/// </summary>
public sealed class WindowSizer
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Room for the title bar and the frame, which the display's usable area still includes.</summary>
    public const int DecorationHeight = 48;
    public const int DecorationWidth = 16;

    private readonly GraphicsDeviceManager _graphics;
    private readonly GameWindow _window;
    private Point _windowedSize;
    private bool _applying;

    public WindowSizer(GraphicsDeviceManager graphics, GameWindow window)
    {
        _graphics = graphics;
        _window = window;
        var first = FirstSize(SdlDisplay.UsableSize(window.Handle));
        _windowedSize = first;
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
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            Apply(mode.Width, mode.Height, fullScreen: true);
        }
        else
        {
            Apply(_windowedSize.X, _windowedSize.Y, fullScreen: false);
        }
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var bounds = _window.ClientBounds;
        // A minimised window reports no size; the back buffer keeps its own until the window returns.
        if (_applying || _graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight) return;
        Apply(bounds.Width, bounds.Height, fullScreen: false);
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
