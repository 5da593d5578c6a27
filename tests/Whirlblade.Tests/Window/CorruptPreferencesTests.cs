/*
 * Starts the program on a virtual display with a data folder whose preferences are cut off
 * mid-value, then checks through exit code, folder contents and output that it recovered.
 */
namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class CorruptPreferencesTests
{
    [WindowFact]
    public void The_game_starts_with_an_unreadable_preferences_file_and_keeps_it_aside()
    {
        using var folder = new TempFolder();
        var preferences = folder.File("preferences.json");
        // The text breaks off inside the escaped Save string, so the outer JSON is unterminated
        // too.
        File.WriteAllText(preferences, "{\"strings\":{\"Save\":\"{\\\"Coins\\\":12");

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "30", "--data-dir", folder.Path], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.unreadable-*"));
        Assert.StartsWith("{\"strings\"", File.ReadAllText(aside));
        // Zero coins, not the 12 of the broken text, shows fresh preferences were written.
        Assert.Contains("\\\"Coins\\\":0", File.ReadAllText(preferences));
        Assert.Contains("could not be read", run.Output);
        Assert.DoesNotContain("   at ", run.Output);
    }
}
