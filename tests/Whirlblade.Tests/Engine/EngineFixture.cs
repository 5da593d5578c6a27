/*
 * Gives each test its own scene, built without a window and stepped by hand through Runner, with
 * log output collected in Lines. The constructor puts the main camera in place before a test adds
 * objects, and Make adds further ones.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Tests.Engine;

using Scene = Whirlblade.Engine.Core.Scene;

/// <summary>A headless scene with a main camera and a log that tests can read.</summary>
internal sealed class EngineFixture
{
    public EngineFixture()
    {
        // Lines has its initializer run before this body, so the log can already hold its Add
        // method.
        var services = EngineServices.Headless(new Log(Lines.Add));
        Runner = new HeadlessRunner(services);
        Runner.Build(scene =>
        {
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = Tags.MainCamera;
            camera.AddComponent<Camera>();
            return camera;
        });
    }

    public List<string> Lines { get; } = [];
    public HeadlessRunner Runner { get; }
    public Scene Scene => Runner.Scene;

    /// <summary>Builds one object with one behaviour in its own batch.</summary>
    public T Make<T>(string name = "Thing", Vector3 position = default) where T : Behaviour, new()
    {
        // The recipe runs before Build returns, which is what fills this variable. Awake and
        // OnEnable have run by then too, so fields they read must be set inside a recipe instead.
        T? made = null;
        Scene.Build(scene =>
        {
            var created = scene.CreateObject(name);
            created.Transform.LocalPosition = position;
            made = created.AddComponent<T>();
            return created;
        });
        return made!;
    }
}
