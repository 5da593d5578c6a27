using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// Draws each trail as one triangle strip through its points, full width at the newest point narrowing to
/// nothing at the oldest, each point fading as it ages.
/// </summary>
public sealed class TrailDrawer(GraphicsDevice device) : IDisposable
{
    private readonly VertexPositionColor[] _vertices = new VertexPositionColor[TrailRenderer.Capacity * 2];
    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true, TextureEnabled = false, LightingEnabled = false };

    /// <summary>
    /// Called before the world sprites, outside any sprite batch, with the scene's scaled clock; each trail is one
    /// operation of <paramref name="stream"/>.
    /// </summary>
    public void Draw(DrawList list, WorldProjection projection, Matrix screen, Vector2 viewSize, float now, DrawStream stream)
    {
        if (list.Trails.Count == 0) return;
        _effect.Projection = screen * Matrix.CreateOrthographicOffCenter(0f, viewSize.X, viewSize.Y, 0f, 0f, 1f);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        var trails = list.Trails;
        for (var t = 0; t < trails.Count; t++)
        {
            var count = Fill(trails[t], projection, now);
            if (count < 2) continue;
            for (var i = 0; i < count * 2; i++)
            {
                stream.Mix(new Vector2(_vertices[i].Position.X, _vertices[i].Position.Y));
                stream.Mix(_vertices[i].Color);
            }
            if (!stream.Admit(0f)) continue;
            foreach (var pass in _effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                device.DrawUserPrimitives(PrimitiveType.TriangleStrip, _vertices, 0, count * 2 - 2);
            }
        }
    }

    public void Dispose() => _effect.Dispose();

    private int Fill(TrailRenderer trail, WorldProjection projection, float now)
    {
        var count = trail.PointCount;
        var halfWidth = trail.StartWidth * projection.PixelsPerUnit.Y / 2f;
        for (var i = 0; i < count; i++)
        {
            var here = projection.ToPixels(trail.DrawnPoint(i));
            // The strip's sides run square to the path, taken across the neighbouring points for a smooth bend.
            var before = projection.ToPixels(trail.DrawnPoint(Math.Max(0, i - 1)));
            var after = projection.ToPixels(trail.DrawnPoint(Math.Min(count - 1, i + 1)));
            var along = after - before;
            var side = along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-along.Y, along.X));
            var width = halfWidth * i / (count - 1);
            var fade = trail.Lifetime > 0f ? 1f - trail.Age(i, now) / trail.Lifetime : 1f;
            var colour = Tint.Premultiply(trail.Color, fade);
            _vertices[i * 2] = new VertexPositionColor(new Vector3(here + side * width, 0f), colour);
            _vertices[i * 2 + 1] = new VertexPositionColor(new Vector3(here - side * width, 0f), colour);
        }
        return count;
    }
}
