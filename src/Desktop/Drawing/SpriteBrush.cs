using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop.Drawing;

/// <summary>Draws textures placed in world units into the view through one sprite batch; set up once per frame.</summary>
public sealed class SpriteBrush(SpriteBatch batch) : IDisposable
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly RadialFan _fan = new(batch.GraphicsDevice);
    private WorldProjection _projection;
    private bool _clipped;

    public SpriteBatch Batch => batch;
    public WorldProjection Projection => _projection;

    /// <summary>Called at the start of every frame's drawing with that frame's camera mapping.</summary>
    public void SetProjection(WorldProjection projection) => _projection = projection;

    public void Begin()
    {
        _clipped = false;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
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
        device.ScissorRectangle = Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), viewport.Bounds);
        _clipped = true;
        BeginAgain();
    }

    public void End() => batch.End();

    /// <summary>The texture centred on a world point, stretched to a world size, turned counterclockwise by radians.</summary>
    public void Draw(Texture2D texture, Vector2 centre, Vector2 size, float rotation, bool mirrored, Color premultiplied)
    {
        if (premultiplied.A == 0 || size.X == 0f || size.Y == 0f) return;
        var pixels = _projection.PixelsPerUnit;
        var scale = new Vector2(size.X * pixels.X / texture.Width, size.Y * pixels.Y / texture.Height);
        var origin = new Vector2(texture.Width / 2f, texture.Height / 2f);
        // The batch turns clockwise on a y-down screen; the world turns counterclockwise with y up.
        batch.Draw(texture, _projection.ToPixels(centre), null, premultiplied, -rotation, origin, scale,
            mirrored ? SpriteEffects.FlipHorizontally : SpriteEffects.None, 0f);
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
        // What the batch holds goes first, so the fan keeps its place in the drawing order.
        batch.End();
        _fan.Draw(texture, _projection, centre, size, rotation, mirrored, premultiplied, fill, _clipped ? Clipped : RasterizerState.CullNone);
        BeginAgain();
    }

    public void Dispose() => _fan.Dispose();

    private void BeginAgain() =>
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _clipped ? Clipped : RasterizerState.CullNone);
}
