/*
 * Opens a window, draws a fixed set of generated textures for a given number of frames, then
 * closes itself. The constructor only stores the counts and switches frame pacing off. LoadContent
 * needs the graphics device, so the batch and textures are made there; Draw walks the texture list
 * each frame, and Dispose releases what LoadContent made.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.BareWindow;

/// <summary>A 540 x 960 window that makes its sprites' textures in code once and draws them every frame.</summary>
public sealed class BareGame : Game
{
    private const int Width = 540;
    private const int Height = 960;
    private const int SpriteSize = 256;

    private readonly int _frames;
    private readonly int _spriteCount;
    private readonly List<Texture2D> _textures = [];
    private SpriteBatch? _batch;
    private int _drawn;

    public BareGame(int frames, int sprites)
    {
        _frames = frames;
        _spriteCount = sprites;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width, PreferredBackBufferHeight = Height, SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "BareWindow";
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        var pixels = new Color[SpriteSize * SpriteSize];
        for (var s = 0; s < _spriteCount; s++)
        {
            // Red follows the column and green the row, since 256 pixels make a row and i >> 8
            // divides by that; changing SpriteSize breaks the match. Pixel 515 of sprite 2 gets
            // red (515 + 80) & 255 = 83, green 2 and blue 38.
            for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color((i + s * 40) & 255, (i >> 8) & 255, s * 19 & 255, 255);
            var texture = new Texture2D(GraphicsDevice, SpriteSize, SpriteSize, false, SurfaceFormat.Color);
            texture.SetData(pixels);
            _textures.Add(texture);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend);
        // The remainders keep each sprite wholly inside the window: x stays below 284 and y below
        // 704. Sprite 8 lands at (12, 568).
        for (var i = 0; i < _textures.Count; i++) _batch.Draw(_textures[i], new Vector2(i * 37 % (Width - SpriteSize), i * 71 % (Height - SpriteSize)), Color.White);
        _batch.End();
        base.Draw(gameTime);
        // The same line the game's log writes, so a script can read both.
        if (++_drawn == 1) Console.Error.WriteLine($"First frame drawn {(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the process started.");
        // Tested after drawing, so a count of zero or less still gives one frame.
        if (_drawn >= _frames) Exit();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var texture in _textures) texture.Dispose();
            _batch?.Dispose();
        }
        base.Dispose(disposing);
    }
}
