using Microsoft.Xna.Framework;

namespace BrixPlugins;

/// <summary>Colours as the plug-in's native side wants them: "#RRGGBB".</summary>
public static class Extra
{
    private const string Digits = "0123456789ABCDEF";

    /// <summary>A channel from 0 to 1 as two uppercase hexadecimal digits, cut toward zero ("7F" for 0.5).</summary>
    public static string toHEX(float x)
    {
        // Out of range would index past the digits: the nearest channel value is written instead (not a number gives 0).
        var value = (int)Math.Clamp(x * 255f, 0f, 255f);
        return string.Concat(Digits[value / 16], Digits[value % 16]);
    }

    /// <summary>"#" and the red, green and blue channels (x, y, z); alpha (w) is left out.</summary>
    public static string GetColorConversion(Vector4 _color) => "#" + toHEX(_color.X) + toHEX(_color.Y) + toHEX(_color.Z);
}
