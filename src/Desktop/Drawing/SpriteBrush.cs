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

    public void Begin() => batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);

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
