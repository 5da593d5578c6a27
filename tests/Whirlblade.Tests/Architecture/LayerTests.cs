using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Whirlblade.Tests.Architecture;

/// <summary>
/// The layers, read from the built assemblies: Game uses Engine, Desktop uses both, and nothing in Engine or Game
/// touches MonoGame's window, graphics, audio or input (its math types are fine anywhere).
/// </summary>
public class LayerTests
{
    private static readonly Assembly Engine = typeof(Whirlblade.Engine.Core.Scene).Assembly;
    private static readonly Assembly Game = typeof(Whirlblade.Gameplay.GameManager).Assembly;
    private static readonly Assembly Desktop = typeof(Whirlblade.Desktop.DesktopGame).Assembly;

    /// <summary>MonoGame's namespaces for the host alone, and its window classes in the root namespace.</summary>
    private static readonly string[] HostNamespaces =
        ["Microsoft.Xna.Framework.Graphics", "Microsoft.Xna.Framework.Audio", "Microsoft.Xna.Framework.Input", "Microsoft.Xna.Framework.Media"];

    private static readonly string[] HostTypes = ["Microsoft.Xna.Framework.Game", "Microsoft.Xna.Framework.GameWindow", "Microsoft.Xna.Framework.GraphicsDeviceManager"];

    public static TheoryData<string> Layers => ["Engine", "Game"];

    [Theory]
    [MemberData(nameof(Layers))]
    public void The_engine_and_the_game_use_no_window_graphics_audio_or_input_type(string layer)
    {
        var assembly = layer == "Engine" ? Engine : Game;

        Assert.Empty(HostTypesUsedBy(assembly));
    }

    /// <summary>The check sees what it looks for: the host uses all of it.</summary>
    [Fact]
    public void The_host_is_seen_using_them()
    {
        var used = HostTypesUsedBy(Desktop);

        Assert.Contains(used, name => name.StartsWith("Microsoft.Xna.Framework.Graphics.", StringComparison.Ordinal));
        Assert.Contains("Microsoft.Xna.Framework.Game", used);
    }

    [Fact]
    public void Arrows_point_one_way()
    {
        Assert.DoesNotContain(Game.GetName().Name, References(Engine));
        Assert.DoesNotContain(Desktop.GetName().Name, References(Engine));
        Assert.DoesNotContain(Desktop.GetName().Name, References(Game));
        Assert.Contains(Engine.GetName().Name, References(Game));
    }

    /// <summary>The engine's internals are its own: only the tests may see them.</summary>
    [Fact]
    public void The_engine_lends_its_internals_to_the_tests_alone()
    {
        var friends = Engine.GetCustomAttributes<InternalsVisibleToAttribute>().Select(a => a.AssemblyName).ToArray();

        Assert.Equal([typeof(LayerTests).Assembly.GetName().Name!], friends);
    }

    private static string?[] References(Assembly assembly) => [.. assembly.GetReferencedAssemblies().Select(a => a.Name)];

    /// <summary>Every type the assembly refers to in MonoGame's host-only namespaces or among its window classes, by full name.</summary>
    private static List<string> HostTypesUsedBy(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        var metadata = pe.GetMetadataReader();
        var used = new List<string>();
        foreach (var handle in metadata.TypeReferences)
        {
            var type = metadata.GetTypeReference(handle);
            var name = $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
            var space = metadata.GetString(type.Namespace);
            if (HostNamespaces.Any(n => space == n || space.StartsWith(n + ".", StringComparison.Ordinal)) || HostTypes.Contains(name)) used.Add(name);
        }
        return used;
    }
}
