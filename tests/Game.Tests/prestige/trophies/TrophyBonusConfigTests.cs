/*
 * Loads the trophy bonus configuration through AssetLoader, once from the shipped content and then
 * from spoilt copies in a temporary folder. Each spoilt copy starts as the shipped file and gets
 * one change, so the load error can only come from that change. The error text must name the file,
 * the field and the particular problem.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.Prestige.Trophies;
using Engine.Assets;

namespace Game.Tests.Prestige.Trophies;

/// <summary>Which trophies each level-up panel lists: the shipped file, and the spoilt files that start-up refuses naming the field.</summary>
public sealed class TrophyBonusConfigTests
{
    [Fact]
    public void The_shipped_file_lists_each_buildings_trophies()
    {
        var config = TrophyBonusConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot));
        // The order of the list is compared too, so rearranging the trophies in the file breaks
        // this test.
        Assert.Equal([Trophy.WarehouseCapacity, Trophy.WarehouseLoadingSpeed, Trophy.WarehouseWalkingSpeed], config.GetTrophiesByLevelUpInfoType(LevelUpInfoCategory.Warehouse));
        Assert.Equal([Trophy.MarketCapacity, Trophy.MarketLoadingSpeed, Trophy.MarketWalkingSpeed], config.GetTrophiesByLevelUpInfoType(LevelUpInfoCategory.Market));
        Assert.Equal([Trophy.WorkstationDiscount, Trophy.WorkstationPower, Trophy.WorkstationLevelUpDiscount], config.GetTrophiesByLevelUpInfoType(LevelUpInfoCategory.Workstation));
    }

    /// <summary>
    /// The changes rely on the order in the shipped file: index 1 is the Market setting, and index
    /// 2 already lists WorkstationPower, so adding it again makes a duplicate.
    /// </summary>
    public static TheoryData<Action<JsonArray>, string> BadFiles() => new()
    {
        { s => s.RemoveAt(1), "has no setting for Market" },
        { s => s[0]!["Trophies"]!.AsArray().Add("Trophy8"), "names no trophy ('Trophy8')" },
        { s => s[2]!["Trophies"]!.AsArray().Add("WorkstationPower"), "lists a trophy twice" },
        { s => s[0]!["Trophies"] = new JsonArray(), "is empty" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_setting_fails_naming_the_file_and_the_field(Action<JsonArray> spoil, string expected)
    {
        var root = Directory.CreateTempSubdirectory("trophy-bonus-config-");
        try
        {
            var configs = Directory.CreateDirectory(Path.Combine(root.FullName, "Configs"));
            // JsonNode.Parse rejects comments by default, so they are skipped explicitly. The file
            // is parsed anew for each row, which keeps one row's change out of the next.
            var json = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetLoader.DefaultContentRoot, TrophyBonusConfig.ResourcePath + ".json")),
                documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
            spoil(json["TrophyBonusItemsSettings"]!.AsArray());
            // Folder and file name must match the resource path below the loader's root, or the
            // load would fail for a missing file instead of the spoilt field.
            File.WriteAllText(Path.Combine(configs.FullName, "TrophyBonusConfig.json"), json.ToJsonString());

            var error = Assert.Throws<AssetLoadException>(() => TrophyBonusConfig.Load(new AssetLoader(root.FullName)));
            Assert.Contains(TrophyBonusConfig.ResourcePath, error.Message);
            Assert.Contains("TrophyBonusItemsSettings", error.Message);
            // Passes the whole message along, so a failing row shows what the loader actually
            // said.
            Assert.True(error.Message.Contains(expected), error.Message);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
