using System.Reflection;
using SkiaSharp;

namespace Whirlblade.Art;

/// <summary>
/// Our painters draw no text, yet SkiaSharp hands every new paint object a default font, and making that font reads
/// every font file on the system first (on Linux all of /usr/share/fonts: 100-170 ms here, before anything can be
/// painted, on every start that paints). The library has no public way to choose that font, so its private default is
/// set to the empty typeface before the first paint object is made. Should a later SkiaSharp keep it under other names,
/// nothing is set and painting waits for the font files as before.
/// </summary>
internal static class SkiaDefaultFont
{
    private const BindingFlags PrivateStatic = BindingFlags.NonPublic | BindingFlags.Static;

    // Runs once, before the first call below returns; a thread calling meanwhile waits for it.
    static SkiaDefaultFont()
    {
        var font = typeof(SKPaint).GetField("defaultFont", PrivateStatic);
        var made = typeof(SKPaint).GetField("defaultFontInitialized", PrivateStatic);
        if (font?.FieldType != typeof(SKFont) || made?.FieldType != typeof(bool) || (bool)made.GetValue(null)!) return;
        font.SetValue(null, new SKFont(SKTypeface.Empty));
        made.SetValue(null, true);
    }

    /// <summary>Called before making paint objects: the first call sets the empty font as the default.</summary>
    public static void Ensure()
    {
    }
}
