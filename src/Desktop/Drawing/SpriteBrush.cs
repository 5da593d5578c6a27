using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// Draws textures placed in world units into the view through one sprite batch; set up once per frame. Quads wait in
/// the brush until the batch ends (or a text needs the batch), so an opaque quad over the whole view drops every quad
/// still waiting beneath it: the stacked full-window backgrounds cost one fill, not two. The view's clear waits too,
/// until the first quads go to the GPU, and is left out when such a quad comes before any. Every quad and fan is an
/// operation of the walk's <see cref="DrawStream"/>, and only those the stream admits are drawn.
/// </summary>
public sealed class SpriteBrush(SpriteBatch batch, TextureCache textures) : IDisposable
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly RadialFan _fan = new(batch.GraphicsDevice);
    private readonly List<Quad> _waiting = [];
    private WorldProjection _projection;
    private bool _clipped;
    private bool _clearPending;
    private bool _keeping;

    public WorldProjection Projection => _projection;

    /// <summary>From view pixels to the target's: none on the window, <see cref="StillLayer.Upright"/> into a kept picture.</summary>
    public Matrix Screen { get; private set; } = Matrix.Identity;

    /// <summary>The frame's operations, numbered and hashed; the renderer sets each walk's span on it.</summary>
    public DrawStream Stream { get; } = new();

    /// <summary>
    /// Called at the start of every walk of a frame's drawing with that frame's camera mapping, inside the view's viewport;
    /// <paramref name="clear"/> when the view is still to be cleared to black before anything covers it;
    /// <paramref name="keeping"/> when the walk fills a kept picture.
    /// </summary>
    public void BeginFrame(WorldProjection projection, bool clear, bool keeping)
    {
        _projection = projection;
        _clearPending = clear;
        _keeping = keeping;
        Screen = keeping ? StillLayer.Upright(batch.GraphicsDevice.Viewport.Height) : Matrix.Identity;
    }

    /// <summary>Maps what is drawn next with <paramref name="projection"/>: the world's own sprites are drawn through its shaken one.</summary>
    public void UseProjection(WorldProjection projection) => _projection = projection;

    public void Begin()
    {
        _clipped = false;
        BeginAgain();
    }

    /// <summary>Begins a batch that draws only inside the world rectangle between two corners.</summary>
    public void BeginClipped(Vector2 worldMin, Vector2 worldMax)
    {
        var device = batch.GraphicsDevice;
        var viewport = device.Viewport;
        var a = _projection.ToPixels(worldMin);
        var b = _projection.ToPixels(worldMax);
        // The scissor is in back-buffer pixels; the view is letterboxed inside it.
        var left = (int)MathF.Floor(MathF.Min(a.X, b.X)) + viewport.X;
        var top = (int)MathF.Floor(MathF.Min(a.Y, b.Y)) + viewport.Y;
        var right = (int)MathF.Ceiling(MathF.Max(a.X, b.X)) + viewport.X;
        var bottom = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y)) + viewport.Y;
        // A kept picture is filled upside down, and so is its clip.
        var clip = _keeping ? new Rectangle(left, viewport.Height - bottom, right - left, bottom - top) : new Rectangle(left, top, right - left, bottom - top);
        device.ScissorRectangle = Rectangle.Intersect(clip, viewport.Bounds);
        // What is drawn inside depends on the clip as much as on the quads.
        Stream.Mix(new Vector2(left - viewport.X, top - viewport.Y));
        Stream.Mix(new Vector2(right - left, bottom - top));
        _clipped = true;
        BeginAgain();
    }

    public void End()
    {
        Flush();
        batch.End();
    }

    /// <summary>The open batch, with every waiting quad handed to it first, for drawing that goes around the brush (text).</summary>
    public SpriteBatch Direct()
    {
        Flush();
        return batch;
    }

    /// <summary>The texture centred on a world point, stretched to a world size, turned counterclockwise by radians.</summary>
    public void Draw(Texture2D texture, Vector2 centre, Vector2 size, float rotation, bool mirrored, Color premultiplied)
    {
        if (premultiplied.A == 0 || size.X == 0f || size.Y == 0f) return;
        var pixels = _projection.PixelsPerUnit;
        var scale = new Vector2(size.X * pixels.X / texture.Width, size.Y * pixels.Y / texture.Height);
        var position = _projection.ToPixels(centre);
        var effects = mirrored ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        Stream.Mix(texture);
        Stream.Mix(position);
        Stream.Mix(scale);
        Stream.Mix(premultiplied);
        Stream.Mix(rotation);
        Stream.Mix((ulong)effects);
        var covers = rotation == 0f && !_clipped && CoversView(position, size * pixels);
        var fill = Fill(size * pixels);
        var admitted = Stream.Admit(fill);
        if (covers) Stream.CoversView();
        if (!admitted) return;
        if (covers && premultiplied.A == byte.MaxValue && textures.IsOpaque(texture))
        {
            for (var i = 0; i < _waiting.Count; i++) Stream.Hidden(_waiting[i].Fill);
            _waiting.Clear();
            // Nothing has reached the GPU yet this frame (a flush would have cleared), so this quad paints every pixel first.
            _clearPending = false;
        }
        // The batch turns clockwise on a y-down screen; the world turns counterclockwise with y up.
        _waiting.Add(new Quad(texture, position, premultiplied, -rotation, new Vector2(texture.Width / 2f, texture.Height / 2f), scale, effects, fill));
    }

    /// <summary>As <see cref="Draw(Texture2D, Vector2, Vector2, float, bool, Color)"/>, showing only a dial-shaped share of the texture.</summary>
    public void Draw(Texture2D texture, Vector2 centre, Vector2 size, float rotation, bool mirrored, Color premultiplied, float fill)
    {
        if (fill >= 1f)
        {
            Draw(texture, centre, size, rotation, mirrored, premultiplied);
            return;
        }
        if (fill <= 0f || premultiplied.A == 0 || size.X == 0f || size.Y == 0f) return;
        Stream.Mix(texture);
        Stream.Mix(_projection.ToPixels(centre));
        Stream.Mix(size * _projection.PixelsPerUnit);
        Stream.Mix(rotation);
        Stream.Mix(premultiplied);
        Stream.Mix(fill);
        Stream.Mix(mirrored ? 1UL : 0UL);
        if (!Stream.Admit(Fill(size * _projection.PixelsPerUnit))) return;
        // What waits and what the batch holds go first, so the fan keeps its place in the drawing order.
        End();
        _fan.Draw(texture, _projection, Screen, centre, size, rotation, mirrored, premultiplied, fill, _clipped ? Clipped : RasterizerState.CullNone);
        BeginAgain();
    }

    public void Dispose() => _fan.Dispose();

    private void BeginAgain() =>
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _clipped ? Clipped : RasterizerState.CullNone,
            transformMatrix: Screen);

    /// <summary>The share of the view a quad of this pixel size fills, as far as it lies inside it.</summary>
    private float Fill(Vector2 pixelSize)
    {
        var view = batch.GraphicsDevice.Viewport;
        return MathF.Min(MathF.Abs(pixelSize.X), view.Width) * MathF.Min(MathF.Abs(pixelSize.Y), view.Height) / (view.Width * (float)view.Height);
    }

    private bool CoversView(Vector2 centre, Vector2 pixelSize)
    {
        var view = batch.GraphicsDevice.Viewport;
        var half = new Vector2(MathF.Abs(pixelSize.X), MathF.Abs(pixelSize.Y)) / 2f;
        return centre.X - half.X <= 0f && centre.Y - half.Y <= 0f && centre.X + half.X >= view.Width && centre.Y + half.Y >= view.Height;
    }

    private void Flush()
    {
        if (_clearPending)
        {
            batch.GraphicsDevice.Clear(Color.Black);
            _clearPending = false;
        }
        for (var i = 0; i < _waiting.Count; i++)
        {
            var q = _waiting[i];
            batch.Draw(q.Texture, q.Position, null, q.Colour, q.Rotation, q.Origin, q.Scale, q.Effects, 0f);
        }
        _waiting.Clear();
    }

    private readonly record struct Quad(Texture2D Texture, Vector2 Position, Color Colour, float Rotation, Vector2 Origin, Vector2 Scale, SpriteEffects Effects, float Fill);
}
