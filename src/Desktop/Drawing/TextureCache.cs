using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// One texture per sprite, made on the game thread from the sprite's pixels (<see cref="PictureSource"/>). What the
/// first frame shows is made ready beforehand and uploaded by <see cref="Prepare"/>; the rest is made ready in the
/// background once the first frame is out and uploaded a little each frame (<see cref="PrepareLater"/>); any other
/// sprite is made ready when first drawn. Pixels are let go once uploaded.
/// </summary>
public sealed class TextureCache(GraphicsDevice device, PictureSource pictures) : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Sprite> _waiting = new();
    private readonly ConcurrentDictionary<Sprite, SpritePixels> _ready = new(ReferenceEqualityComparer.Instance);
    private Sprite[] _later = [];

    /// <summary>A single white pixel, for images without a sprite.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>A soft round dot, for particles without a sprite.</summary>
    public Texture2D SoftDot { get; } = SoftDotTexture.Make(device);

    public int Count => _textures.Count;

    /// <summary>Uploads pictures made ready beforehand (on any thread, see <see cref="PictureSource.Ready"/>).</summary>
    public void Prepare(IEnumerable<ReadyPicture> ready)
    {
        foreach (var (sprite, pixels) in ready)
            if (!_textures.ContainsKey(sprite)) _textures[sprite] = Upload(sprite, pixels);
    }

    /// <summary>
    /// Queues the sprites for <see cref="UploadPainted"/>; the first call of that (after the first frame, so it has the
    /// cores to itself) starts making them ready on background threads in the order given.
    /// </summary>
    public void PrepareLater(IEnumerable<Sprite> sprites)
    {
        _later = sprites.Where(sprite => !_textures.ContainsKey(sprite)).Distinct().ToArray();
        foreach (var sprite in _later) _waiting.Enqueue(sprite);
    }

    /// <summary>Called once per frame on the game thread, after drawing: uploads queued sprites already made ready, within the budget.</summary>
    public void UploadPainted(TimeSpan budget)
    {
        if (_later.Length > 0) StartLater();
        if (_waiting.Count == 0) return;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_waiting.Count > 0 && System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget)
        {
            var sprite = _waiting.Peek();
            // Made ready in queue order: the first one not yet ready means the rest are not either, mostly.
            if (!_ready.TryRemove(sprite, out var pixels)) return;
            _waiting.Dequeue();
            // One drawn before its turn already has its texture; its second copy goes.
            if (_textures.ContainsKey(sprite)) sprite.ReleasePixels();
            else _textures[sprite] = Upload(sprite, pixels);
        }
    }

    /// <summary>The sprite's texture, making and uploading it now if this is its first use.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
        {
            // One made ready in the background stays queued: its turn takes it off the queue.
            texture = Upload(sprite, _ready.TryGetValue(sprite, out var pixels) ? pixels : pictures.PixelsOf(sprite));
            _textures[sprite] = texture;
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) texture.Dispose();
        _textures.Clear();
        White.Dispose();
        SoftDot.Dispose();
    }

    private void StartLater()
    {
        var later = _later;
        _later = [];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        _ = Task.Run(() => Parallel.ForEach(later, options, sprite => _ready[sprite] = pictures.PixelsOf(sprite)));
    }

    /// <summary>
    /// Makes the sprite's texture and lets its pixels go: the texture holds them from now on, and a sprite asked for
    /// its pixels again (a break-up cutting its pieces from a whole picture) paints them anew.
    /// </summary>
    private Texture2D Upload(Sprite sprite, SpritePixels pixels)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height, false, SurfaceFormat.Color);
        texture.SetData(pixels.Rgba);
        sprite.ReleasePixels();
        return texture;
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        texture.SetData(new byte[] { 255, 255, 255, 255 });
        return texture;
    }
}
