using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop.Drawing;

/// <summary>The scene's colours are straight (not premultiplied); the batches blend premultiplied pixels.</summary>
public static class Tint
{
    /// <summary>The colour with its alpha (times an extra fade) folded into red, green and blue.</summary>
    public static Color Premultiply(Color straight, float fade = 1f)
    {
        var alpha = straight.A / 255f * Math.Clamp(fade, 0f, 1f);
        return new Color(straight.R / 255f * alpha, straight.G / 255f * alpha, straight.B / 255f * alpha, alpha);
    }
}
