using System.Buffers.Binary;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Replays;

/// <summary>
/// A replay's bytes: the magic "WBREPLAY", the format's version (16 bits), the content (the game's version, how the
/// run began, its inputs, its end and result, little-endian) and, in every format, a SHA-256 of everything before it
/// in the last 32 bytes. A file is read whole or refused whole: not this game's, damaged in any way (checked before the
/// format, so a flipped byte anywhere reads as damage), or from another format or another version of the game.
/// </summary>
public static class ReplayFile
{
    public const ushort FormatVersion = 1;

    /// <summary>A generator's draws past this are damage: no run draws so many, and putting one back would take long.</summary>
    public const long MaxDraws = 100_000_000;

    private static readonly byte[] Magic = "WBREPLAY"u8.ToArray();
    private const int ChecksumLength = 32;
    private const int MaxVersionLength = 64;
    private const int InputLength = 4 + 1 + 4 + 4;
    private const string DateDigits = "yyyyMMdd";

    /// <summary>The game's version as the build set it; a replay plays only in the version that recorded it.</summary>
    public static string GameVersion { get; } =
        typeof(ReplayFile).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    public static byte[] Write(RunReplay replay)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            var version = Encoding.UTF8.GetBytes(replay.GameVersion);
            writer.Write((byte)version.Length);
            writer.Write(version);
            var start = replay.Start;
            foreach (var state in new[] { start.Play, start.Targets, start.Paths })
            {
                writer.Write(state.Seed);
                writer.Write(state.Draws);
            }
            writer.Write(start.Clock);
            writer.Write(start.KnifeId);
            writer.Write(start.Background);
            writer.Write(start.HitStop);
            writer.Write(start.DailyDate is { } day ? int.Parse(day.ToString(DateDigits, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : 0);
            writer.Write(replay.Inputs.Count);
            foreach (var input in replay.Inputs)
            {
                writer.Write((int)input.Step);
                writer.Write((byte)input.Kind);
                writer.Write(input.Aim.X);
                writer.Write(input.Aim.Y);
            }
            writer.Write(replay.EndStep);
            writer.Write(replay.Result.Score);
            writer.Write(replay.Result.Stage);
            writer.Write(replay.Result.Coins);
        }
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>
    /// The replay in the file at <paramref name="path"/>, read bounded (<see cref="FileShelf.ReadBounded"/>) and only as
    /// data; null and why not for a missing file, one that cannot be read or is too large (damaged), or one that does not read.
    /// </summary>
    public static RunReplay? Load(string path, out ReplayRefusal refusal, out string version)
    {
        version = "";
        var bytes = FileShelf.ReadBounded(path, out var problem);
        if (bytes is not null) return Read(bytes, out refusal, out version);
        refusal = problem is null ? ReplayRefusal.Missing : ReplayRefusal.Damaged;
        return null;
    }

    /// <summary>The replay in <paramref name="bytes"/>, or null and why not; <paramref name="version"/> names a foreign file's version.</summary>
    public static RunReplay? Read(ReadOnlySpan<byte> bytes, out ReplayRefusal refusal, out string version)
    {
        version = "";
        refusal = ReplayRefusal.Damaged;
        if (bytes.Length < Magic.Length) return null;
        if (!bytes.StartsWith(Magic))
        {
            refusal = ReplayRefusal.NotAReplay;
            return null;
        }
        if (bytes.Length < Magic.Length + 2 + ChecksumLength) return null;
        var content = bytes[..^ChecksumLength];
        if (!SHA256.HashData(content).AsSpan().SequenceEqual(bytes[^ChecksumLength..])) return null;
        var format = BinaryPrimitives.ReadUInt16LittleEndian(bytes[Magic.Length..]);
        if (format != FormatVersion)
        {
            refusal = ReplayRefusal.OtherVersion;
            version = string.Create(CultureInfo.InvariantCulture, $"format {format}");
            return null;
        }
        try
        {
            var replay = Parse(content[(Magic.Length + 2)..].ToArray());
            if (replay is null) return null;
            if (replay.GameVersion != GameVersion)
            {
                refusal = ReplayRefusal.OtherVersion;
                version = replay.GameVersion;
                return null;
            }
            refusal = ReplayRefusal.None;
            return replay;
        }
        catch (Exception e) when (e is EndOfStreamException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    private static RunReplay? Parse(byte[] content)
    {
        using var reader = new BinaryReader(new MemoryStream(content), Encoding.UTF8);
        var versionLength = reader.ReadByte();
        if (versionLength > MaxVersionLength) return null;
        var gameVersion = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(reader.ReadBytes(versionLength));
        if (gameVersion.Length == 0 || gameVersion.Any(char.IsControl)) return null;
        var states = new RandomState[3];
        for (var i = 0; i < states.Length; i++)
        {
            states[i] = new RandomState(reader.ReadInt32(), reader.ReadInt64());
            if (states[i].Draws is < 0 or > MaxDraws) return null;
        }
        var clock = reader.ReadSingle();
        if (!float.IsFinite(clock) || clock < 0f) return null;
        var knife = reader.ReadInt32();
        var background = reader.ReadInt32();
        var hitStop = reader.ReadByte() switch
        {
            0 => false,
            1 => true,
            _ => (bool?)null,
        };
        if (hitStop is null) return null;
        var dailyDigits = reader.ReadInt32();
        DateOnly? daily = null;
        if (dailyDigits != 0)
        {
            if (!DateOnly.TryParseExact(dailyDigits.ToString(CultureInfo.InvariantCulture), DateDigits, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return null;
            daily = day;
        }
        var count = reader.ReadInt32();
        if (count < 0 || (long)count * InputLength > content.Length) return null;
        var inputs = new ReplayInput[count];
        var last = 0L;
        for (var i = 0; i < count; i++)
        {
            var step = reader.ReadInt32();
            var kind = (ReplayInputKind)reader.ReadByte();
            var aim = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            if (step < last || !Enum.IsDefined(kind) || !float.IsFinite(aim.X) || !float.IsFinite(aim.Y)) return null;
            inputs[i] = new ReplayInput(step, kind, aim);
            last = step;
        }
        var end = reader.ReadInt64();
        var result = new RunResult(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        if (end < last || end > int.MaxValue || reader.BaseStream.Position != content.Length) return null;
        return new RunReplay(gameVersion, new RunStart(states[0], states[1], states[2], clock, knife, background, hitStop.Value, daily), inputs, end, result);
    }
}
