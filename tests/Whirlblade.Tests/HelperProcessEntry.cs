using Whirlblade.Tests.Engine;

namespace Whirlblade.Tests;

/// <summary>Entry point for helper processes that tests start from this assembly.</summary>
public static class HelperProcessEntry
{
    public static int Main(string[] args) =>
        args is ["--preferences-writer", var path] ? PreferencesWriter.Run(path) : 2;
}
