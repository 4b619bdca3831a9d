using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;

namespace Game.Tests.architecture;

/// <summary>A build's step and a scene's initializer each take a few services (at most eight constructor parameters):
/// one that needs more is split into steps that publish and read typed parts, or composes small builders. The types
/// are read from the compiled game: every type named <c>*SceneStep</c>, <c>*LoadStep</c> or <c>*SceneInitializer</c>
/// and every other <see cref="ISceneStep"/>, each by its widest public constructor. The ones still wider are listed in
/// tests/Game.Tests/architecture/wide-steps.txt with their width; the list may only shrink: a type wider than eight that it
/// lacks, or wider than it says, fails, and so does a line whose type is no longer that wide.</summary>
public class StepDependencyTests
{
    private const int MostDependencies = 8;

#if DEBUG_TOOLS
    private static readonly bool DebugToolsBuild = true;
#else
    private static readonly bool DebugToolsBuild = false;
#endif

    private static readonly string[] Suffixes = ["SceneStep", "LoadStep", "SceneInitializer"];

    [Fact]
    public void No_step_or_scene_initializer_takes_more_than_eight_dependencies_beyond_the_listed_ones()
    {
        var widths = typeof(Factory).Assembly.GetTypes()
            .Where(t => t.IsClass && (Suffixes.Any(s => BaseName(t).EndsWith(s, StringComparison.Ordinal)) || typeof(ISceneStep).IsAssignableFrom(t)))
            .Select(t => (Type: t, Width: t.GetConstructors().Select(c => c.GetParameters().Length).DefaultIfEmpty(0).Max()))
            .ToList();
        // The check reaches the steps: the map's, the factory load's and the scenes' initializers are among them.
        Assert.Contains(widths, w => w.Type.Name == "MapSceneInitializer");
        Assert.Contains(widths, w => BaseName(w.Type).EndsWith("LoadStep", StringComparison.Ordinal));
        Assert.Contains(widths, w => BaseName(w.Type).EndsWith("MapSceneStep", StringComparison.Ordinal));

        var listed = ReadList();
        var wide = widths.Where(w => w.Width > MostDependencies).ToDictionary(w => Name(w.Type), w => w.Width, StringComparer.Ordinal);
        var grown = wide.Where(w => !listed.TryGetValue(w.Key, out var allowed) || w.Value > allowed)
            .OrderBy(w => w.Key, StringComparer.Ordinal).Select(w => $"{w.Key}: {w.Value}").ToList();
        // The list gives the widths of the build with the debug tools (the one the test command makes); without them
        // a step may take fewer (a debug-only service), so only that build holds the list to its exact widths.
        var shrunk = listed.Where(l => DebugToolsBuild && (!wide.TryGetValue(l.Key, out var width) || width < l.Value))
            .OrderBy(l => l.Key, StringComparer.Ordinal)
            .Select(l => $"{l.Key}: {l.Value} listed, {(wide.TryGetValue(l.Key, out var width) ? width.ToString(System.Globalization.CultureInfo.InvariantCulture) : "at most " + MostDependencies)} now").ToList();
        var message = "";
        if (grown.Count > 0)
            message += $"{grown.Count} steps or initializers take more than {MostDependencies} constructor parameters (or more than " +
                       "tests/Game.Tests/architecture/wide-steps.txt allows); split them into steps that share typed parts:\n" + string.Join("\n", grown) + "\n";
        if (shrunk.Count > 0)
            message += $"{shrunk.Count} lines of tests/Game.Tests/architecture/wide-steps.txt allow more than the type takes now; lower or remove them:\n" +
                       string.Join("\n", shrunk) + "\n";
        Assert.True(message.Length == 0, message);
    }

    /// <summary>The type's name without a generic arity (<c>ChildSceneInitializer`2</c>).</summary>
    private static string BaseName(Type type) => type.Name.Split('`')[0];

    /// <summary>The type's name with the types it is nested in, as the list names it.</summary>
    private static string Name(Type type) => type.DeclaringType is { } outer ? Name(outer) + "." + BaseName(type) : BaseName(type);

    private static Dictionary<string, int> ReadList()
    {
        var path = Path.Combine(RepositoryRoot(), "tests/Game.Tests/architecture/wide-steps.txt");
        var listed = new Dictionary<string, int>(StringComparer.Ordinal);
        if (!File.Exists(path)) return listed;
        foreach (var raw in File.ReadAllLines(path))
        {
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0) continue;
            var colon = line.LastIndexOf(':');
            Assert.True(colon > 0 && int.TryParse(line[(colon + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture, out _),
                $"tests/Game.Tests/architecture/wide-steps.txt: '{raw}' is not 'Type: parameters'");
            listed.Add(line[..colon].Trim(), int.Parse(line[(colon + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture));
        }
        return listed;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository root (Brightworks.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
