/*
 * Starts the real program on storage it cannot use properly, in three broken layouts, and checks
 * that it still exits with 0. The test builds a layout in a temporary folder, lists the entries
 * before and after the run, and checks the output lines in between. AssertNoticeDrawn then counts
 * pixels of the screenshot to see that the notice panel was drawn.
 */
using SkiaSharp;
using Whirlblade.Desktop.Notices;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class UnusableStorageTests
{
    private const string FileIsAFolder = "the preferences file is a folder";
    private const string FolderIsAFile = "the data folder is a file";
    private const string LockLeadsNowhere = "the folder's lock is a link that leads nowhere";

    [WindowTheory]
    [InlineData(FileIsAFolder, "warning: Preferences file")]
    [InlineData(FolderIsAFile, "error: Preferences file")]
    [InlineData(LockLeadsNowhere, "Whirlblade cannot lock the data folder ")]
    public void The_game_plays_on_shows_a_notice_says_so_once_and_leaves_the_storage_as_it_was(string situation, string line)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        // CreateDirectory makes data on the way, so here the folder itself is usable and only the
        // name of the preferences file is taken.
        if (situation == FileIsAFolder) Directory.CreateDirectory(Path.Combine(data, "preferences.json"));
        else if (situation == FolderIsAFile) File.WriteAllText(data, "");
        else
        {
            Directory.CreateDirectory(data);
            // Nothing here makes "gone", so the link dangles; a write through it would show up as
            // an extra entry in the second listing.
            File.CreateSymbolicLink(Path.Combine(data, Whirlblade.Desktop.DataFolderLock.FileName), folder.File("gone"));
        }
        var before = Entries(folder.Path);
        var shot = folder.File("shot.png");

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "60", "--screenshot", shot, "--data-dir", data], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Lines, l => l.Contains("Preferences", StringComparison.Ordinal));
        Assert.Contains(run.Lines, l => l.StartsWith(line, StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", run.Output);
        // The folder that is there holds the lock of the copy that uses it; a file in its place holds nothing, and a
        // copy without the lock writes nothing.
        string[] made = situation == FileIsAFolder ? [Path.Combine(data, Whirlblade.Desktop.DataFolderLock.FileName), shot] : [shot];
        // The lists are compared in order and the joined one is not sorted, so new names have to
        // sort after the old ones, as shot.png does after data.
        Assert.Equal([.. before, .. made], Entries(folder.Path));
        AssertNoticeDrawn(shot);
    }

    /// <summary>The panel's middle in the 540 x 960 picture is mostly dark, with light text and the amber sign.</summary>
    private static void AssertNoticeDrawn(string shot)
    {
        using var bitmap = SKBitmap.Decode(shot);
        var scale = bitmap.Width / 1080f;
        var centreX = StorageNotice.Anchor.X * bitmap.Width;
        // The anchor's Y counts from the bottom, bitmap rows from the top: 0.75 becomes row 240 of
        // 960.
        var centreY = (1f - StorageNotice.Anchor.Y) * bitmap.Height;
        // Inside the rounded corners and the rim.
        var halfWidth = (int)(StorageNotice.PanelSize.X * scale / 2f) - 10;
        var halfHeight = (int)(StorageNotice.PanelSize.Y * scale / 2f) - 10;
        int all = 0, dark = 0, light = 0, amber = 0;
        for (var y = (int)centreY - halfHeight; y <= (int)centreY + halfHeight; y++)
        {
            for (var x = (int)centreX - halfWidth; x <= (int)centreX + halfWidth; x++)
            {
                var c = bitmap.GetPixel(x, y);
                var luminance = 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;
                all++;
                if (luminance < 60) dark++;
                if (luminance > 200) light++;
                // A pixel of (255, 180, 60) has a luminance of about 187, so it counts as amber
                // and as neither dark nor light.
                if (c.Red > 200 && c.Green is > 120 and < 220 && c.Blue < 110) amber++;
            }
        }
        Assert.True(dark > all * 0.6 && light > 300 && amber > 500, $"The notice panel is not there: {dark} dark, {light} light, {amber} amber of {all} pixels.");
    }

    private static string[] Entries(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
}
