using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>Clips its object's subtree to the object's rectangle: nothing below draws or takes a press outside it.</summary>
public sealed class RectMask : Component;
