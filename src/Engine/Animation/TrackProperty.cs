namespace Whirlblade.Engine.Animation;

/// <summary>What a track animates. Values are Vector4s; each property reads the components it needs.</summary>
public enum TrackProperty
{
    /// <summary>Local position (x, y, z).</summary>
    Position,

    /// <summary>Local scale (x, y, z).</summary>
    Scale,

    /// <summary>Local rotation about z in degrees (x).</summary>
    Rotation,

    /// <summary>Colour (r, g, b, a) of the sprite, image or text on the object.</summary>
    Color,

    /// <summary>Only the alpha (x) of that colour.</summary>
    Alpha,
}
