using Whirlblade.Localisation;

namespace Whirlblade.Desktop.Notices;

/// <summary>
/// Tells the player why the game did not start, in the language they chose: one line on the error stream, and for a
/// player who started it from the desktop a notice of the system's own too, so a start from the menu never ends in
/// silence. A counted run is automation: nobody is there to close a notice.
/// </summary>
public static class StartFailure
{
    /// <param name="detail">What the system said, for the error stream only.</param>
    public static void Tell(HostOptions options, TextKey text, string? detail = null)
    {
        var language = StartLanguage.Of(options);
        var words = Texts.Get(text, language);
        Say(options, language, words, detail is null ? words : $"{words} ({detail.ReplaceLineEndings(" ")})", SdlMessageBox.Kind.Error);
    }

    /// <summary>Another copy holds <paramref name="folder"/>: not a fault, so the notice only informs.</summary>
    public static void AlreadyRunning(HostOptions options, string folder)
    {
        var language = StartLanguage.Of(options);
        var words = Texts.Format(TextKey.StartAlreadyRunning, language, folder);
        Say(options, language, words, words, SdlMessageBox.Kind.Information);
    }

    private static void Say(HostOptions options, Language language, string words, string line, SdlMessageBox.Kind kind)
    {
        Console.Error.WriteLine(line);
        if (options.Headless || options.Frames is not null || !DisplayCheck.HasDisplay()) return;
        SdlVideoDriver.KeepToNamedDisplays();
        SystemNotice.Show(Texts.Get(TextKey.GameTitle, language), words, kind);
    }
}
