using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop.Drawing;

/// <summary>Draws textures placed in world units into the view through one sprite batch; set up once per frame.</summary>
public sealed class SpriteBrush(SpriteBatch batch)
{
    private WorldProjection _projection;

    public SpriteBatch Batch => batch;
    public WorldProjection Projection => _projection;

    /// <summary>Called at the start of every frame's drawing with that frame's camera mapping.</summary>
    public void SetProjection(WorldProjection projection) => _projection = projection;

    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public void Begin() => batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);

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
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, Clipped);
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
}
