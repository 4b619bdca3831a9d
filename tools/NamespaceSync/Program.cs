// Gives every file of src/Game the namespace of its folder (the rule is in Layout and src/Game/README.md), rewrites
// every reference to a game type in every project that uses the game, and leaves each file importing what it names.
// Usage: dotnet run --project tools/NamespaceSync [-- [REPO_ROOT] [--dry-run]]
using Microsoft.Build.Locator;
using NamespaceSync;

MSBuildLocator.RegisterDefaults();
var dryRun = args.Contains("--dry-run");
var root = args.FirstOrDefault(a => !a.StartsWith("--")) ?? FindRoot(Directory.GetCurrentDirectory());
return await Sync.RunAsync(Path.GetFullPath(root), dryRun);

static string FindRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository or pass its root.");
}
