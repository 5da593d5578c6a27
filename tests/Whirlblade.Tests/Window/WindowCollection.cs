namespace Whirlblade.Tests.Window;

/// <summary>
/// Window tests start the real program under a virtual display and build the game's scene (static slots), so they
/// run alone, never beside other tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
