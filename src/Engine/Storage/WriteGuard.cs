namespace Whirlblade.Engine.Storage;

/// <summary>
/// Asked before each write of a stored file: null when the file may be written now, else why not, which counts as a
/// write that failed. A host gives one where another program could write the same files.
/// </summary>
public delegate string? WriteGuard();
