using System.Reflection;
using System.Buffers.Binary;
using System.Text;

namespace Whirlblade.Desktop.Pictures;

/// <summary>
/// Names the build that painted a cached picture: the module ids of the assemblies that hold painters (a deterministic
/// build gives a new id whenever their code changes) and the painting library's version.
/// </summary>
public sealed class BuildStamp
{
    public const int Length = 8;

    private BuildStamp(byte[] bytes) => Bytes = bytes;

    public byte[] Bytes { get; }

    /// <summary>The running game's stamp.</summary>
    public static BuildStamp Current { get; } = Of(
        typeof(BuildStamp).Assembly,
        typeof(Art.SkiaPainter).Assembly,
        typeof(Engine.Rendering.Sprite).Assembly,
        typeof(SkiaSharp.SKCanvas).Assembly);

    public static BuildStamp Of(params Assembly[] assemblies) =>
        From(string.Join('|', assemblies.Select(assembly => $"{assembly.GetName().Name}:{assembly.ManifestModule.ModuleVersionId}:{assembly.GetName().Version}")));

    /// <summary>Hashed with the pictures' own checksum: a cryptographic hash would load its native library on the way to the first frame.</summary>
    public static BuildStamp From(string text)
    {
        var bytes = new byte[Length];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, PictureChecksum.Of(Encoding.UTF8.GetBytes(text)));
        return new BuildStamp(bytes);
    }
}
