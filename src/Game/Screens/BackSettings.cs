using Microsoft.Xna.Framework;

namespace Whirlblade.Screens;

/// <summary>The tint a background picture is drawn with.</summary>
public struct BackSettings
{
    public Color color;
}
