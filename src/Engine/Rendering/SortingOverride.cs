using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Rendering;

/// <summary>Draws the object and its children on a layer and order of their own, over the rest of their canvas.</summary>
public sealed class SortingOverride : Component
{
    public string Layer { get; set; } = "Default";
    public int Order { get; set; }
}
