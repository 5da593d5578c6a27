using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Engine;

/// <summary>
/// The process the kill test starts: it writes the preferences over and over (values that must agree with
/// each other) until it is killed.
/// </summary>
internal static class PreferencesWriter
{
    public static int Run(string path)
    {
        var preferences = Preferences.Open(path, new Log(_ => { }));
        Console.WriteLine("writing");
        for (var counter = 1; ; counter++)
        {
            preferences.SetInt("Counter", counter % 200);
            preferences.SetString("Blob", new string('x', 1000 * (counter % 200)));
            preferences.Save();
        }
    }
}
