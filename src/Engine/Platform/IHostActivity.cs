namespace Whirlblade.Engine.Platform;

/// <summary>
/// The platform's host application, reached by method name. On a phone this is the host activity;
/// the desktop host supplies its own stand-in.
/// </summary>
public interface IHostActivity
{
    void Call(string method, params string[] arguments);

    /// <summary>A static string field of the host; null when it has none.</summary>
    string? GetStaticString(string field);
}
