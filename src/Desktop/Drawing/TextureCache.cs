using System.Collections.Concurrent;
using System.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// One texture per sprite, made on the game thread from the sprite's pixels (<see cref="PictureSource"/>). What the
/// first frame shows is made ready beforehand and uploaded by <see cref="Prepare"/>; what the scene may show later, or
/// names as coming soon, is made ready in the background once the first frame is out and uploaded a little each frame
/// (<see cref="PrepareLater"/>); any other sprite is made ready when first drawn. Pixels are let go once uploaded, and
/// a large texture not drawn for twenty seconds goes too (it is made again from the picture cache when next drawn).
/// </summary>
public sealed class TextureCache(GraphicsDevice device, PictureSource pictures) : IDisposable
{
    /// <summary>
    /// Pictures made ready in the background but not yet uploaded, at most: reading is far quicker than uploading, and
    /// without a bound every picture's pixels would pile up in memory at once (and the heap would keep that size).
    /// </summary>
    private const int MaxBacklog = 8;

    // A texture of at least this many bytes that no frame drew for this many frames is let go; small ones (buttons,
    // glyphs, knives) cost less than the upload would when they come back.
    private const long EvictBytes = 64 * 1024;
    private const int EvictAfterFrames = 1200;
    private const int SweepEveryFrames = 60;

    private readonly Dictionary<Sprite, Entry> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Texture2D> _opaque = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> _queued = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _later = [];
    private readonly List<Sprite> _evicted = [];
    private readonly ConcurrentQueue<ReadyPicture> _finished = new();
    private readonly SemaphoreSlim _backlog = new(MaxBacklog);
    private readonly CancellationTokenSource _closing = new();
    private bool _memoryReturned;
    private int _pending;
    private long _frame;

    /// <summary>A single white pixel, for images without a sprite.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>A soft round dot, for particles without a sprite.</summary>
    public Texture2D SoftDot { get; } = SoftDotTexture.Make(device);

    public int Count => _textures.Count;

    /// <summary>Every texture made here and still held.</summary>
    public IEnumerable<Texture2D> All => _textures.Values.Select(e => e.Texture).Append(White).Append(SoftDot);

    /// <summary>True for a texture made here with no pixel less than fully opaque: whatever it is drawn over stays hidden.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture);

    /// <summary>Uploads pictures made ready beforehand (on any thread, see <see cref="PictureSource.Ready"/>).</summary>
    public void Prepare(IEnumerable<ReadyPicture> ready)
    {
        foreach (var (sprite, pixels) in ready)
            if (!_textures.ContainsKey(sprite)) Keep(sprite, pixels);
    }

    /// <summary>
    /// Queues the sprites, after any queued before, for <see cref="UploadPainted"/>, which makes them ready on background
    /// threads in the order given (from its first call, after the first frame, so that has the cores to itself).
    /// </summary>
    public void PrepareLater(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (_textures.ContainsKey(sprite) || !_queued.Add(sprite)) continue;
            _later.Add(sprite);
            _pending++;
        }
    }

    /// <summary>
    /// Called once per frame on the game thread, after drawing: uploads sprites already made ready, within the budget,
    /// and now and then lets go of large textures no frame has drawn for a while.
    /// </summary>
    public void UploadPainted(TimeSpan budget)
    {
        _frame++;
        if (_later.Count > 0) StartLater();
        if (_frame % SweepEveryFrames == 0) Sweep();
        if (_pending == 0) return;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_pending > 0 && System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget && _finished.TryDequeue(out var ready))
        {
            _pending--;
            _backlog.Release();
            _queued.Remove(ready.Sprite);
            // One drawn before its turn already has its texture; its second copy goes.
            if (_textures.ContainsKey(ready.Sprite)) ready.Sprite.ReleasePixels();
            else Keep(ready.Sprite, ready.Pixels);
            if (_pending == 0 && !_memoryReturned) ReturnPixelMemory();
        }
    }

    /// <summary>The sprite's texture, making and uploading it now if this is its first use (or its first since it was let go).</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var entry)) entry = Keep(sprite, pictures.PixelsOf(sprite));
        entry.LastDrawn = _frame;
        return entry.Texture;
    }

    public void Dispose()
    {
        _closing.Cancel();
        foreach (var entry in _textures.Values) entry.Texture.Dispose();
        _textures.Clear();
        _opaque.Clear();
        White.Dispose();
        SoftDot.Dispose();
    }

    private void StartLater()
    {
        Sprite[] later = [.. _later];
        _later.Clear();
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
    private void ReturnPixelMemory()
    {
        _memoryReturned = true;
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
    /// its pixels again (a break-up cutting its pieces from a whole picture) paints them anew. A texture made counts as
    /// drawn now, so one made ready for soon is kept until then.
    /// </summary>
    private Entry Keep(Sprite sprite, SpritePixels pixels)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height, false, SurfaceFormat.Color);
        texture.SetData(pixels.Rgba);
        if (AllOpaque(pixels.Rgba)) _opaque.Add(texture);
        sprite.ReleasePixels();
        var entry = new Entry(texture) { LastDrawn = _frame };
        _textures[sprite] = entry;
        return entry;
    }

    /// <summary>Lets go of every large texture no frame has drawn for <see cref="EvictAfterFrames"/>.</summary>
    private void Sweep()
    {
        foreach (var (sprite, entry) in _textures)
            if (_frame - entry.LastDrawn > EvictAfterFrames && (long)entry.Texture.Width * entry.Texture.Height * 4 >= EvictBytes) _evicted.Add(sprite);
        foreach (var sprite in _evicted)
        {
            var texture = _textures[sprite].Texture;
            _textures.Remove(sprite);
            _opaque.Remove(texture);
            texture.Dispose();
        }
        _evicted.Clear();
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;

        /// <summary>The last frame that drew it (or made it).</summary>
        public long LastDrawn { get; set; }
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
