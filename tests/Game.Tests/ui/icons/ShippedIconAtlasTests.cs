/*
 * Checks the committed icon atlas from three sides. Names gathered from the balancing tables, the
 * icon name lists and the configs are looked up in the loaded index. The index is then held
 * against the image's own header and the licence text beside it, and finally rebuilt from the
 * mapping file and compared as text. Most checks read below the content root in Content, while the
 * rebuild reads the repository's source folders. Each test loads what it needs itself, so they can
 * run in any order.
 */
using System.Buffers.Binary;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.Ui.Icons;
using Engine.Assets;
using Engine.Rendering;
using IconAtlas;

namespace Game.Tests.Ui.Icons;

/// <summary>The icon atlas as committed: it covers what the game draws and is what the mapping file makes.</summary>
public sealed class ShippedIconAtlasTests
{
    private static readonly string Content = AssetLoader.DefaultContentRoot;

    [Fact]
    public void The_atlas_holds_every_resource_of_the_tables_every_event_good_every_currency_and_every_portrait()
    {
        // Both tables are read with the same row type and joined into one list, since a row's Id
        // is cast straight to Resource whichever table it came from.
        var loader = BalancingTableLoader.FromDirectory(Content);
        var resources = new[] { "Balancing/ResourceEntity.json", "Balancing/EventResourceEntity.json" }
            .SelectMany(t => loader.Load<ResourceEntity>(t).Params).Select(p => (Resource)p.Id).ToList();
        var atlas = SpriteAtlas.Load(Path.Combine(Content, IconNames.AtlasIndex));

        var missing = IconNames.Required(resources).Where(n => !atlas.Contains(n)).ToList();

        Assert.True(missing.Count == 0, $"The atlas has no icon for {string.Join(", ", missing)}: map them in tools/IconAtlas/icons.txt and run the tool.");
        // An empty table would leave nothing to miss and the check above would pass, so known
        // entries from each source prove that the lists were really filled.
        Assert.Contains(Resource.Oven, resources);
        Assert.Contains(Resource.EF_Resource_30, resources);
        Assert.Contains("Cash_F1", IconNames.Currencies());
        Assert.Contains("SuperCash", IconNames.Currencies());
        Assert.Contains("Resource_Candy_GingerbreadHouse", IconNames.EventResources());
        Assert.Contains("WorkerGold", IconNames.WorkerPortraits());
    }

    /// <summary>
    /// The pictures the configs name by sprite (the skill nodes', the chests', the chest offers' and the bottlenecks') are drawn from the
    /// atlas: a name it lacks would fall back to a plain shape, as "bell red" once drew a triangle.
    /// </summary>
    [Theory]
    [InlineData("Configs/SkillTreeConfig.json", "Icon")]
    [InlineData("Configs/ChestConfig.json", "ChestSprite")]
    [InlineData("Configs/ProductionOverviewConfig.json", "Icon")]
    [InlineData("Configs/PopUpOfferConfig.json", "ChestOneTimeOfferMainSprite")]
    [InlineData("Configs/PopUpOfferConfig.json", "FreeChestSprite")]
    public void The_pictures_a_config_names_are_in_the_atlas(string config, string key)
    {
        var atlas = SpriteAtlas.Load(Path.Combine(Content, IconNames.AtlasIndex));
        // The parser's defaults throw on comments and trailing commas, so both are allowed here
        // for the configs to be read.
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, config)),
            new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var names = Values(doc.RootElement, key).Distinct().ToList();

        // A key that no longer occurs in the config gives an empty list, which would pass the next
        // check without testing anything.
        Assert.NotEmpty(names);
        var missing = names.Where(n => !atlas.Contains(n)).ToList();
        Assert.True(missing.Count == 0, $"{config} names sprites the atlas lacks: {string.Join(", ", missing)}.");
    }

    /// <summary>
    /// Walks the JSON depth first and yields the string under each property called key, so
    /// {"Icon":"a","Sub":[{"Icon":"b"}]} gives a, then b. A matching property whose value is not a
    /// string is searched like the others. The walk is lazy and must be consumed before the
    /// document is disposed, which the caller's ToList does.
    /// </summary>
    private static IEnumerable<string> Values(System.Text.Json.JsonElement e, string key) => e.ValueKind switch
    {
        System.Text.Json.JsonValueKind.Object => e.EnumerateObject().SelectMany(p =>
            p.Name == key && p.Value.ValueKind == System.Text.Json.JsonValueKind.String ? [p.Value.GetString()!] : Values(p.Value, key)),
        System.Text.Json.JsonValueKind.Array => e.EnumerateArray().SelectMany(v => Values(v, key)),
        _ => [],
    };

    [Fact]
    public void The_image_has_the_size_the_index_gives_and_the_licence_names_both_sets()
    {
        var atlas = SpriteAtlas.Load(Path.Combine(Content, IconNames.AtlasIndex));
        var header = File.ReadAllBytes(atlas.ImagePath).AsSpan(0, 24);
        // A PNG stores its width at byte 16 and its height at byte 20, both big-endian, so the
        // first 24 bytes are enough and no image has to be decoded.
        Assert.Equal((atlas.Width, atlas.Height), (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..])));

        var licence = File.ReadAllText(Path.Combine(Path.GetDirectoryName(atlas.ImagePath)!, Licence.FileName));
        Assert.Contains("Twemoji", licence);
        Assert.Contains("CC-BY 4.0", licence);
        Assert.Contains("Game Icons", licence);
        Assert.Contains("CC BY 3.0", licence);
    }

    [Fact]
    public void The_committed_index_is_what_the_mapping_file_makes()
    {
        var repo = Repository.Root();
        var rows = IconMapping.Read(Path.Combine(repo, "tools", "IconAtlas", "icons.txt"));
        var (cells, entries) = AtlasLayout.Place(rows);

        var committed = File.ReadAllText(Path.Combine(repo, "src", "Game", "Content", "Icons", AtlasLayout.IndexFile));

        // The comparison is by exact text, so a change in order or white space fails as well as a
        // changed cell. Assert.True is used so that the failure prints the command to run.
        Assert.True(committed == AtlasLayout.IndexJson(entries, AtlasLayout.HeightFor(cells)),
            "src/Game/Content/Icons/atlas.json is not what tools/IconAtlas/icons.txt makes: run 'npm ci' in tools/IconAtlas, then 'dotnet run --project tools/IconAtlas'.");
    }
}
