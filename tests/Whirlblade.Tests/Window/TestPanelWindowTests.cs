/*
 * Runs the game twice with the same seed and frame count, once with the test panel switched on,
 * and compares the two screenshots cell by cell over the button grid. A cell that holds a button
 * must differ in more than 90% of its compared pixels, and a cell without one must not differ at
 * all.
 */
using BrixPlugins;
using SkiaSharp;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class TestPanelWindowTests
{
    private const int Width = 540, Height = 960;
    private const int Frames = 40;

    [WindowFact]
    public void The_panel_s_fifteen_buttons_are_drawn_on_their_cells_and_nothing_else_changes()
    {
        using var folder = new TempFolder();
        using var plain = Shot(folder, "plain.png", []);
        using var panel = Shot(folder, "panel.png", ["--test-panel"]);
        var cellWidth = Width / C_OnGUI.GridDivisions;
        var cellHeight = Height / C_OnGUI.GridDivisions;
        var buttons = C_OnGUI.Buttons.Concat(C_OnGUI.GameButtons).Select(b => (b.X, b.Y)).ToHashSet();

        for (var column = 0; column < C_OnGUI.GridDivisions; column++)
            for (var row = 0; row < C_OnGUI.GridDivisions; row++)
            {
                // Three pixels are left out along each cell edge, so a border or blended edge
                // between neighbours counts for neither cell.
                var changed = ChangedShare(plain, panel, new SKRectI(column * cellWidth + 3, row * cellHeight + 3, (column + 1) * cellWidth - 3, (row + 1) * cellHeight - 3));
                if (buttons.Contains((column, row))) Assert.True(changed > 0.9, $"The button at ({column}, {row}) changed only {changed:P0} of its cell.");
                else Assert.True(changed == 0, $"The free cell ({column}, {row}) changed {changed:P0}.");
            }
    }

    private static SKBitmap Shot(TempFolder folder, string name, string[] extra)
    {
        var path = folder.File(name);
        // Each shot gets its own data folder, "plain" for plain.png, so what one run saves cannot
        // change the other's picture.
        var data = folder.File(Path.GetFileNameWithoutExtension(name));
        // No ad placeholders: the banner strip would cover the bottom row of cells.
        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", $"{Frames}", "--seed", "3", "--no-ads", "--screenshot", path, "--data-dir", data, .. extra], folder.Path));
        Assert.True(run.ExitCode == 0, run.ToString());
        return SKBitmap.Decode(path);
    }

    private static double ChangedShare(SKBitmap a, SKBitmap b, SKRectI area)
    {
        var changed = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) changed++;
        return changed / (double)(area.Width * area.Height);
    }
}
