/*
 * Scans the C# sources under src/Game as text and fails when a term is looked up by a string
 * literal or a string constant holds a term key. The keys are read from the balancing JSON, and
 * RepositoryRoot finds the source tree, so the test has to run from a folder inside the
 * repository.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Tests.localization;

/// <summary>Every term the game code asks for goes through <see cref="global::_Scripts.Services.Localization.LocaKeys"/>, never through a string of its own.</summary>
public class RawTermStringTests
{
    private static readonly Regex LookupWithLiteral = new(@"(GetLocalizedTerm|GetFormattedLocalizationTerm)\(\s*""", RegexOptions.Compiled);
    /// <summary>
    /// Group 1 captures the constant's value, which counts as a finding if it equals a known term
    /// key.
    /// </summary>
    private static readonly Regex StringConstant = new(@"const\s+string\s+\w+\s*=\s*""([^""]*)""", RegexOptions.Compiled);

    [Fact]
    public void Game_code_names_no_term_by_a_raw_string()
    {
        var root = RepositoryRoot();
        var keys = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "src/Game/Content/Balancing/LocalizationEntity.json")))
            .RootElement.GetProperty("Params").EnumerateArray().Select(r => r.GetProperty("Key").GetString()!).ToHashSet();
        // Findings are gathered and asserted once at the end, so a single run lists them together
        // with file and line.
        var findings = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src/Game"), "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file);
            // Build output is skipped, and so is LocaKeys.cs, where the key constants belong.
            if (relative.Contains("/obj/") || relative.Contains("/bin/") || Path.GetFileName(file) == "LocaKeys.cs") continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (LookupWithLiteral.IsMatch(lines[i])) findings.Add($"{relative}:{i + 1}: term looked up by a string literal");
                foreach (Match m in StringConstant.Matches(lines[i]))
                    if (keys.Contains(m.Groups[1].Value)) findings.Add($"{relative}:{i + 1}: constant holds the term key '{m.Groups[1].Value}'");
            }
        }
        Assert.True(findings.Count == 0, "Use LocaKeys instead:\n" + string.Join("\n", findings));
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output folder until a folder holds Brightworks.slnx. Parent is
        // null above the drive's root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository root (Brightworks.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
