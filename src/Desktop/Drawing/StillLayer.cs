using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// A picture of the view as far as a cut in its drawing, kept in a render target of the view's size, so a frame whose
/// drawing under that cut is what the kept one's was draws this one texture instead. It is made again when the view's
/// size changes or the device loses it, and let go when no frame has drawn it for a while (software GL holds it in the
/// process's own memory).
/// </summary>
public sealed class StillLayer : IDisposable
{
    private const int ReleaseAfterFrames = 600;

    private readonly GraphicsDevice _device;
    private RenderTarget2D? _target;
    private FrameCut _kept = FrameCut.None;
    private int _unused;

    public StillLayer(GraphicsDevice device)
    {
        _device = device;
        _device.DeviceReset += OnDeviceReset;
    }

    /// <summary>
    /// The view's pixels mapped upside down, against MonoGame's own flip of what it draws into a render target: the
    /// kept picture then lies in memory as the window's rows do, and every edge on a half pixel falls on the row it
    /// falls on in the window (drawn MonoGame's way up, such edges land a row off, along every one of them).
    /// </summary>
    public static Matrix Upright(int height) => Matrix.CreateScale(1f, -1f, 1f) * Matrix.CreateTranslation(0f, height, 0f);

    /// <summary>True when the kept picture is the view up to <paramref name="cut"/> at this size.</summary>
    public bool Holds(FrameCut cut, Point size) =>
        _target is { IsDisposed: false } target && target.Width == size.X && target.Height == size.Y && _kept == cut;

    /// <summary>Points drawing at the kept picture (the viewport is then the picture's own); the walk that follows paints all of it.</summary>
    public void BeginKeeping(Point size)
    {
        if (_target is not { IsDisposed: false } target || target.Width != size.X || target.Height != size.Y)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(_device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None);
        }
        _kept = FrameCut.None;
        _device.SetRenderTarget(_target);
    }

    /// <summary>Drawing goes back to the window; the picture now holds the view up to <paramref name="cut"/>.</summary>
    public void EndKeeping(FrameCut cut)
    {
        _device.SetRenderTarget(null);
        _kept = cut;
    }

    /// <summary>Copies the kept picture over the whole viewport, pixel for pixel, blending nothing.</summary>
    public void Draw(SpriteBatch batch)
    {
        _unused = 0;
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        // Filled upright (see Upright), so it is read back the other way up from MonoGame's own render targets.
        batch.Draw(_target, Vector2.Zero, null, Color.White, 0f, Vector2.Zero, Vector2.One, SpriteEffects.FlipVertically, 0f);
        batch.End();
    }

    /// <summary>Called for each frame drawn without the kept picture.</summary>
    public void NotDrawn()
    {
        if (_target is null || ++_unused < ReleaseAfterFrames) return;
        _target.Dispose();
        _target = null;
        _kept = FrameCut.None;
    }

    public void Dispose()
    {
        _device.DeviceReset -= OnDeviceReset;
        _target?.Dispose();
    }

    private void OnDeviceReset(object? sender, EventArgs e) => _kept = FrameCut.None;
}
