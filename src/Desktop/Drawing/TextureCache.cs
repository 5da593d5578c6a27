using System.Collections.Concurrent;
using System.Runtime;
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
    /// <summary>
    /// Pictures made ready in the background but not yet uploaded, at most: reading is far quicker than uploading, and
    /// without a bound every picture's pixels would pile up in memory at once (and the heap would keep that size).
    /// </summary>
    private const int MaxBacklog = 8;

    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Texture2D> _opaque = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<ReadyPicture> _finished = new();
    private readonly SemaphoreSlim _backlog = new(MaxBacklog);
    private readonly CancellationTokenSource _closing = new();
    private Sprite[] _later = [];
    private int _pending;

    /// <summary>A single white pixel, for images without a sprite.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>A soft round dot, for particles without a sprite.</summary>
    public Texture2D SoftDot { get; } = SoftDotTexture.Make(device);

    public int Count => _textures.Count;

    /// <summary>Every texture made here.</summary>
    public IEnumerable<Texture2D> All => _textures.Values.Append(White).Append(SoftDot);

    /// <summary>True for a texture made here with no pixel less than fully opaque: whatever it is drawn over stays hidden.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture);

    /// <summary>Uploads pictures made ready beforehand (on any thread, see <see cref="PictureSource.Ready"/>).</summary>
    public void Prepare(IEnumerable<ReadyPicture> ready)
    {
        foreach (var (sprite, pixels) in ready)
            if (!_textures.ContainsKey(sprite)) _textures[sprite] = Upload(sprite, pixels);
    }

    /// <summary>
    /// Queues the sprites for <see cref="UploadPainted"/>; the first call of that (after the first frame, so it has the
    /// cores to itself) starts making them ready on background threads, taken in the order given.
    /// </summary>
    public void PrepareLater(IEnumerable<Sprite> sprites)
    {
        _later = sprites.Where(sprite => !_textures.ContainsKey(sprite)).Distinct().ToArray();
        _pending = _later.Length;
    }

    /// <summary>Called once per frame on the game thread, after drawing: uploads sprites already made ready, within the budget.</summary>
    public void UploadPainted(TimeSpan budget)
    {
        if (_later.Length > 0) StartLater();
        if (_pending == 0) return;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_pending > 0 && System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget && _finished.TryDequeue(out var ready))
        {
            _pending--;
            _backlog.Release();
            // One drawn before its turn already has its texture; its second copy goes.
            if (_textures.ContainsKey(ready.Sprite)) ready.Sprite.ReleasePixels();
            else _textures[ready.Sprite] = Upload(ready.Sprite, ready.Pixels);
            if (_pending == 0) ReturnPixelMemory();
        }
    }

    /// <summary>The sprite's texture, making and uploading it now if this is its first use.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
        {
            texture = Upload(sprite, pictures.PixelsOf(sprite));
            _textures[sprite] = texture;
        }
        return texture;
    }

    public void Dispose()
    {
        _closing.Cancel();
        foreach (var texture in _textures.Values) texture.Dispose();
        _textures.Clear();
        _opaque.Clear();
        White.Dispose();
        SoftDot.Dispose();
    }

    private void StartLater()
    {
        var later = _later;
        _later = [];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // One at a time from the front, so the order given is the order made ready.
        var queue = Partitioner.Create(later, EnumerablePartitionerOptions.NoBuffering);
        _ = Task.Run(() => Parallel.ForEach(queue, options, MakeReady));
    }

    /// <summary>
    /// Every picture is on the GPU: the tens of megabytes of pixels that passed through the heap are garbage, which
    /// nothing would collect while the game allocates next to nothing. One aggressive collection (a few milliseconds,
    /// on the start window) compacts the heap and hands the memory back, and Skia's caches, filled by the painting and
    /// needed again only by a break-up, go too.
    /// </summary>
    private static void ReturnPixelMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        SkiaSharp.SKGraphics.PurgeAllCaches();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void MakeReady(Sprite sprite)
    {
        try
        {
            _backlog.Wait(_closing.Token);
        }
        // Closing: what is left is not needed any more.
        catch (OperationCanceledException)
        {
            return;
        }
        _finished.Enqueue(new ReadyPicture(sprite, pictures.PixelsOf(sprite)));
    }

    /// <summary>
    /// Makes the sprite's texture and lets its pixels go: the texture holds them from now on, and a sprite asked for
    /// its pixels again (a break-up cutting its pieces from a whole picture) paints them anew.
    /// </summary>
    private Texture2D Upload(Sprite sprite, SpritePixels pixels)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height, false, SurfaceFormat.Color);
        texture.SetData(pixels.Rgba);
        if (AllOpaque(pixels.Rgba)) _opaque.Add(texture);
        sprite.ReleasePixels();
        return texture;
    }

    /// <summary>Stops at the first pixel that shows through, which for most pictures is the first corner.</summary>
    private static bool AllOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != byte.MaxValue) return false;
        return true;
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        texture.SetData(new byte[] { 255, 255, 255, 255 });
        return texture;
    }
}
