/*
 * Builds replay files that are each spoilt in one way and checks that ReplayPlayer.WatchFile
 * refuses them with the expected reason and notice, leaving the start window up and no world step
 * played. Files pairs each case's name with its refusal, and Make turns the name into bytes. The
 * two must agree, because a name Make does not know gives null and is tried as a missing file. One
 * good file goes through the same checks to show that it is let through.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Xna.Framework;
using Whirlblade.Desktop;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Replays;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Replays;

/// <summary>A replay file that is damaged, foreign or not one at all is refused whole, in a sentence, before a step plays.</summary>
[Collection(SceneCollection.Name)]
public class ReplayRefusalTests
{
    /// <summary>
    /// Takes its knife from the inventory, so a GameHarness has to exist before the call. An empty
    /// version stands for the current one.
    /// </summary>
    private static RunReplay Sample(string version = "") => new(
        version.Length > 0 ? version : ReplayFile.GameVersion,
        new RunStart(new RandomState(1, 5), new RandomState(2, 0), new RandomState(3, 7), 12.5f, InventoryManager.Instance!.Swords[0].ID, 0, false, null),
        [new ReplayInput(40, ReplayInputKind.Throw, new Vector2(0.3f, 2.5f)), new ReplayInput(200, ReplayInputKind.Throw, new Vector2(-1f, 3f))],
        600, new RunResult(12, 2, 30));

    /// <summary>The content with a fresh checksum, as a file written by another build would carry.</summary>
    private static byte[] Resealed(byte[] content) => [.. content, .. SHA256.HashData(content)];

    public static TheoryData<string, ReplayRefusal> Files => new()
    {
        { "empty", ReplayRefusal.Damaged },
        { "cut short", ReplayRefusal.Damaged },
        { "only its magic", ReplayRefusal.Damaged },
        { "a byte flipped in the format", ReplayRefusal.Damaged },
        { "a byte flipped in the inputs", ReplayRefusal.Damaged },
        { "a byte flipped in the checksum", ReplayRefusal.Damaged },
        { "a byte added", ReplayRefusal.Damaged },
        { "larger than a replay can be", ReplayRefusal.Damaged },
        { "sealed but cut inside", ReplayRefusal.Damaged },
        { "an unknown knife", ReplayRefusal.Damaged },
        { "another format", ReplayRefusal.OtherVersion },
        { "another version of the game", ReplayRefusal.OtherVersion },
        { "another magic", ReplayRefusal.NotAReplay },
        { "text", ReplayRefusal.NotAReplay },
        { "missing", ReplayRefusal.Missing },
    };

    private static byte[]? Make(string kind)
    {
        var good = ReplayFile.Write(Sample());
        // Works on a clone, so the good bytes stay whole for the other cases. The XOR turns over
        // one bit, so the byte is certain to change whatever it held.
        byte[] Flipped(int at)
        {
            var bytes = (byte[])good.Clone();
            bytes[at] ^= 0x10;
            return bytes;
        }
        // The slices rely on the layout: 8 bytes of magic, 2 of format with the low byte first,
        // the contents, then 32 of SHA-256. Resealed cases carry a valid checksum, so something
        // other than the checksum has to refuse them. Byte 8 flipped under the old checksum is
        // Damaged, while format 2 under a fresh one is OtherVersion. Cutting 40 bytes removes the
        // checksum and the last 8 of the contents.
        return kind switch
        {
            "empty" => [],
            "cut short" => good[..^7],
            "only its magic" => good[..8],
            "a byte flipped in the format" => Flipped(8),
            "a byte flipped in the inputs" => Flipped(good.Length / 2),
            "a byte flipped in the checksum" => Flipped(good.Length - 1),
            "a byte added" => [.. good, 0],
            "larger than a replay can be" => [.. good, .. new byte[FileShelf.MaxLength]],
            "sealed but cut inside" => Resealed(good[..^40]),
            "an unknown knife" => ReplayFile.Write(Sample() with { Start = Sample().Start with { KnifeId = 9999 } }),
            "another format" => Resealed([.. good[..8], 2, 0, .. good[10..^32]]),
            "another version of the game" => ReplayFile.Write(Sample("0.9.0")),
            "another magic" => Resealed([.. "WBREPLAX"u8, .. good[8..^32]]),
            "text" => Encoding.UTF8.GetBytes("{\"score\": 900}"),
            _ => null,
        };
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_bad_file_is_refused_with_its_sentence_and_nothing_plays(string kind, ReplayRefusal expected)
    {
        var folder = Directory.CreateTempSubdirectory("whirlblade-replay-");
        try
        {
            var harness = new GameHarness(seed: 2);
            var path = Path.Combine(folder.FullName, "run.wbreplay");
            // A null leaves the path without a file, which is the missing case.
            if (Make(kind) is { } bytes) File.WriteAllBytes(path, bytes);
            var steps = harness.Scene.Time.WorldSteps;
            var player = ReplayPlayer.Instance!;

            Assert.False(player.WatchFile(path, out var refusal));
            Assert.Equal(expected, refusal);
            // Only the two version cases name what was found in the file; the other sentences are
            // built with an empty version.
            var version = kind == "another version of the game" ? "0.9.0" : kind == "another format" ? "format 2" : "";
            // Line breaks in the notice are taken out before comparing, and Chinese needs no space
            // in their place.
            Assert.Equal(ReplayPlayer.Sentence(expected, version, Language.Chinese), player.notice.Showing?.Replace("\n", "", StringComparison.Ordinal));
            Assert.Equal(steps, harness.Scene.Time.WorldSteps);
            // Thirty more steps give a playback that was started by mistake time to show in the
            // checks below.
            harness.Runner.Step(30);
            Assert.False(player.Watching);
            Assert.False(harness.Game.replaying);
            Assert.Null(harness.Game.activeKnife);
            Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
            // The rest is for files damaged in themselves. The one with the unknown knife is well
            // formed with a valid checksum, so it stops here along with the other refusals.
            if (expected != ReplayRefusal.Damaged || kind == "an unknown knife") return;
            // The same words on stderr for --replay, in the player's language, before any window.
            Assert.Equal(ReplayPlayer.Sentence(expected, "", Language.English), ReplayCheck.Refusal(new HostOptions { Language = Language.English }, path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_good_file_reads_back_as_it_was_written_and_is_not_refused()
    {
        // Not used by name, but Sample and ReplayPlayer.Instance both need the scene it builds.
        _ = new GameHarness(seed: 2);
        var folder = Directory.CreateTempSubdirectory("whirlblade-replay-");
        try
        {
            var sample = Sample();
            var path = Path.Combine(folder.FullName, "run.wbreplay");
            File.WriteAllBytes(path, ReplayFile.Write(sample));
            var read = ReplayFile.Load(path, out var refusal, out _)!;
            Assert.Equal(ReplayRefusal.None, refusal);
            // Record equality would compare the input lists as objects and not item by item, so
            // they are emptied on both sides here and compared on their own next.
            Assert.Equal(sample with { Inputs = [] }, read with { Inputs = [] });
            Assert.Equal(sample.Inputs, read.Inputs);
            Assert.Null(ReplayCheck.Refusal(new HostOptions(), path));
            Assert.True(ReplayPlayer.Instance!.WatchFile(path, out _));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
