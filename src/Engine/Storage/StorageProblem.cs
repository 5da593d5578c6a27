namespace Whirlblade.Engine.Storage;

/// <summary>The kinds of trouble the preferences meet with their file; a host shows each to the player when it begins.</summary>
[Flags]
public enum StorageProblem
{
    None = 0,

    /// <summary>The file is there but could not be read: the game plays on in memory and never writes over it.</summary>
    CannotRead = 1,

    /// <summary>The last write failed, or there is no folder to write to: progress made since is not on disk.</summary>
    CannotWrite = 2,
}
