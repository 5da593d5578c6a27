/*
 * Runs the on-disk picture cache against real temporary folders: what one cache object writes, a
 * later one on the same folder must read back or refuse. Keep only queues a picture for writing,
 * so the tests call WaitForWrites before they look at the files or read them again. Log lines from
 * the caches a test opens gather in _lines, and their number is part of what is asserted, since
 * one cause should give one warning. The helpers at the end open a cache for the current build,
 * make repeatable pictures and spoil files.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

public class PictureCacheTests
{
    /// <summary>
    /// An upper limit, not a pause: a wait that runs out answers false and fails its assertion
    /// instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan WriteWait = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Shared by the caches that Open makes, so two of them on one folder count as two runs of the
    /// same build.
    /// </summary>
    private static readonly BuildStamp ThisBuild = BuildStamp.From("this build");

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so lines from one case cannot
    /// disturb the counts of another.
    /// </summary>
    private readonly List<string> _lines = [];

    [Fact]
    public void A_kept_picture_is_read_back_by_the_next_run_byte_for_byte()
    {
        using var folder = new TempFolder();
        // Width and height differ, so swapping them in the file or its name would show.
        var sprite = Picture("Background0", 33, 7, seed: 5);

        // The first cache is closed before the second opens, so the second has nothing but the
        // folder to read from.
        using (var first = Open(folder.Path))
        {
            Assert.False(first.HasThisBuild);
            // A plain miss answers null and logs nothing, as the empty _lines at the end confirms.
            Assert.Null(first.TryRead(sprite));
            first.Keep(sprite, sprite.Pixels);
            Assert.True(first.WaitForWrites(WriteWait));
        }
        using var second = Open(folder.Path);
        var read = second.TryRead(sprite);

        Assert.True(second.HasThisBuild);
        Assert.NotNull(read);
        Assert.Equal((33, 7), (read.Width, read.Height));
        Assert.Equal(sprite.Pixels.Rgba, read.Rgba);
        Assert.Equal(1, second.Found);
        Assert.Contains("Background0-33x7.rgba", Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.EndsWith(".tmp", StringComparison.Ordinal));
        Assert.Empty(_lines);
    }

    [Fact]
    public void A_picture_from_another_build_or_of_another_picture_is_not_used_and_is_replaced()
    {
        using var folder = new TempFolder();
        var sprite = Picture("Coin", 4, 4, seed: 1);
        using (var old = new PictureCache(folder.Path, BuildStamp.From("an older build"), new Log(_lines.Add)))
        {
            old.Keep(sprite, sprite.Pixels);
            // Picture is called twice with the same seed and so gives equal pixels both times; the
            // file is there for the "Two_words" request below to run into.
            old.Keep(Picture("Two words", 4, 4, seed: 2), Picture("Two words", 4, 4, seed: 2).Pixels);
            Assert.True(old.WaitForWrites(WriteWait));
        }
        using var cache = Open(folder.Path);

        Assert.False(cache.HasThisBuild);
        Assert.Null(cache.TryRead(sprite));
        // Same file name once the space is replaced, but another picture's key.
        Assert.Null(cache.TryRead(Picture("Two_words", 4, 4, seed: 3)));
        // Two reads were refused, yet the other build is reported once.
        Assert.Single(_lines, line => line.Contains("another build", StringComparison.Ordinal));

        cache.Keep(sprite, sprite.Pixels);
        Assert.True(cache.WaitForWrites(WriteWait));
        Assert.Equal(sprite.Pixels.Rgba, cache.TryRead(sprite)!.Rgba);
        // The older build's marker goes with the first picture this build writes.
        Assert.True(cache.HasThisBuild);
        // Exactly one marker remains, so the old one was removed and not merely joined by a new
        // one.
        Assert.Single(Directory.GetFiles(folder.Path, "build-*"));
    }

    /// <summary>
    /// Each name selects an arm of the switch in Damage; a name without an arm of its own, like the
    /// last one here, falls through to flipping the first byte.
    /// </summary>
    public static TheoryData<string> Damages() => ["empty", "header only", "cut short", "one byte more", "a pixel changed", "not a picture"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_painted_again_with_one_warning(string damage)
    {
        using var folder = new TempFolder();
        // Two files are spoiled so that a warning for each file would give two lines and fail the
        // single-line check.
        var sprites = new[] { Picture("A", 8, 8, seed: 1), Picture("B", 8, 8, seed: 2) };
        using var cache = Open(folder.Path);
        foreach (var sprite in sprites) cache.Keep(sprite, sprite.Pixels);
        // The files must be complete on disk before they can be spoiled.
        Assert.True(cache.WaitForWrites(WriteWait));
        foreach (var file in Directory.GetFiles(folder.Path, "*.rgba")) Damage(file, damage);

        Assert.All(sprites, sprite => Assert.Null(cache.TryRead(sprite)));
        var warning = Assert.Single(_lines);
        Assert.StartsWith("warning: Picture cache: ", warning);
        Assert.Contains("painted again", warning);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_given_up_with_one_warning()
    {
        using var folder = new TempFolder();
        // A file where the folder should be: creating it fails even for root.
        var blocked = folder.File("blocked");
        File.WriteAllText(blocked, "");
        var cache = Open(Path.Combine(blocked, "pictures"));

        foreach (var name in new[] { "A", "B", "C" }) cache.Keep(Picture(name, 2, 2, seed: 1), Picture(name, 2, 2, seed: 1).Pixels);
        // The wait still succeeds, so giving up the folder must not leave queued pictures pending
        // for ever.
        Assert.True(cache.WaitForWrites(WriteWait));
        Assert.Null(cache.TryRead(Picture("A", 2, 2, seed: 1)));
        // Closed by hand before the checks, so anything that closing logs or leaves in the folder
        // is covered by them too.
        cache.Dispose();

        var warning = Assert.Single(_lines);
        Assert.Contains("cannot be written", warning);
        Assert.Equal([blocked], Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// A first start misses every picture: that is the ordinary path, so no exception is thrown and caught for it (nor
    /// for closing the writer's queue), while a damaged file among the misses is still said.
    /// </summary>
    [Theory]
    [InlineData("no folder yet", 0)]
    [InlineData("an empty folder", 0)]
    [InlineData("a damaged picture", 1)]
    public void A_first_start_misses_its_pictures_without_an_exception_and_still_warns_of_a_damaged_one(string folderHolds, int warnings)
    {
        using var folder = new TempFolder();
        var pictures = folder.File("pictures");
        var sprites = Enumerable.Range(0, 12).Select(i => Picture("Stage" + i, 8, 8, seed: i)).ToArray();
        if (folderHolds != "no folder yet") Directory.CreateDirectory(pictures);
        // The file has exactly the length of an 8 by 8 picture, so its size cannot give it away
        // and its content has to be checked.
        if (folderHolds == "a damaged picture") File.WriteAllBytes(Path.Combine(pictures, "Stage3-8x8.rgba"), new byte[PictureFile.LengthOf(8, 8)]);
        // The handler runs on whichever thread throws, the cache's writer included, so the
        // collection must accept entries from several threads.
        var thrown = new ConcurrentQueue<string>();
        void Count(object? sender, FirstChanceExceptionEventArgs e)
        {
            // Other tests run beside this one: only what the picture cache's own code throws counts.
            if (Environment.StackTrace.Contains(typeof(PictureCache).FullName!, StringComparison.Ordinal)) thrown.Enqueue(e.Exception.GetType().Name);
        }

        // This event fires at the throw, before any catch block runs, so exceptions that the cache
        // swallows are counted as well.
        AppDomain.CurrentDomain.FirstChanceException += Count;
        try
        {
            // Disposed at the end of the try block while the handler is still attached, so closing
            // the cache is watched too.
            using var cache = Open(pictures);
            var source = new PictureSource(cache);
            source.ShowUpTo(960);
            // All twelve pictures come back although the cache holds none that is usable; the
            // missing ones are painted and then kept, which fills the folder.
            Assert.Equal(sprites.Length, source.Ready(sprites).Length);
            Assert.True(cache.WaitForWrites(WriteWait));
        }
        finally
        {
            // The event belongs to the whole process, so a handler left behind would go on running
            // during other tests.
            AppDomain.CurrentDomain.FirstChanceException -= Count;
        }

        Assert.Empty(thrown);
        Assert.Equal(warnings, _lines.Count(line => line.Contains("Stage3-8x8.rgba cannot be used", StringComparison.Ordinal)));
        Assert.Equal(warnings, _lines.Count);
        // Twelve files in each case: the damaged Stage3 file is overwritten under its own name,
        // not left out or doubled.
        Assert.Equal(sprites.Length, Directory.GetFiles(pictures, "*.rgba").Length);
    }

    /// <summary>Opening a pipe for reading waits until something writes to it: the start would wait for ever.</summary>
    [LinuxFact]
    public void A_pipe_at_a_pictures_name_is_never_opened_but_painted_again_and_replaced()
    {
        using var folder = new TempFolder();
        var sprite = Picture("A", 8, 8, seed: 1);
        // Waiting for mkfifo to exit makes sure the pipe exists before the cache looks at the
        // folder.
        System.Diagnostics.Process.Start("mkfifo", [folder.File("A-8x8.rgba")]).WaitForExit();
        using var cache = Open(folder.Path);

        // Read on another thread, so that a blocked open shows up as a timed-out wait and not as a
        // test that never ends.
        var read = Task.Run(() => cache.TryRead(sprite));
        Assert.True(read.Wait(WriteWait), "reading the pipe waited");
        Assert.Null(read.Result);
        Assert.Contains("painted again", Assert.Single(_lines));

        cache.Keep(sprite, sprite.Pixels);
        Assert.True(cache.WaitForWrites(WriteWait));
        Assert.Equal(sprite.Pixels.Rgba, cache.TryRead(sprite)?.Rgba);
    }

    [Fact]
    public void Folders_at_pictures_names_cost_only_those_pictures_and_leave_no_temporary_file()
    {
        using var folder = new TempFolder();
        // A folder at the file's name can be neither read as a picture nor replaced by one.
        Directory.CreateDirectory(folder.File("A-8x8.rgba"));
        Directory.CreateDirectory(folder.File("C-8x8.rgba"));
        var (blocked, free, alsoBlocked) = (Picture("A", 8, 8, seed: 1), Picture("B", 8, 8, seed: 2), Picture("C", 8, 8, seed: 3));
        // Each round is a new start on the same folder. A, B and C are kept in that order, so B is
        // written after A has failed, and C fails without adding a line: one warning per start,
        // three in all.
        for (var start = 0; start < 3; start++)
        {
            using var cache = Open(folder.Path);
            Assert.Null(cache.TryRead(blocked));
            foreach (var sprite in new[] { blocked, free, alsoBlocked }) cache.Keep(sprite, sprite.Pixels);
            Assert.True(cache.WaitForWrites(WriteWait));
            Assert.Equal(free.Pixels.Rgba, cache.TryRead(free)?.Rgba);
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        Assert.Equal(3, _lines.Count(line => line.Contains("A-8x8.rgba cannot be replaced", StringComparison.Ordinal)));
        Assert.Equal(3, _lines.Count);
    }

    [Fact]
    public void The_checksum_sees_a_change_anywhere_including_an_odd_tail()
    {
        // 148 bytes make 37 groups of four, an odd number, so they do not divide evenly into wider
        // blocks.
        var bytes = Enumerable.Range(0, 4 * 37).Select(i => (byte)(i * 7)).ToArray();
        var whole = PictureChecksum.Of(bytes);
        // Steps of 13 reach each byte position within a group of four: 0, 13, 26 and 39 leave
        // remainders 0, 1, 2 and 3.
        for (var i = 0; i < bytes.Length; i += 13)
        {
            bytes[i] ^= 1;
            Assert.NotEqual(whole, PictureChecksum.Of(bytes));
            // The second XOR undoes the first, so each round compares data that differs from the
            // start by a single bit.
            bytes[i] ^= 1;
        }
        Assert.Equal(whole, PictureChecksum.Of(bytes));
    }

    [Fact]
    public void Two_games_keeping_the_same_pictures_at_once_both_write_them()
    {
        using var folder = new TempFolder();
        // Each picture is 512 x 512 x 4 bytes, 1 MiB, which gives the two writers room to overlap
        // on the same names.
        var pictures = Enumerable.Range(0, 24).Select(i => Picture("Shared" + i, 512, 512, seed: i)).ToArray();
        using (var one = Open(folder.Path))
        using (var two = Open(folder.Path))
        {
            Parallel.Invoke(() => Keep(one), () => Keep(two));
            Assert.True(one.WaitForWrites(WriteWait));
            Assert.True(two.WaitForWrites(WriteWait));
        }
        using var next = Open(folder.Path);

        // Written as a condition with a message so that a failure prints the logged lines.
        Assert.True(_lines.Count == 0, string.Join("\n", _lines));
        Assert.All(pictures, picture => Assert.Equal(picture.Pixels.Rgba, next.TryRead(picture)?.Rgba));

        void Keep(PictureCache cache)
        {
            foreach (var picture in pictures) cache.Keep(picture, picture.Pixels);
        }
    }

    private PictureCache Open(string folder) => new(folder, ThisBuild, new Log(_lines.Add));

    /// <summary>
    /// The pixels depend only on size and seed, so a test can build an equal picture again without
    /// keeping the first, and different seeds tell pictures apart.
    /// </summary>
    private static Sprite Picture(string name, int width, int height, int seed) => new(name, width, height, 1f, (_, _) =>
    {
        var rgba = new byte[width * height * 4];
        new Random(seed).NextBytes(rgba);
        return new SpritePixels(width, height, rgba);
    });

    /// <summary>
    /// Rewrites the file in place. The first four kinds change its length; the last two keep it and
    /// change one byte, near the end among the pixels or at the very start in the header, so only a
    /// look at the content can find them.
    /// </summary>
    private static void Damage(string file, string damage)
    {
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "header only" => bytes[..PictureFile.HeaderSize],
            "cut short" => bytes[..^5],
            "one byte more" => [.. bytes, 0],
            "a pixel changed" => Flip(bytes, bytes.Length - 3),
            _ => Flip(bytes, 0),
        });
    }

    /// <summary>
    /// Changes the array it is given and returns that same array; XOR with a non-zero value is
    /// certain to alter the byte.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        bytes[at] ^= 0x40;
        return bytes;
    }
}
