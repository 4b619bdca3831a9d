using IconAtlas;

// Makes the game's icon atlas from the mapping file: src/Game/Content/Icons/atlas.png, its index atlas.json and the
// licence and attribution Icons-LICENSE.txt beside them. With --check it writes nothing and fails when the files there
// differ from what the mapping makes. The icon sets come from npm: run 'npm ci' in tools/IconAtlas first.
const string Usage = """
    Usage: dotnet run --project tools/IconAtlas [-- options]
      --check            compare the atlas in the output folder with the mapping instead of writing it
      --preview FOLDER   also write contact sheets (preview-1.png, ...) of every mapped sprite with its name
      --mapping FILE     the mapping file (default tools/IconAtlas/icons.txt)
      --icons FOLDER     the installed icon sets (default tools/IconAtlas/node_modules)
      --content FOLDER   the game's content folder with the resource tables (default src/Game/Content)
      --out FOLDER       where the atlas goes (default src/Game/Content/Icons)
    """;

string? Option(string name)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

if (args.Contains("--help"))
{
    Console.WriteLine(Usage);
    return 0;
}
var known = new HashSet<string> { "--check", "--preview", "--mapping", "--icons", "--content", "--out" };
for (var i = 0; i < args.Length; i++)
{
    if (!known.Contains(args[i]))
    {
        Console.Error.WriteLine($"Unknown option '{args[i]}'.");
        Console.Error.WriteLine(Usage);
        return 2;
    }
    if (args[i] != "--check" && (++i >= args.Length || args[i].StartsWith("--", StringComparison.Ordinal)))
    {
        Console.Error.WriteLine($"{args[i - 1]} needs a value.");
        Console.Error.WriteLine(Usage);
        return 2;
    }
}

try
{
    var mapping = Option("--mapping") ?? Path.Combine(Repository.Root(), "tools", "IconAtlas", "icons.txt");
    var icons = Option("--icons") ?? Path.Combine(Repository.Root(), "tools", "IconAtlas", "node_modules");
    var content = Option("--content") ?? Path.Combine(Repository.Root(), "src", "Game", "Content");
    var output = Option("--out") ?? Path.Combine(content, "Icons");
    var check = args.Contains("--check");

    var rows = IconMapping.Read(mapping);
    var missing = RequiredSprites.Missing(RequiredSprites.Read(content), rows);
    if (missing.Count > 0)
        throw new IconAtlasException($"{Path.GetFileName(mapping)} maps no icon for {missing.Count} sprite(s) the game needs: {string.Join(", ", missing)}. Add a line for each.");

    var atlas = AtlasBuilder.Build(rows, new IconSources(icons), icons, Path.GetFileName(mapping));
    if (Option("--preview") is { } previewFolder)
        foreach (var page in Preview.Write(rows, atlas, previewFolder, Path.Combine(content, "Fonts", "DejaVuSans.ttf")))
            Console.WriteLine($"Wrote {page}.");

    if (check)
    {
        var differing = atlas.Differences(output);
        if (differing.Count > 0)
        {
            Console.Error.WriteLine($"The icon atlas in {output} does not match {mapping}: {string.Join("; ", differing)}. Run the tool without --check to remake it.");
            return 1;
        }
        Console.WriteLine($"The icon atlas in {output} matches {mapping} ({atlas.Entries.Count} sprites in {atlas.CellCount} pictures).");
        return 0;
    }
    atlas.Write(output);
    Console.WriteLine($"Wrote {atlas.Entries.Count} sprites in {atlas.CellCount} pictures ({atlas.Width}x{atlas.Height}) to {output}.");
    return 0;
}
catch (IconAtlasException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
