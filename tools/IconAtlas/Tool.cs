/*
 * Parses the command line into a dictionary and a check flag, then runs its steps in a fixed
 * order: read the mapping rows, hold them against the sprites RequiredSprites lists for the
 * content folder, build the atlas, write preview pages if asked, and last compare with or write to
 * the output folder. A mapping that lacks a required sprite stops the run before anything is built
 * or written. An IconAtlasException from any of these steps becomes a message on the error stream
 * and exit code 1.
 */
namespace IconAtlas;

/// <summary>
/// The tool's run: makes the game's icon atlas from the mapping file (src/Game/Content/Icons/atlas.png, its index
/// atlas.json and the licence and attribution Icons-LICENSE.txt beside them), or with --check writes nothing and fails
/// when the files there differ from what the mapping makes. The icon sets come from npm: run 'npm ci' in
/// tools/IconAtlas first. Exit codes: 0 done, 1 a fault of the mapping, the sources or (with --check) the atlas, 2 a
/// bad command line.
/// </summary>
public static class Tool
{
    public const string Usage = """
        Usage: dotnet run --project tools/IconAtlas [-- options]
          --check            compare the atlas in the output folder with the mapping instead of writing it
          --preview FOLDER   also write contact sheets (preview-1.png, ...) of every mapped sprite with its name
          --mapping FILE     the mapping file (default tools/IconAtlas/icons.txt)
          --icons FOLDER     the installed icon sets (default tools/IconAtlas/node_modules)
          --content FOLDER   the game's content folder with the resource tables (default src/Game/Content)
          --out FOLDER       where the atlas goes (default src/Game/Content/Icons)
        """;

    /// <summary>
    /// Options that consume the following argument. An option missing here, and not handled by name
    /// in Run, is reported as unknown.
    /// </summary>
    private static readonly HashSet<string> ValueOptions = ["--preview", "--mapping", "--icons", "--content", "--out"];

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        var check = false;
        for (var i = 0; i < args.Length; i++)
        {
            // Arguments are read left to right, so help ends the run with 0 only if no bad
            // argument came before it.
            if (args[i] == "--help")
            {
                output.WriteLine(Usage);
                return 0;
            }
            // A value option takes the next argument through ++i, and a repeated option keeps its
            // last value. A next argument starting with -- is not taken as a value: '--out
            // --check' ends with "--out needs a value." and code 2.
            if (args[i] == "--check") check = true;
            else if (ValueOptions.Contains(args[i]) && i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) options[args[i]] = args[++i];
            else
            {
                error.WriteLine(ValueOptions.Contains(args[i]) ? $"{args[i]} needs a value." : $"Unknown option '{args[i]}'.");
                error.WriteLine(Usage);
                return 2;
            }
        }

        try
        {
            // The repository root is looked up only for options not given, since ?? evaluates its
            // right side only on null.
            var mapping = options.GetValueOrDefault("--mapping") ?? Path.Combine(Repository.Root(), "tools", "IconAtlas", "icons.txt");
            var icons = options.GetValueOrDefault("--icons") ?? Path.Combine(Repository.Root(), "tools", "IconAtlas", "node_modules");
            var content = options.GetValueOrDefault("--content") ?? Path.Combine(Repository.Root(), "src", "Game", "Content");
            // Builds on content, so a run with --content alone also moves the output to that
            // folder's Icons.
            var folder = options.GetValueOrDefault("--out") ?? Path.Combine(content, "Icons");
            var fileName = Path.GetFileName(mapping);

            var rows = IconMapping.Read(mapping);
            var missing = RequiredSprites.Missing(RequiredSprites.Read(content), rows);
            if (missing.Count > 0)
                throw new IconAtlasException($"{fileName} maps no icon for {missing.Count} sprite(s) the game needs: {string.Join(", ", missing)}. Add a line for each.");

            var atlas = AtlasBuilder.Build(rows, new IconSources(icons), icons, fileName);
            // Stands before the check branch, so the preview pages are written in both modes.
            if (options.GetValueOrDefault("--preview") is { } previewFolder)
                foreach (var page in Preview.Write(rows, atlas, previewFolder, Path.Combine(content, "Fonts", "DejaVuSans.ttf")))
                    output.WriteLine($"Wrote {page}.");

            if (check)
            {
                // An empty list means the folder matches; otherwise its items are joined into the
                // error message.
                var differing = atlas.Differences(folder);
                if (differing.Count > 0)
                {
                    error.WriteLine($"The icon atlas in {folder} does not match {mapping}: {string.Join("; ", differing)}. Run the tool without --check to remake it.");
                    return 1;
                }
                output.WriteLine($"The icon atlas in {folder} matches {mapping} ({atlas.Entries.Count} sprites in {atlas.CellCount} pictures).");
                return 0;
            }
            atlas.Write(folder);
            output.WriteLine($"Wrote {atlas.Entries.Count} sprites in {atlas.CellCount} pictures ({atlas.Width}x{atlas.Height}) to {folder}.");
            return 0;
        }
        catch (IconAtlasException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }
}
