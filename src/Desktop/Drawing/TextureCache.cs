using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// One texture per sprite, made on the game thread from the sprite's painted pixels, which are let go once uploaded.
/// What the first frame shows is painted together on all cores by <see cref="Prepare"/>; the rest is painted in the
/// background and uploaded a little each frame (<see cref="PrepareLater"/>); any other sprite is painted when first drawn.
/// </summary>
public sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly PaintQueue _later = new();
    private readonly HashSet<Texture2D> _opaque = new(ReferenceEqualityComparer.Instance);

    /// <summary>A single white pixel, for images without a sprite.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>A soft round dot, for particles without a sprite.</summary>
    public Texture2D SoftDot { get; } = SoftDotTexture.Make(device);

    public int Count => _textures.Count;

    /// <summary>True for a texture made here with no pixel less than fully opaque: whatever it is drawn over stays hidden.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture);

    /// <summary>Paints every sprite not yet cached in parallel (painting is thread-safe), then uploads them here.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        var missing = sprites.Where(sprite => !_textures.ContainsKey(sprite)).Distinct().ToArray();
        var painted = new ConcurrentDictionary<Sprite, SpritePixels>(ReferenceEqualityComparer.Instance);
        Parallel.ForEach(missing, sprite => painted[sprite] = sprite.Pixels);
        foreach (var sprite in missing) _textures[sprite] = Upload(sprite, painted[sprite]);
    }

    /// <summary>
    /// Paints the sprites on background threads (in the order given) and queues them for <see cref="UploadPainted"/>,
    /// so none of them stalls a frame on painting and their pixels do not wait long for the GPU.
    /// </summary>
    public void PrepareLater(IEnumerable<Sprite> sprites)
    {
        var later = sprites.Where(sprite => !_textures.ContainsKey(sprite)).Distinct().ToArray();
        _ = _later.Paint(later, Math.Max(1, Environment.ProcessorCount / 2));
    }

    /// <summary>Called once per frame on the game thread: uploads queued sprites already painted, within the budget.</summary>
    public void UploadPainted(TimeSpan budget)
    {
        if (_later.Count == 0) return;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget && _later.TryTake(out var sprite))
        {
            // Drawn before its turn came: the texture exists, and whatever the painter made since can go.
            if (_textures.ContainsKey(sprite)) sprite.ReleasePixels();
            else _textures[sprite] = Upload(sprite, sprite.Pixels);
        }
    }

    /// <summary>The sprite's texture, painting and uploading it now if this is its first use.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
        {
            texture = Upload(sprite, sprite.Pixels);
            _textures[sprite] = texture;
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) texture.Dispose();
        _textures.Clear();
        _opaque.Clear();
        White.Dispose();
        SoftDot.Dispose();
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
