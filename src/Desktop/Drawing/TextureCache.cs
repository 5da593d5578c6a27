using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// One texture per sprite, made on the game thread from the sprite's painted pixels, which are let go once uploaded. Sprites known at start-up
/// are painted together on all cores by <see cref="Prepare"/>; sprites for later are painted in the background
/// (<see cref="PaintInBackground"/>), and any other sprite is painted when first drawn.
/// </summary>
public sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>A single white pixel, for images without a sprite.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>A soft round dot, for particles without a sprite.</summary>
    public Texture2D SoftDot { get; } = SoftDotTexture.Make(device);

    public int Count => _textures.Count;

    /// <summary>Paints every sprite not yet cached in parallel (painting is thread-safe), then uploads them here.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        var missing = sprites.Where(sprite => !_textures.ContainsKey(sprite)).Distinct().ToArray();
        var painted = new ConcurrentDictionary<Sprite, SpritePixels>(ReferenceEqualityComparer.Instance);
        Parallel.ForEach(missing, sprite => painted[sprite] = sprite.Pixels);
        foreach (var sprite in missing) _textures[sprite] = Upload(sprite, painted[sprite]);
    }

    /// <summary>
    /// Paints sprites the scene will show later on background threads, so their first use only uploads them
    /// instead of stalling a frame on painting.
    /// </summary>
    public static Task PaintInBackground(IReadOnlyList<Sprite> sprites) =>
        Task.Run(() => Parallel.ForEach(sprites, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, sprite => _ = sprite.Pixels));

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
