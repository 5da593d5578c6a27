using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop;

/// <summary>
/// Opens the first window as the last run left it or sized to its display, keeps the back buffer the size of the window as the user resizes it
/// (never below the least size), and switches full screen on F11 and back to the window's own size and place.
/// </summary>
public sealed class WindowSizer
{
    /// <summary>The first window where the display's size is unknown.</summary>
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>How much of the display's usable height the first window takes.</summary>
    public const float ShareOfHeight = 0.85f;

    /// <summary>Room for the title bar and the frame, which the display's usable area still includes.</summary>
    public const int DecorationHeight = 48;
    public const int DecorationWidth = 16;

    /// <summary>
    /// The least window at a scale of 1: the view's smallest texts (30 canvas units) are 10 pixels tall in it. A scaled
    /// display scales it; a first window made smaller to fit a small display is its own least size.
    /// </summary>
    public static readonly Point LeastSize = new(360, 640);

    private readonly GraphicsDeviceManager _graphics;
    private readonly GameWindow _window;
    private readonly Point _least;
    private Point _windowedSize;
    private Point? _place;
    private bool _applying;

    /// <param name="remembered">The window as the last run left it.</param>
    public WindowSizer(GraphicsDeviceManager graphics, GameWindow window, WindowState remembered)
    {
        _graphics = graphics;
        _window = window;
        var plan = WindowPlan.For(SdlDisplay.Displays(), SdlDisplay.Index(window.Handle), remembered);
        _windowedSize = plan.Size;
        _place = plan.Place;
        _least = plan.Least;
        SdlDisplay.SetMinimumSize(window.Handle, _least);
        // Borderless full screen at the desktop's mode: no display mode change, quick to switch back.
        graphics.HardwareModeSwitch = false;
        var size = plan.FullScreen ? FullScreenSize() : plan.Size;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.IsFullScreen = plan.FullScreen;
        window.AllowUserResizing = true;
        window.ClientSizeChanged += OnClientSizeChanged;
        LargestViewHeight = LargestView(plan.Size);
    }

    /// <summary>How tall the view can get: full screen on the tallest display, and never less than the first window's.</summary>
    public int LargestViewHeight { get; }

    /// <summary>
    /// A window never opened before: the exact 9:16 portrait of its share of the display's usable height, narrower or
    /// lower where the area leaves no room for the frame and title bar. The share is the same in the physical pixels a
    /// scaled display reports; an unknown area gives the default.
    /// </summary>
    public static Point FirstSize(Point usable)
    {
        var height = Math.Min((int)(usable.Y * ShareOfHeight), Math.Min(usable.Y - DecorationHeight, (usable.X - DecorationWidth) * ViewLayout.AspectHeight / ViewLayout.AspectWidth));
        height -= height % ViewLayout.AspectHeight;
        return height <= 0 ? new Point(DefaultWidth, DefaultHeight) : new Point(height / ViewLayout.AspectHeight * ViewLayout.AspectWidth, height);
    }

    /// <summary>The least size for a window that started at <paramref name="first"/> on a display of that scale.</summary>
    public static Point Least(Point first, float scale)
    {
        // The smallest texts stay as readable on a scaled display; a scale below 1 would make them unreadable.
        var height = (int)Math.Ceiling(LeastSize.Y * Math.Max(1, scale) / ViewLayout.AspectHeight) * ViewLayout.AspectHeight;
        return first.Y < height ? first : new Point(height / ViewLayout.AspectHeight * ViewLayout.AspectWidth, height);
    }

    /// <summary>The window as it is now, to be remembered: in full screen, the size and place it goes back to.</summary>
    public WindowState State
    {
        get
        {
            // A minimised window's size and place are the system's, not the player's.
            var live = !_graphics.IsFullScreen && !SdlWindowState.IsMinimised(_window.Handle) && _window.ClientBounds.Width > 0;
            var size = live ? new Point(_window.ClientBounds.Width, _window.ClientBounds.Height) : _windowedSize;
            return new WindowState(size, live ? _window.Position : _place, _graphics.IsFullScreen);
        }
    }

    /// <summary>Called once the window is shown: puts it where the last run left it.</summary>
    public void Place()
    {
        if (_graphics.IsFullScreen) return;
        if (_place is { } place) _window.Position = place;
        else _place = _window.Position;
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

    public bool FullScreen => _graphics.IsFullScreen;

    /// <summary>Called by the settings window's switch.</summary>
    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen != _graphics.IsFullScreen) ToggleFullScreen();
    }

    /// <summary>Called when F11 is pressed.</summary>
    public void ToggleFullScreen()
    {
        if (!_graphics.IsFullScreen)
        {
            _windowedSize = new Point(_window.ClientBounds.Width, _window.ClientBounds.Height);
            _place = _window.Position;
            var size = FullScreenSize();
            Apply(size.X, size.Y, fullScreen: true);
        }
        else
        {
            Apply(_windowedSize.X, _windowedSize.Y, fullScreen: false);
            // Leaving full screen would otherwise put the window wherever the system likes.
            if (_place is { } place) _window.Position = place;
        }
    }

    private static Point FullScreenSize()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new Point(mode.Width, mode.Height);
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
