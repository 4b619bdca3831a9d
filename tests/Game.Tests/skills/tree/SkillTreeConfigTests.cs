/*
 * Checks how the skill tree's JSON becomes a `SkillTreeConfig`, and what happens when it cannot.
 * The theory takes its rows from `BadFiles`: each row's edit is applied to a fresh parse of the
 * shipped file, the result is written under a temporary content root, and loading from there must
 * throw. Both loading tests hold a `ShippedIcons` scope for their whole run. The id lookups are
 * static and need no loaded config.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.Skills.Tree;
using Engine;
using Engine.Assets;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>The skill tree's configuration: the shipped file loads with its defaults, a spoilt value fails naming its field, and the id tables refuse ids they do not know.</summary>
public sealed class SkillTreeConfigTests
{
    [Fact]
    public void The_shipped_file_loads_with_its_defaults_and_an_anchor_for_every_shown_skill()
    {
        using var icons = ShippedIcons.Enter();
        var config = SkillTreeConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot));
        Assert.Equal(1001, config.SkillNodeIdForTutorial);
        // Byte channels become fractions here, so 117 stands for 117/255, about 0.459, while the
        // next colour is given as fractions directly.
        Assert.Equal(Color.FromBytes(117, 117, 117, 255), config.OutlineMultiplier);
        Assert.Equal(new Color(0, 0, 0, 1), config.UnlockAvailable);
        Assert.Equal(6, config.PathRootAnchors.Count);
        // The loader insists on one list per district, six in all, so 28 anchors in each list
        // makes 168 shown skills.
        Assert.All(config.SkillNodesPerPath, path => Assert.Equal(28, path.Count));
    }

    /// <summary>
    /// Each row holds the field the error must name, the edit that spoils the file, and a fragment
    /// of the expected reason. Edits go by zero-based index while messages count from one:
    /// `RemoveAt(3)` drops the entry for district 4, and index 1 is reported as list 2. Reordering
    /// the shipped file can therefore change what a row breaks.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> BadFiles() => new()
    {
        { "UnlockAvailableColor", o => o["UnlockAvailableColor"] = "black", "must be a colour" },
        { "SkillPathSettings", o => o["SkillPathSettings"]!.AsArray().RemoveAt(3), "no entry for district 4" },
        { "PathRootAnchors", o => o["PathRootAnchors"]!.AsArray().RemoveAt(0), "no root -1000" },
        { "SkillNodesPerPath", o => o["SkillNodesPerPath"]!.AsArray().RemoveAt(5), "one list per district (6), not 5" },
        { "SkillNodesPerPath", o => o["SkillNodesPerPath"]![0]!.AsArray().Add(JsonNode.Parse("""{"SkillId":1001,"Position":{"X":0,"Y":0},"Direction":"Up"}""")), "anchors skill 1001 twice" },
        { "SkillNodesPerPath", o => o["SkillNodesPerPath"]![1]![0]!["SkillId"] = 3001, "list 2 holds skill 3001" },
        { "SkillNodeSettings[RedBell].Icon", o => o["SkillNodeSettings"]![0]!["Icon"] = "NoSuchIcon", "names no sprite" },
        { "SkillNodeSettings", o => o["SkillNodeSettings"]!.AsArray().RemoveAt(1), "no icon for YellowBell" },
        { "Direction", o => o["SkillNodesPerPath"]![0]![0]!["Direction"] = "Diagonal", "Direction" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_value_fails_naming_the_file_and_the_field(string field, Action<JsonObject> spoil, string expected)
    {
        using var icons = ShippedIcons.Enter();
        var root = Directory.CreateTempSubdirectory("skill-tree-config-");
        try
        {
            var configs = Directory.CreateDirectory(Path.Combine(root.FullName, "Configs"));
            // This location has to mirror `ResourcePath` plus `.json`, because the loader resolves
            // the same resource path against the temporary root.
            var path = Path.Combine(configs.FullName, "SkillTreeConfig.json");
            // `JsonNode.Parse` rejects comments by default, so they are skipped here; the
            // rewritten copy no longer has them.
            var json = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetLoader.DefaultContentRoot, SkillTreeConfig.ResourcePath + ".json")),
                documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
            spoil(json);
            File.WriteAllText(path, json.ToJsonString());

            var error = Assert.Throws<AssetLoadException>(() => SkillTreeConfig.Load(new AssetLoader(root.FullName)));

            // The field alone does not tell the rows apart, since three of them spoil
            // `SkillNodesPerPath`; the expected fragment proves that the intended check was the
            // one that failed.
            Assert.Contains(SkillTreeConfig.ResourcePath, error.Message);
            Assert.Contains(field, error.Message);
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            // Runs even when an assertion fails, so no row leaves its folder behind; the delete is
            // recursive because the root holds `Configs`.
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_id_tables_and_the_line_turns_refuse_what_they_do_not_know()
    {
        // The rarities do not cover a continuous range: 6004 and 6007 are known, yet 6006 between
        // them is refused.
        Assert.Equal(TrophyRarity.Common, SkillTreeConfig.GetRarity(6004));
        Assert.Equal(TrophyRarity.Rare, SkillTreeConfig.GetRarity(6007));
        // `ArgumentException` appends the parameter name to its message, so the full comparison
        // pins both the wording and `id`.
        Assert.Equal("Cannot associate Trophy Rarity with id 6006. (Parameter 'id')", Assert.Throws<ArgumentException>(() => SkillTreeConfig.GetRarity(6006)).Message);
        Assert.Equal(Factory.D5_F0_ClavesFactory, SkillTreeConfig.GetFactory(5011));
        Assert.Equal("Cannot associate factory with id 1009. (Parameter 'id')", Assert.Throws<ArgumentException>(() => SkillTreeConfig.GetFactory(1009)).Message);
        // C# lets any integer be cast to an enum, so an undefined direction can reach the method
        // and has to be refused there.
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillNodeAnchor.GetLineRotation((SkillNodeAnchor.LineDirection)7));
    }
}
