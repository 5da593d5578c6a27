namespace Whirlblade.Desktop.Audio;

/// <summary>
/// Without a sound card OpenAL Soft still probes ALSA, and ALSA writes a screen of errors to the terminal before the
/// game can say "runs silent" once. Where the machine has no card and the user has not configured OpenAL Soft,
/// ALSA is left out of the probe and OpenAL Soft's own log is quietened; a user's own settings always win.
/// </summary>
public static class SoundCardlessQuiet
{
    private const string CardList = "/proc/asound/cards";
    private const string NoCards = "no soundcards";

    /// <summary>Called on the main thread before any native library starts: OpenAL Soft reads these when it opens.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || HasSoundCard()) return;
        // A configuration file may name its own drivers (the wave writer, say), which the variable would override.
        if (!NativeEnvironment.IsSet("ALSOFT_CONF") && !NativeEnvironment.IsSet("ALSOFT_DRIVERS")) NativeEnvironment.Set("ALSOFT_DRIVERS", "-alsa,");
        if (!NativeEnvironment.IsSet("ALSOFT_LOGLEVEL")) NativeEnvironment.Set("ALSOFT_LOGLEVEL", "0");
    }

    private static bool HasSoundCard()
    {
        try
        {
            return File.Exists(CardList) && !File.ReadAllText(CardList).Contains(NoCards, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // Unreadable: assume a card rather than hide anything.
            return true;
        }
    }
}
