using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop;

/// <summary>
/// What the window benchmark reads on stdout: one line when the first frame is on screen, and at the end of a counted
/// run every frame's time (from one presented frame to the next), how many views' pixels each frame handed to the GPU,
/// the resident memory and how much of it the textures' pixels may be (software GL keeps them in system memory). Times
/// are kept in arrays made up front, so timing adds no work to a frame.
/// </summary>
public sealed class FrameReport
{
    public const string StartupPrefix = "startup: first frame on screen after ";
    public const string FramesPrefix = "frames (ms): ";
    public const string FillsPrefix = "fills (views): ";
    public const string MemoryPrefix = "resident memory (kB): ";
    public const string TexturePrefix = "texture pixels (kB): ";

    private readonly bool _startup;
    private readonly long[] _presented;
    private readonly float[] _filled;
    private int _count;
    private bool _written;

    /// <param name="frames">Frames to time: the counted run's length, or 0 to time none.</param>
    public FrameReport(bool startup, int frames)
    {
        _startup = startup;
        _presented = new long[frames];
        _filled = new float[frames];
    }

    /// <summary>Called right after each frame is presented, with the views' pixels it filled.</summary>
    public void Presented(float filled)
    {
        var now = Stopwatch.GetTimestamp();
        if (_count == 0 && _startup)
        {
            var elapsed = ProcessAge.Now();
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{StartupPrefix}{elapsed.TotalMilliseconds:F0} ms"));
        }
        if (_count < _presented.Length) (_presented[_count], _filled[_count]) = (now, filled);
        _count++;
    }

    /// <summary>The bytes of these textures' pixels, all four bytes a pixel.</summary>
    public static long PixelBytes(IEnumerable<Texture2D> textures) => textures.Sum(texture => (long)texture.Width * texture.Height * 4);

    /// <summary>
    /// Called once as the run ends: the frames timed so far (the first has no frame before it), the memory now and the
    /// <paramref name="textureBytes"/> the run holds on the GPU.
    /// </summary>
    public void WriteFrames(long textureBytes)
    {
        // The window may say it is exiting more than once.
        if (_presented.Length == 0 || _written) return;
        _written = true;
        var line = new StringBuilder(FramesPrefix);
        var timed = Math.Min(_count, _presented.Length);
        for (var i = 1; i < timed; i++)
        {
            if (i > 1) line.Append(' ');
            line.Append(Stopwatch.GetElapsedTime(_presented[i - 1], _presented[i]).TotalMilliseconds.ToString("F3", CultureInfo.InvariantCulture));
        }
        Console.Out.WriteLine(line.ToString());
        Console.Out.WriteLine(FillsPrefix + string.Join(' ', _filled.Take(timed).Select(f => f.ToString("F2", CultureInfo.InvariantCulture))));
        Console.Out.WriteLine(MemoryPrefix + (ResidentKilobytes()?.ToString(CultureInfo.InvariantCulture) ?? "unknown"));
        Console.Out.WriteLine(TexturePrefix + (textureBytes / 1024).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>VmRSS from /proc (Linux); null elsewhere.</summary>
    private static long? ResidentKilobytes()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return null;
        foreach (var line in File.ReadLines(status))
        {
            if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
            var digits = line.AsSpan(6).Trim().TrimEnd("kB").Trim();
            return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var kb) ? kb : null;
        }
        return null;
    }
}
