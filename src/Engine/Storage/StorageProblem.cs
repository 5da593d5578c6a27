namespace Whirlblade.Engine.Storage;

/// <summary>The kinds of trouble the preferences met with their file; a host shows each kind to the player once.</summary>
[Flags]
public enum StorageProblem
{
    None = 0,

    /// <summary>The file is there but could not be read: the game plays on in memory and never writes over it.</summary>
    CannotRead = 1,

    /// <summary>A write failed: progress made since is not on disk.</summary>
    CannotWrite = 2,
}
