using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Desktop;

namespace Whirlblade.WindowBench;

/// <summary>
/// The baseline: a plain MonoGame window of the game's size drawing the start window's sprites in one batch, timed
/// and reported exactly as the game reports itself. A counted run, like the game's, has no vsync and no pacing; an
/// uncounted one runs at MonoGame's own 60 Hz step until it is stopped. Made larger, it keeps its drawing the size of
/// the window as the game does, and the sprites fill the portrait view the game would show there.
/// </summary>
internal sealed class BareGame : Game
{
    private readonly int _frames;
    private readonly FrameReport _report;
    private readonly GraphicsDeviceManager _graphics;
    private readonly List<Texture2D> _textures = [];
    private SpriteBatch? _batch;
    private Texture2D? _atlas;
    private int _drawn;

    /// <param name="frames">Frames to draw before exiting; 0 for a paced run until stopped.</param>
    public BareGame(int frames, bool reportStartup, bool reportFrames)
    {
        _frames = frames;
        _report = new FrameReport(reportStartup, reportFrames ? frames : 0);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartWindowSprites.Width,
            PreferredBackBufferHeight = StartWindowSprites.Height,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => Follow(Window.ClientBounds.Size);
        var counted = frames > 0;
        IsFixedTimeStep = !counted;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        if (counted) InactiveSleepTime = TimeSpan.Zero;
    }

    private void Follow(Point size)
    {
        if (size.X <= 0 || size == new Point(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight)) return;
        _graphics.PreferredBackBufferWidth = size.X;
        _graphics.PreferredBackBufferHeight = size.Y;
        _graphics.ApplyChanges();
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        // Textures are added in the order of Images, because Draw pairs the two by index.
        foreach (var quad in StartWindowSprites.Images) _textures.Add(Solid(quad.Texture, quad.Alpha == 255 ? Color.SteelBlue : Color.White));
        _atlas = Solid(new Point(StartWindowSprites.GlyphAtlasSize, StartWindowSprites.GlyphAtlasSize), Color.White);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        var view = ViewLayout.Fit(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight).View;
        var toView = Matrix.CreateScale((float)view.Height / StartWindowSprites.Height) * Matrix.CreateTranslation(view.X, view.Y, 0);
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone,
            transformMatrix: toView);
        var images = StartWindowSprites.Images;
        for (var i = 0; i < images.Length; i++) _batch.Draw(_textures[i], images[i].Drawn, Color.White * (images[i].Alpha / 255f));
        var glyph = StartWindowSprites.GlyphSize;
        for (var i = 0; i < StartWindowSprites.Glyphs; i++)
        {
            var at = new Rectangle(40 + i % 12 * (glyph.X + 4), 300 + i / 12 * (glyph.Y + 30), glyph.X, glyph.Y);
            _batch.Draw(_atlas, at, new Rectangle(i * glyph.X % StartWindowSprites.GlyphAtlasSize, 0, glyph.X, glyph.Y), Color.White);
        }
        _batch.End();
        if (++_drawn == _frames) Exit();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _report.Presented(StartWindowSprites.Filled);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // Needs the textures still held, and LoadContent to have set the atlas.
        _report.WriteFrames(FrameReport.PixelBytes(_textures.Append(_atlas!)));
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        foreach (var texture in _textures) texture.Dispose();
        _atlas?.Dispose();
        _batch?.Dispose();
    }

    private Texture2D Solid(Point size, Color colour)
    {
        var texture = new Texture2D(GraphicsDevice, size.X, size.Y, false, SurfaceFormat.Color);
        var pixels = new Color[size.X * size.Y];
        Array.Fill(pixels, colour);
        texture.SetData(pixels);
        return texture;
    }
}
