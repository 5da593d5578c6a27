using Whirlblade.IconMaker;

// Paints the game's icon and writes every file the packages need into the folder given (assets/icon by default).
var folder = args.Length > 0 ? args[0] : Path.Combine(RepositoryFolder(), "assets", "icon");
Directory.CreateDirectory(folder);
foreach (var file in IconFiles.Write(folder)) Console.WriteLine(file);
return 0;

static string RepositoryFolder()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Whirlblade.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository, or name the folder to write to.");
}
