/*
 * Loads the map's four configuration files through AssetLoader, first as shipped and then with one
 * value spoilt at a time. Loaders ties a resource path to its typed load, and the rows of BadFiles
 * use the same paths to pick one. For a row, the theory copies the shipped files to a temporary
 * content root, edits the copy, loads it from there and looks for the path, the field and the
 * reason in the exception's message. A configuration that gets rows in BadFiles needs an entry in
 * Loaders as well.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Map.World;
using Engine.Assets;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>The map's configuration files: the shipped ones load and pass their checks, and each spoilt value fails naming its file and field.</summary>
public sealed class MapConfigFilesTests
{
    /// <summary>
    /// The results are widened to object so that four differently typed loads fit one dictionary. A
    /// row whose path is missing here fails with a KeyNotFoundException instead of the expected
    /// AssetLoadException.
    /// </summary>
    private static readonly Dictionary<string, Func<AssetLoader, object>> Loaders = new()
    {
        [MapConfig.ResourcePath] = a => MapConfig.Load(a),
        [MapLayoutConfig.ResourcePath] = a => MapLayoutConfig.Load(a),
        [FactoryProgressMarkerConfig.ResourcePath] = a => FactoryProgressMarkerConfig.Load(a),
        [AllMapEventFactoryVisualsConfig.ResourcePath] = a => AllMapEventFactoryVisualsConfig.Load(a),
    };

    [Fact]
    public void The_shipped_files_load_with_every_district_six_island_places_and_all_four_event_themes()
    {
        using var icons = ShippedIcons.Enter();
        var assets = new AssetLoader(AssetLoader.DefaultContentRoot);
        foreach (var load in Loaders.Values) Assert.NotNull(load(assets));

        var layout = MapLayoutConfig.Load(assets);
        // Six regular districts and one entry for the event districts.
        Assert.Equal(7, layout.Districts.Count);
        Assert.All(layout.Districts, d => Assert.Equal((6, 6), (d.Factories.Count, d.FlippedFactories.Count)));
        // Both event districts resolve to the same entry, so the file lists only
        // FoodEventDistrict; the bad rows show that CandyEventDistrict is refused there.
        Assert.Same(layout.Of(District.FoodEventDistrict), layout.Of(District.CandyEventDistrict));
        var visuals = AllMapEventFactoryVisualsConfig.Load(assets);
        Assert.All(Enum.GetValues<EventTheme>(), t => Assert.Equal(t, visuals.GetVisualsConfigForTheme(t).Theme));
        var map = MapConfig.Load(assets);
        // Both comparisons are strict, so a default zoom equal to either limit fails.
        Assert.True(map.CameraZoom.MinZoom < map.CameraZoom.DefaultZoom && map.CameraZoom.DefaultZoom < map.CameraZoom.MaxZoom);
    }

    /// <summary>
    /// The edits lean on the shipped content. Removing Districts[2] is reported as a missing
    /// ToyDistrict only while that entry stands third, and a CloudLimit of 900 is wrong only while
    /// CloudReenter is not above it. Reordering or retuning the shipped files can therefore require
    /// changes to these rows.
    /// </summary>
    public static TheoryData<string, string, Action<JsonObject>, string> BadFiles() => new()
    {
        // file, field the message names, the spoiling edit, what the message says besides file and field
        { MapConfig.ResourcePath, "LockedColor", o => o["LockedColor"] = "grey", "must be a colour" },
        { MapConfig.ResourcePath, "FlashMaxOpacity", o => o["FlashMaxOpacity"] = 1.5, "from 0 to 1" },
        { MapConfig.ResourcePath, "CloudLimit", o => o["CloudLimit"] = 900, "must be left of CloudReenter" },
        { MapConfig.ResourcePath, "UiZoomMinSize", o => o["UiZoomMinSize"] = 3, "must not be above UiZoomMaxSize" },
        { MapConfig.ResourcePath, "FlashEaseIn", o => o["FlashEaseIn"] = "Wobbly", "FlashEaseIn" },
        { MapConfig.ResourcePath, "ResearchBuildingSprites", o => o["ResearchBuildingSprites"]!.AsArray().RemoveAt(5), "one sprite for each of the 6 regular districts" },
        { MapLayoutConfig.ResourcePath, "Districts", o => o["Districts"]!.AsArray().RemoveAt(2), "has no entry for ToyDistrict" },
        { MapLayoutConfig.ResourcePath, "Districts[1].District", o => o["Districts"]![1]!["District"] = "GeneralDistrict", "repeats GeneralDistrict" },
        { MapLayoutConfig.ResourcePath, "Districts[0].District", o => o["Districts"]![0]!["District"] = "CandyEventDistrict", "regular district or FoodEventDistrict" },
        { MapLayoutConfig.ResourcePath, "Districts[3].FlippedFactories", o => o["Districts"]![3]!["FlippedFactories"]!.AsArray().RemoveAt(0), "6 island places, not 5" },
        { MapLayoutConfig.ResourcePath, "MapSize.Y", o => o["MapSize"]!["Y"] = 0, "above 0" },
        { FactoryProgressMarkerConfig.ResourcePath, "BarrierUnlockingIcon", o => o["BarrierUnlockingIcon"] = "NoSuchIcon", "names no sprite" },
        { FactoryProgressMarkerConfig.ResourcePath, "AreaUnlockedColor", o => o.Remove("AreaUnlockedColor"), "missing required properties" },
        { AllMapEventFactoryVisualsConfig.ResourcePath, "eventFactories", o => o["eventFactories"]!.AsArray().RemoveAt(3), "no entry for the theme Candy" },
        { AllMapEventFactoryVisualsConfig.ResourcePath, "eventFactories[2].Theme", o => o["eventFactories"]![2]!["Theme"] = "Space", "repeats the theme Space" },
        { AllMapEventFactoryVisualsConfig.ResourcePath, "eventFactories[0].BuildingSprite", o => o["eventFactories"]![0]!["BuildingSprite"] = "", "must not be empty" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_value_fails_naming_the_file_and_the_field(string resourcePath, string field, Action<JsonObject> spoil, string expected)
    {
        using var icons = ShippedIcons.Enter();
        var root = Directory.CreateTempSubdirectory("map-configs-");
        try
        {
            // Working on copies leaves the shipped files untouched, and the edited value is the
            // one intended difference between the two.
            var configs = Directory.CreateDirectory(Path.Combine(root.FullName, "Configs"));
            foreach (var file in Directory.GetFiles(Path.Combine(AssetLoader.DefaultContentRoot, "Configs"), "*.json"))
                File.Copy(file, Path.Combine(configs.FullName, Path.GetFileName(file)));
            // The resource path carries no extension but does include the Configs folder, as the
            // copies exist only there.
            var path = Path.Combine(root.FullName, resourcePath + ".json");
            // JsonNode.Parse rejects comments by default. Skipping them lets commented files
            // through, and the rewritten copy no longer has them.
            var json = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
            spoil(json);
            File.WriteAllText(path, json.ToJsonString());

            // Assert.Throws wants exactly AssetLoadException, so a raw JSON or file exception
            // escaping the loader fails the row.
            var error = Assert.Throws<AssetLoadException>(() => Loaders[resourcePath](new AssetLoader(root.FullName)));

            // The three parts are looked for separately, so the message may arrange them freely.
            // Removing one flipped place of the fourth district must yield the path,
            // Districts[3].FlippedFactories and "6 island places, not 5".
            Assert.Contains(resourcePath, error.Message);
            Assert.Contains(field, error.Message);
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            // Runs after a failed assert too, so no row leaves its folder behind.
            root.Delete(true);
        }
    }

    [Fact]
    public void A_theme_without_visuals_fails_naming_it()
    {
        // A config built in code has passed no load checks and holds no visuals, which reaches the
        // lookup's own error. The text is compared exactly, including its two spaces before "is".
        var config = new AllMapEventFactoryVisualsConfig();
        Assert.Equal("mapEventFactoryVisualsConfig for Space  is null.", Assert.Throws<ArgumentException>(() => config.GetVisualsConfigForTheme(EventTheme.Space)).Message);
    }
}
