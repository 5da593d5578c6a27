namespace Whirlblade.Tests.Scenario;

/// <summary>Scene tests touch the controllers' static slots, so they never run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SceneCollection
{
    public const string Name = "Scene";
}
