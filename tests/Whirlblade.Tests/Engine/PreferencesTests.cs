using System.Diagnostics;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("whirlblade-prefs").FullName;
    private readonly List<string> _lines = [];

    private string FilePath => Path.Combine(_folder, "preferences.json");
    private Log Log => new(_lines.Add);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_survive_a_save_and_reopen()
    {
        var preferences = Preferences.Open(FilePath, Log);
        preferences.SetInt("Key", 1);
        preferences.SetString("Save", "{\"Coins\":5}");
        Assert.True(preferences.HasKey("Key"));
        preferences.Save();

        var reopened = Preferences.Open(FilePath, Log);
        Assert.Equal(1, reopened.GetInt("Key"));
        Assert.Equal("{\"Coins\":5}", reopened.GetString("Save"));
        Assert.False(reopened.HasKey("Missing"));
        Assert.Equal(0, reopened.GetInt("Missing"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"a\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"ints\":{\"a\":\"text\"}}")]
    [InlineData("{\"strings\":5}")]
    public void An_unreadable_file_is_moved_aside_and_the_game_starts_fresh(string content)
    {
        File.WriteAllText(FilePath, content);
        var preferences = Preferences.Open(FilePath, Log);

        Assert.False(preferences.HasKey("a"));
        Assert.False(File.Exists(FilePath));
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.json.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(_lines, l => l.Contains("could not be read"));
    }

    [Fact]
    public void Killing_a_writer_at_any_moment_never_leaves_an_unreadable_file()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll");
        var random = new Random(7);
        for (var round = 0; round < 25; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", [writer, "--preferences-writer", FilePath])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            // Wait until it is writing, then kill it somewhere in the middle of a write.
            process.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(0, 40));
            process.Kill();
            process.WaitForExit();

            var reopened = Preferences.Open(FilePath, Log);
            Assert.DoesNotContain(_lines, l => l.Contains("could not be read"));
            if (reopened.HasKey("Counter")) Assert.Equal(reopened.GetInt("Counter"), reopened.GetString("Blob").Length / 1000);
        }
    }
}
