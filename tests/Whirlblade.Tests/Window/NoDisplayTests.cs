/*
 * Starts the program as a child process where it cannot open its window, and checks the exit code
 * and the words it leaves behind. One test takes the display away or names one with no server; the
 * other two keep a display but switch off its GLX extension, so the failure comes later and has
 * its own message. Each test prepares a start info through HostProcess, alters its environment or
 * arguments, runs it to the end and then reads the result. Exit code 3 is expected throughout.
 */
using System.Runtime.Versioning;
using Whirlblade.Localisation;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
[SupportedOSPlatform("linux")]
public class NoDisplayTests
{
    [LinuxTheory]
    [InlineData(null, null, null, Language.Chinese)]     // no display named at all
    [InlineData(":9137", null, null, Language.Chinese)]  // a display named, but no server there
    [InlineData(null, "en", null, Language.English)]     // the run's language
    [InlineData(null, null, "en", Language.English)]     // the language the player chose before
    [InlineData(null, "zh", "en", Language.Chinese)]     // the run's language over the stored one
    public void Without_a_display_the_program_says_so_in_one_line_in_the_players_language_and_exits_with_3(
        string? display, string? lang, string? stored, Language expected)
    {
        using var folder = new TempFolder();
        // The choice has to be on disk before the program starts; with null no file is written and
        // the folder starts empty.
        if (stored is not null) File.WriteAllText(folder.File("preferences.json"), "{\"strings\": {\"Language\": \"" + stored + "\"}}");
        string[] options = lang is null ? ["--data-dir", folder.Path] : ["--data-dir", folder.Path, "--lang", lang];
        var info = HostProcess.StartInfo(false, options, folder.Path);
        // A start info begins with the test's own environment, so on a desktop these variables
        // would lead the child to a working display or another video driver.
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment.Remove("SDL_VIDEODRIVER");
        if (display is not null) info.Environment["DISPLAY"] = display;

        var run = HostProcess.Run(info);

        Assert.Equal(3, run.ExitCode);
        // Single fails on no line as well as on two, which holds the message to one line.
        var line = Assert.Single(run.Lines);
        Assert.StartsWith(Texts.Get(TextKey.StartNoDisplay, expected), line);
        Assert.DoesNotContain("xvfb-run", line);
        // A .NET stack trace begins its lines this way, so a leaked exception fails here.
        Assert.DoesNotContain("   at ", run.Output);
    }

    [WindowFact]
    public void A_display_without_OpenGL_is_told_from_a_missing_one_and_the_player_is_told_what_the_game_needs()
    {
        using var folder = new TempFolder();
        // A counted run: a player's start would show the same words in a notice and wait for it to be closed.
        var info = HostProcess.StartInfo(true, ["--data-dir", folder.Path, "--frames", "5", "--lang", "en"], folder.Path);
        // The X server's options have to be the third argument, so this index depends on the order
        // HostProcess.StartInfo adds them in; the leading space parts the new option from those
        // before it.
        info.ArgumentList[2] += " -extension GLX";

        var run = HostProcess.Run(info);

        Assert.Equal(3, run.ExitCode);
        Assert.Contains(run.Lines, line => line.StartsWith(Texts.Get(TextKey.StartNoGraphics, Language.English), StringComparison.Ordinal));
        Assert.DoesNotContain(run.Lines, line => line.Contains(Texts.Get(TextKey.StartNoDisplay, Language.English), StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_player_who_started_the_game_from_the_desktop_sees_the_failure_in_a_notice_of_the_desktops_own()
    {
        using var folder = new TempFolder();
        // The desktop's dialog program, standing in: it writes down what it was asked to show.
        var shown = folder.File("shown.txt");
        // Each argument goes on a line of its own, so the file read back below compares one entry
        // per argument.
        File.WriteAllText(folder.File("zenity"), $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{shown}'\n");
        File.SetUnixFileMode(folder.File("zenity"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var info = HostProcess.StartInfo(true, ["--data-dir", folder.Path], folder.Path);
        info.ArgumentList[2] += " -extension GLX";
        // Put first, the folder's zenity is found before an installed one.
        info.Environment["PATH"] = folder.Path + ":" + info.Environment["PATH"];

        var run = HostProcess.Run(info);

        Assert.Equal(3, run.ExitCode);
        Assert.Equal(["--error", "--no-markup", "--title", Texts.Get(TextKey.GameTitle, Language.Chinese), "--text", Texts.Get(TextKey.StartNoGraphics, Language.Chinese)],
            File.ReadAllLines(shown));
    }
}
