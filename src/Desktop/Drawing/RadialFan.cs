/*
 * Turns the outline RadialFill gives for an amount into view-pixel vertices, then draws them as
 * triangles that share the outline's first point. The arrays are refilled by each call, so one
 * instance serves one draw at a time. SpriteBrush ends its batch before calling Draw and begins
 * another after, because Draw changes the device's states and leaves them changed.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>Draws the shown part of a dial-filled picture as a fan of textured triangles from its centre.</summary>
public sealed class RadialFan(GraphicsDevice device) : IDisposable
{
    private readonly Vector2[] _outline = new Vector2[RadialFill.MaxPoints];
    private readonly VertexPositionColorTexture[] _corners = new VertexPositionColorTexture[RadialFill.MaxPoints];
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[(RadialFill.MaxPoints - 2) * 3];
    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };

    /// <summary>Called outside any sprite batch; places the picture as <see cref="SpriteBrush.Draw"/> does.</summary>
    public void Draw(Texture2D texture, WorldProjection projection, Matrix screen, Vector2 centre, Vector2 size, float rotation, bool mirrored,
        Color premultiplied, float amount, RasterizerState rasterizer)
    {
        var count = RadialFill.Outline(amount, _outline);
        // Fewer than three points enclose no area and would leave no triangle to draw.
        if (count < 3) return;
        var (sin, cos) = MathF.SinCos(rotation);
        for (var i = 0; i < count; i++)
        {
            var p = _outline[i];
            var local = new Vector2(p.X * size.X, p.Y * size.Y);
            // Turning follows scaling, or a picture that isn't square would skew; a quarter turn
            // takes (1, 0) to (0, 1).
            var world = centre + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
            // A mirrored picture shows its pixels flipped; the dial still sweeps clockwise on screen.
            var u = mirrored ? 0.5f - p.X : 0.5f + p.X;
            _corners[i] = new VertexPositionColorTexture(new Vector3(projection.ToPixels(world), 0f), premultiplied, new Vector2(u, 0.5f - p.Y));
        }
        var triangles = count - 2;
        for (var t = 0; t < triangles; t++)
        {
            // Five points give three triangles: 0-1-2, 0-2-3 and 0-3-4.
            _vertices[t * 3] = _corners[0];
            _vertices[t * 3 + 1] = _corners[t + 1];
            _vertices[t * 3 + 2] = _corners[t + 2];
        }
        var viewport = device.Viewport;
        // The screen matrix applies first, flipping view pixels when a kept picture is being
        // filled.
        _effect.Projection = screen * Matrix.CreateOrthographicOffCenter(0f, viewport.Width, viewport.Height, 0f, 0f, 1f);
        _effect.Texture = texture;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = rasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            // The count keeps vertices left from a larger earlier fan undrawn.
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, triangles);
        }
    }

    public void Dispose() => _effect.Dispose();
}
