using System.Reflection;
using System.Text.RegularExpressions;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Service;
using Engine;

namespace Game.Tests.localization;

/// <summary>
/// Walks every text accessor of the localization service over the shipped term table: each accessor is called with
/// every value of each enumeration parameter and a few numbers, and every term it asks for is checked against the
/// table (the key exists; a plain term has no placeholder; a formatted term has exactly the placeholders its
/// arguments fill). Then every key of the table must have been asked for, or be reserved with its reason.
/// </summary>
public class TermCatalogueTests
{
    /// <summary>
    /// Keys of the catalogue that no accessor asks for, each with the reason it stays in the table. None today:
    /// a key that loses its last accessor must be removed or listed here.
    /// </summary>
    private static readonly Dictionary<string, string> Reserved = new();

    private sealed record Lookup(string Key, object[]? Arguments, string Accessor);

    private static readonly Regex Placeholder = new(@"\{(\d+)(?:[,:][^}]*)?\}");

    private static HashSet<int> PlaceholdersOf(string text) =>
        Placeholder.Matches(text.Replace("{{", "").Replace("}}", "")).Select(m => int.Parse(m.Groups[1].Value)).ToHashSet();

    [Fact]
    public void Every_accessor_asks_for_existing_terms_with_exactly_the_placeholders_it_fills_and_every_key_is_used()
    {
        using var fixture = new LocalizationFixture();
        var table = LocalizationFixture.LoadTable().Params.ToDictionary(p => p.Key!);
        var lookups = new List<Lookup>();
        var current = "";
        LocalizationService.ObserveTerms((key, args) => lookups.Add(new Lookup(key, args, current)));

        var failures = new List<string>();
        var accessors = typeof(LocalizationService).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.ReturnType == typeof(string) && !m.IsGenericMethodDefinition && !Skipped.Contains(m.Name) && !m.IsSpecialName)
            .ToList();
        var properties = typeof(LocalizationService).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(string)).ToList();
        Assert.True(accessors.Count > 900, "the catalogue has far more accessors than found: " + accessors.Count);

        foreach (var platform in new[] { RuntimePlatform.LinuxPlayer, RuntimePlatform.Android, RuntimePlatform.IPhonePlayer })
        foreach (var factory in new[] { Factory.D2_F1_TurbineFactory, Factory.DE1_F0_FoodEventFactory, Factory.DE2_F0_SpaceEventFactory, Factory.DE3_F0_MedievalEventFactory, Factory.DE4_F0_CandyEventFactory })
        {
            LocalizationService.Platform = platform;
            LocalizationService.ActiveFactory = factory;
            var eventOnly = factory.IsEventFactory() || platform != RuntimePlatform.LinuxPlayer;
            foreach (var method in accessors)
            {
                // The event factories and other platforms change only the resource names and the platform texts.
                if (eventOnly && factory.IsEventFactory() && !method.GetParameters().Any(p => p.ParameterType == typeof(Resource))) continue;
                current = method.Name;
                foreach (var call in Calls(method))
                    Invoke(() => method.Invoke(null, call), method.Name, failures);
            }
            foreach (var property in properties)
            {
                current = property.Name;
                Invoke(() => property.GetValue(null), property.Name, failures);
            }
        }
        LocalizationService.ObserveTerms(null);

        failures.AddRange(CheckLookups(table, lookups));

        var used = lookups.Select(l => l.Key).ToHashSet();
        used.UnionWith(KeysNamedByFeatureCode());
        // A key that neither the catalogue writes nor any code names belongs to a feature whose code is still on
        // its way (features ask for their terms first); every key of the catalogue must be used or reserved.
        var catalogue = CatalogueKeys();
        foreach (var key in table.Keys.Where(k => catalogue.Contains(k) && !used.Contains(k) && !Reserved.ContainsKey(k) && !IsLanguageName(k)))
            failures.Add($"the key {key} is used by no accessor or feature and not reserved");
        foreach (var key in Reserved.Keys.Where(k => !table.ContainsKey(k) || used.Contains(k)))
            failures.Add($"the reservation of {key} is stale");

        Assert.True(failures.Count == 0, string.Join("\n", failures.Distinct().Take(60)) + $"\n({failures.Distinct().Count()} failures)");
    }

    /// <summary>Each term asked for exists; a plain one has no placeholder; a formatted one has exactly {0} to {n-1} for n arguments and declares n.</summary>
    private static List<string> CheckLookups(IReadOnlyDictionary<string, LocalizationEntity.Param> table, IEnumerable<Lookup> lookups)
    {
        var failures = new List<string>();
        foreach (var lookup in lookups.DistinctBy(l => (l.Key, l.Arguments?.Length ?? -1, l.Accessor)))
        {
            if (!table.TryGetValue(lookup.Key, out var row)) { failures.Add($"{lookup.Accessor}: no term {lookup.Key}"); continue; }
            var placeholders = PlaceholdersOf(row.English ?? "");
            var count = lookup.Arguments?.Length ?? 0;
            if (lookup.Arguments == null && placeholders.Count > 0)
                failures.Add($"{lookup.Accessor}: {lookup.Key} \"{row.English}\" has placeholders but is shown unformatted");
            else if (lookup.Arguments != null && !placeholders.SetEquals(Enumerable.Range(0, count)))
                failures.Add($"{lookup.Accessor}: {lookup.Key} \"{row.English}\" is given {count} arguments");
            if (lookup.Arguments != null && row.NumberOfVariables != count)
                failures.Add($"{lookup.Accessor}: {lookup.Key} declares {row.NumberOfVariables} variables, is given {count}");
        }
        return failures;
    }

    [Theory]
    [InlineData("Plain", "Hello", 0, null, false)]
    [InlineData("Plain", "Hello {0}", 1, null, true)]
    [InlineData("Two", "{0} of {1}", 2, 2, false)]
    [InlineData("Two", "{0} of {1}", 2, 1, true)]
    [InlineData("Two", "{0} of {1}", 2, 3, true)]
    [InlineData("Gap", "{0} of {2}", 3, 3, true)]
    [InlineData("Braces", "{{0}} is {0:0.#}", 1, 1, false)]
    [InlineData("Declared", "{0}", 2, 1, true)]
    [InlineData("Missing", null, 0, 0, true)]
    public void The_check_finds_a_missing_term_and_a_missing_or_extra_placeholder(string key, string? english, int declared, int? arguments, bool fails)
    {
        var table = new Dictionary<string, LocalizationEntity.Param>();
        if (english != null) table[key] = new LocalizationEntity.Param { Key = key, English = english, NumberOfVariables = declared };
        var lookup = new Lookup(key, arguments is { } n ? Enumerable.Repeat<object>("a", n).ToArray() : null, "Accessor");
        Assert.Equal(fails, CheckLookups(table, [lookup]).Count > 0);
    }

    /// <summary>
    /// Keys that game code outside the localization service names itself (features that read a term of their own
    /// through the service's lookup): every <c>LocaKeys.Name</c> in the game's sources.
    /// </summary>
    private static HashSet<string> KeysNamedByFeatureCode()
    {
        var sources = Path.Combine(RepositoryRoot(), "src", "Game");
        var localization = Path.Combine(sources, "localization") + Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(localization, StringComparison.Ordinal) && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(f => Regex.Matches(File.ReadAllText(f), @"LocaKeys\.(\w+)").Select(m => m.Groups[1].Value))
            .ToHashSet();
    }

    /// <summary>The keys the term catalogue writes: those of its term sources, and the resource names.</summary>
    private static HashSet<string> CatalogueKeys()
    {
        var keys = Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "tools", "TermCatalogue", "terms"), "*.txt")
            .SelectMany(File.ReadLines)
            .Select(line => line.Split(" = ", 2))
            .Where(parts => parts.Length == 2 && !parts[0].StartsWith('#'))
            .Select(parts => parts[0].Trim())
            .ToHashSet();
        Assert.True(keys.Count > 1000, "the term sources of the catalogue were not found");
        return keys;
    }

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return dir!.FullName;
    }

    /// <summary>Language names are asked for by key composed from the language (the language list).</summary>
    private static bool IsLanguageName(string key) => key.StartsWith("Language", StringComparison.Ordinal);

    /// <summary>The lookups themselves, and the composition that takes term keys as arguments (walked through the package descriptions).</summary>
    private static readonly HashSet<string> Skipped = ["GetLocalizedTerm", "GetFormattedLocalizationTerm", "GetCountedTerm", "PluralCategory", "Debug_FindLongestTerm", "GetRecipeUpgradeCombinedDescription"];

    private static void Invoke(Func<object?> call, string name, List<string> failures)
    {
        try { call(); }
        catch (TargetInvocationException e) when (e.InnerException is ArgumentException or NotImplementedException) { }
        catch (TargetInvocationException e) { failures.Add($"{name}: {e.InnerException!.GetType().Name}: {e.InnerException.Message}"); }
    }

    /// <summary>Each parameter runs through its values while the others keep their first one.</summary>
    private static IEnumerable<object?[]> Calls(MethodInfo method)
    {
        var parameters = method.GetParameters();
        var values = parameters.Select(p => ValuesOf(p.ParameterType)).ToArray();
        var first = values.Select(v => v[0]).ToArray();
        yield return first;
        for (var i = 0; i < parameters.Length; i++)
            foreach (var value in values[i].Skip(1))
            {
                var call = (object?[])first.Clone();
                call[i] = value;
                yield return call;
            }
    }

    private static object?[] ValuesOf(Type type)
    {
        if (type.IsEnum)
        {
            var defined = Enum.GetValues(type).Cast<object>();
            // One value outside the enumeration shows the accessor's error, not a crash.
            return defined.Append(Enum.ToObject(type, 12345)).ToArray();
        }
        if (type == typeof(int)) return [2, 0, 1, 15];
        if (type == typeof(double)) return [2.0, 0.0, 1.0, 1.5, 2.5, 1234.5, 3725.0];
        if (type == typeof(bool)) return [false, true];
        if (type == typeof(string)) return ["x", "0.3.1", "", "   "];
        if (type == typeof(char)) return ['a'];
        if (type == typeof(TimeSpan)) return [TimeSpan.FromMinutes(90)];
        if (type == typeof(DateTime)) return Enumerable.Range(1, 12).Select(month => (object?)new DateTime(2026, month, 7)).ToArray();
        if (type == typeof(double[])) return [new[] { 1.25, 21, 3 }, new[] { 1.25, 1, 3 }, new[] { 1.25, 2, 3 }];
        if (type == typeof(Color)) return [new Color(1, 0, 0, 1)];
        if (type == typeof(IEnumerable<ItemId>)) return [new[] { ItemId.FE_RedBell, ItemId.FE_YellowBell, ItemId.Unset }];
        if (Nullable.GetUnderlyingType(type) is { } inner) return ValuesOf(inner);
        throw new NotSupportedException($"No test values for {type}");
    }
}
