/*
 * Loads the skill point shop's two configuration files, first as shipped and then with one value
 * spoilt at a time. Each bad case copies the shipped JSON into a temporary content root, edits it
 * and loads it from there, so the shipped files stay untouched. The error has to name the
 * resource, the field and the reason.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Entities.Skills.Tree.Shop;
using Engine.Assets;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>The skill point shop's two configuration files: the shipped ones load, a spoilt value fails naming its file and field.</summary>
public sealed class SkillPointShopConfigTests
{
    [Fact]
    public void The_shipped_files_hold_a_card_per_regular_district_and_the_super_cash_amounts()
    {
        // Entered before loading, because loading checks picture names against sprites, as the
        // Background case below shows.
        using var icons = ShippedIcons.Enter();
        var assets = new AssetLoader(AssetLoader.DefaultContentRoot);
        var shop = SkillPointShopConfig.Load(assets);
        // The sequence is compared as a whole, so a missing, doubled or reordered card fails too.
        Assert.Equal([1, 2, 3, 4, 5, 6], shop.PanelConfigs.Select(c => (int)c.Factory));
        Assert.All(shop.PanelConfigs, c => Assert.Equal(SkillPointShopCurrencyType.FactoryCash, c.CurrencyType));
        Assert.Equal([1, 5, 25], SkillPointPurchaseConfig.Load(assets).IapPurchaseSettings.Select(s => s.Amount));
    }

    /// <summary>
    /// Each row holds the file, the field the error must name, the edit and the expected words.
    /// Indices count from zero: PanelConfigs[1] is factory 2's card, so giving it district 4
    /// contradicts its real district, and RemoveAt(2) takes away the card of factory 3.
    /// </summary>
    public static TheoryData<string, string, Action<JsonObject>, string> BadFiles() => new()
    {
        { SkillPointShopConfig.ResourcePath, "PanelConfigs", o => o["PanelConfigs"]!.AsArray().RemoveAt(2), "one FactoryCash card for factory 3 (district 3), not 0" },
        { SkillPointShopConfig.ResourcePath, "PanelConfigs[1].District", o => o["PanelConfigs"]![1]!["District"] = 4, "factory 2 lies in district 2" },
        { SkillPointShopConfig.ResourcePath, "PanelConfigs[0].Background", o => o["PanelConfigs"]![0]!["Background"] = "NoSuchPicture", "names no sprite" },
        { SkillPointPurchaseConfig.ResourcePath, "IapPurchaseSettings[1].Amount", o => o["IapPurchaseSettings"]![1]!["Amount"] = 0, "at least 1, not 0" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_value_fails_naming_the_file_and_the_field(string resourcePath, string field, Action<JsonObject> spoil, string expected)
    {
        using var icons = ShippedIcons.Enter();
        var root = Directory.CreateTempSubdirectory("skill-point-shop-config-");
        try
        {
            var path = Path.Combine(root.FullName, resourcePath + ".json");
            // The resource path may contain folders, which do not exist yet under the new root.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The parser rejects comments by default, so they are skipped here; the copy written
            // below no longer has them.
            var json = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetLoader.DefaultContentRoot, resourcePath + ".json")),
                documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
            spoil(json);
            File.WriteAllText(path, json.ToJsonString());
            var assets = new AssetLoader(root.FullName);

            var error = Assert.Throws<AssetLoadException>(() =>
            {
                // Both loaders share one theory, so the path decides which of them reads the
                // spoilt file.
                if (resourcePath == SkillPointShopConfig.ResourcePath) SkillPointShopConfig.Load(assets);
                else SkillPointPurchaseConfig.Load(assets);
            });

            Assert.Contains(resourcePath, error.Message);
            Assert.Contains(field, error.Message);
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
