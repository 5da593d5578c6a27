namespace Whirlblade.Services;

/// <summary>Where an <see cref="ADButton"/> takes the preference key of its unlock from.</summary>
public enum AdKeyType
{
    /// <summary>A new identifier at every creation: the unlock lasts as long as that object.</summary>
    Guid = 0,

    /// <summary>The parent object's name: the unlock lasts for good.</summary>
    ParentName = 1,

    /// <summary>The key as set on the object.</summary>
    Input = 2,
}
