namespace Whirlblade.Engine.Storage;

/// <summary>How the log names a stored file and what is at stake with it, in whole phrases.</summary>
/// <param name="Name">The file, as a line starts: "Preferences file".</param>
/// <param name="InMemory">What becomes of this session's data when the file may not be read: "this session's progress stays in memory".</param>
/// <param name="NotSaved">What a failed write means: "progress is not being saved".</param>
/// <param name="SavedAgain">What a write after failed ones means: "progress is being saved again".</param>
public sealed record StoredFileWords(string Name, string InMemory, string NotSaved, string SavedAgain);
