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
        Console.Error.WriteLine(detail is null ? words : $"{words} ({detail.ReplaceLineEndings(" ")})");
        if (options.Headless || options.Frames is not null || !DisplayCheck.HasDisplay()) return;
        SdlVideoDriver.KeepToNamedDisplays();
        SystemNotice.Show(Texts.Get(TextKey.GameTitle, language), words, SdlMessageBox.Kind.Error);
    }
}
