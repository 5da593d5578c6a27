namespace Whirlblade.Tests.Text;

/// <summary>Finds the checkout the tests read assets and sources from.</summary>
internal static class RepositoryRoot
{
    private const string SolutionFile = "Whirlblade.sln";

    /// <summary>WHIRLBLADE_ROOT wins, so a test host built outside the tree can point back at it.</summary>
    public static string Find()
    {
        var configured = Environment.GetEnvironmentVariable("WHIRLBLADE_ROOT");
        if (!string.IsNullOrEmpty(configured))
        {
            return configured;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException(
            $"No {SolutionFile} above {AppContext.BaseDirectory}; set WHIRLBLADE_ROOT to the repository root.");
    }
}
