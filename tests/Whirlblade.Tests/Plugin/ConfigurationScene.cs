/*
 * Builds a headless scene that holds just the given configuration and runs one step, so the
 * component's start-up work is done when the constructor returns.
 */
using BrixPlugins;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Plugin;

/// <summary>One ad-unit configuration in a scene of its own, on a chosen platform with a chosen package identifier.</summary>
internal sealed class ConfigurationScene<T> where T : AdUnitData
{
    public const string Package = "com.whirlblade.game";

    public ConfigurationScene(T configuration, string platform = "Desktop")
    {
        // Lines already exists here, because property initializers run before the constructor
        // body, so the log can write to it from the start.
        Runner = new HeadlessRunner(new EngineServices
        {
            Log = new Log(Lines.Add),
            Preferences = Preferences.InMemory(),
            App = new AppServices { Platform = platform, PackageIdentifier = Package },
            Audio = new RecordingAudioBackend(),
        });
        // The callback adds the component to a scene object and keeps the result, which replaces
        // the null that Configuration starts with. Build must therefore come before the step and
        // before any read of the property.
        Runner.Build(scene =>
        {
            var holder = scene.CreateObject("AdUnitData");
            Configuration = holder.AddComponent(configuration);
            return holder;
        });
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }
    public T Configuration { get; private set; } = null!;
    public List<string> Lines { get; } = [];
}
