using System.Runtime.InteropServices;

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

    /// <summary>Called before the audio device is opened: OpenAL Soft reads these when it starts.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || HasSoundCard()) return;
        var configured = IsSet("ALSOFT_CONF") || IsSet("ALSOFT_DRIVERS");
        if (!configured) SetNative("ALSOFT_DRIVERS", "-alsa,");
        if (!IsSet("ALSOFT_LOGLEVEL")) SetNative("ALSOFT_LOGLEVEL", "0");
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

    private static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    // The runtime keeps its own copy of the environment; native libraries read the process's, through getenv.
    private static void SetNative(string name, string value)
    {
        if (SetEnv(name, value, 0) == 0) Environment.SetEnvironmentVariable(name, value);
    }

    [DllImport("libc", EntryPoint = "setenv", SetLastError = true)]
    private static extern int SetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
