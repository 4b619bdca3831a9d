/*
 * Checks the configuration behind the factory visuals at three levels. Pure lookups turn a slot
 * into a segment, height or storage tier; the shipped files are loaded and searched for gaps; and
 * FactoryVisualsService is watched while it maps factories to files and caches them. The failure
 * tests spoil a shipped text in memory and expect the parser to name both the field and the path.
 * Tests that need special values build their own config, because the shipped one is shared.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.FactoryVisuals;
using Engine;
using Engine.Assets;
using Game.Tests.Savegame.Tree;
using Game.Tests.Ui;

namespace Game.Tests.Map.Visuals;

/// <summary>The factory visuals' lookups, the shipped files and the per-district cache.</summary>
public sealed class FactoryVisualsTests
{
    /// <summary>
    /// Loaded once and shared by the tests of this class, so no test may change it.
    /// </summary>
    private static readonly VisualsForAllFactoriesConfig Shipped = VisualsForAllFactoriesConfig.Load(ShippedUiConfigs.Assets());

    /// <summary>
    /// The rows sit on the borders: slots 1 to 5 give segment 0, slot 6 opens segment 1 and slot 30
    /// ends segment 5, as the whole-number result of (slot - 1) / 5 does.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(30, 5)]
    public void A_slot_belongs_to_the_segment_of_its_five(int slot, int segment) =>
        Assert.Equal(segment, VisualsForAllFactoriesConfig.GetSegmentIndexFromSlot(slot));

    [Fact]
    public void A_barrier_follows_the_last_slot_of_every_segment_but_the_last()
    {
        // Slot 30 also ends a segment, but nothing follows it, so it must not be in the list.
        var before = Enumerable.Range(1, 30).Where(VisualsForAllFactoriesConfig.IsSlotDirectlyBeforeBarrier);
        Assert.Equal([5, 10, 15, 20, 25], before);
    }

    [Fact]
    public void The_first_slot_of_a_segment_stands_one_barrier_band_lower_than_its_row_step()
    {
        var v = Shipped;
        Assert.Equal(v.WorkstationOffsetY, v.GetWorkstationYPos(5) - v.GetWorkstationYPos(4), 3);
        // With a row step of -4 and a band of -3, slot 5 stands at -16 and slot 6 at -23, a step
        // of -7. Heights are compared to three decimals because they are floating-point sums.
        Assert.Equal(v.WorkstationOffsetY + v.SegmentWorkstationPositionOffsetY, v.GetWorkstationYPos(6) - v.GetWorkstationYPos(5), 3);
        // Segment 1 starts at the top of slot 6's row; the band of barrier 1 lies over it, under slot 5's row.
        Assert.Equal(v.GetWorkstationYPos(6) - v.WorkstationOffsetY / 2, v.GetSegmentYPos(1), 3);
        // Reaches the same band from above. In the numbers used before, segment 1 starts at -23 +
        // 2 = -21, and taking away the band of -3 gives -18, which is also half a row below slot
        // 5.
        Assert.Equal(v.GetWorkstationYPos(5) + v.WorkstationOffsetY / 2, v.GetSegmentYPos(1) - v.SegmentWorkstationPositionOffsetY, 3);
        // Segment 0 has no barrier above it, so only the half row counts.
        Assert.Equal(v.GetWorkstationYPos(1) - v.WorkstationOffsetY / 2, v.GetSegmentYPos(0), 3);
    }

    [Fact]
    public void Storage_tiers_match_from_the_highest_first_slot_down_and_ties_keep_their_order()
    {
        // Shortens the tier list to the two values that matter here, the first slot and the front
        // sprite.
        Tier Make(int min, string front) => new(min, front);
        var v = new VisualsForAllFactoriesConfig
        {
            StorageTierSettings = [Make(1, "a").S, Make(11, "b").S, Make(11, "c").S, Make(26, "d").S],
        };
        // Slots 11 and 25 match both tiers that start at 11, and "b" wins because it is listed
        // before "c". Slot 10 is still below them and falls to "a".
        Assert.Equal(["a", "a", "b", "b", "d"], new[] { 1, 10, 11, 25, 30 }.Select(v.GetBoxFrontSprite));
        Assert.False(v.IsInLastSegment(25));
        Assert.True(v.IsInLastSegment(26));
        // The only tier starts at slot 2, so slot 1 has no match and the lookup throws instead of
        // taking the nearest tier.
        Assert.Throws<InvalidOperationException>(() => new VisualsForAllFactoriesConfig { StorageTierSettings = [Make(2, "x").S] }.GetBoxFrontSprite(1));
    }

    private sealed record Tier(int Min, string Front)
    {
        /// <summary>
        /// Builds a new setting on each read. The back sprite and the colour are fillers.
        /// </summary>
        public StorageTierSetting S => new() { MinSlot = Min, BoxFrontSprite = Front, BoxBackSprite = Front, MainBoxColor = Color.White };
    }

    [Fact]
    public void Every_factory_and_district_has_its_look_and_every_slot_its_furniture()
    {
        // Held until the end of the method, so the sprite checks run inside this scope.
        using var icons = Game.Tests.Support.ShippedIcons.Enter();
        foreach (var factory in Enum.GetValues<Factory>())
        {
            Assert.True(Engine.Rendering.SpriteLibrary.IsKnown(Shipped.GetFactoryImage(factory)), factory.ToString());
            Assert.True(Engine.Rendering.SpriteLibrary.IsKnown(Shipped.GetFactoryCashIcon(factory)), factory.ToString());
        }
        foreach (var name in FactoryVisualsService.FactoryDirectories.Values)
        {
            var config = FactoryVisualsConfig.Load(ShippedUiConfigs.Assets(), FactoryVisualsService.ResourcesPath + name);
            foreach (var sprite in config.FactoryFloorPattern.Select(p => p.SegmentWallSprite).Append(config.TopWallImage).Append(config.CashSprite).Append(config.EventFactoryTableTop))
                Assert.True(Engine.Rendering.SpriteLibrary.IsKnown(sprite), $"{name}: {sprite}");
        }
        // The result is dropped on purpose: the check is that the lookup finds an entry for each
        // district without throwing. The slot lookups in the next loop work the same way.
        foreach (var district in Enum.GetValues<District>()) Shipped.GetDistrictBannerColor(district);
        for (var slot = 1; slot <= 30; slot++)
        {
            Shipped.GetWorkstationTableTopSprite(slot);
            Shipped.GetMainBoxColor(slot);
        }
        // Stairs lead down through the barrier band under each segment but the last.
        Assert.True(Shipped.GetHasStairs(25));
        Assert.False(Shipped.GetHasStairs(26));
    }

    [Theory]
    [InlineData(Factory.D2_F3_CarbonFiberFactory, "FactoryVisuals/FactoryVisualsConfigFactory2")]
    [InlineData(Factory.D1_F0_IronOreFactory, "FactoryVisuals/FactoryVisualsConfigFactory1")]
    [InlineData(Factory.D6_F5_ElectricDeviceFactory, "FactoryVisuals/FactoryVisualsConfigFactory6")]
    [InlineData(Factory.DE3_F0_MedievalEventFactory, "FactoryVisuals/FactoryVisualsConfigMedievalEventFactory")]
    public void A_factory_loads_the_file_of_its_districts_first_factory(Factory factory, string path)
    {
        // The loader passed in notes each path before loading, which shows both the chosen file
        // and whether the cache was used.
        var asked = new List<string>();
        var service = new FactoryVisualsService(p => { asked.Add(p); return FactoryVisualsConfig.Load(ShippedUiConfigs.Assets(), p); }, new RecordingLogger());

        var config = service.GetFactoryVisualsConfig(factory);

        Assert.Equal([path], asked);
        // The second request returns the same object, and the list of paths still has one entry,
        // so it came from the cache.
        Assert.Same(config, service.GetFactoryVisualsConfig(factory));
        Assert.Single(asked);
        // The segment index counts from zero, so 3 is the fourth segment, which starts at slot 16.
        Assert.Same(config.FactoryFloorPattern[3], service.GetSegmentForFactory(3, factory));
    }

    [Fact]
    public void Every_shipped_district_file_loads_with_six_segments()
    {
        foreach (var name in FactoryVisualsService.FactoryDirectories.Values)
        {
            var config = FactoryVisualsConfig.Load(ShippedUiConfigs.Assets(), FactoryVisualsService.ResourcesPath + name);
            Assert.Equal([1, 6, 11, 16, 21, 26], config.FactoryFloorPattern.Select(s => s.MinSlot));
            // Slot 10 is the last of the segment that starts at 6, the border where a lookup could
            // slip into the next one.
            Assert.Same(config.FactoryFloorPattern[1], config.GetBackgroundSegmentForSlot(10));
        }
    }

    [Fact]
    public void The_cache_is_kept_per_factory_a_third_config_is_logged_and_clearing_empties_it()
    {
        var loads = 0;
        var logger = new RecordingLogger();
        var service = new FactoryVisualsService(p => { loads++; return FactoryVisualsConfig.Load(ShippedUiConfigs.Assets(), p); }, logger);

        // Two factories of one district hold the same file under two keys.
        service.GetFactoryVisualsConfig(Factory.D1_F0_IronOreFactory);
        // The cache key is the factory and not the file, so the shared file is loaded a second
        // time. Two entries are still accepted without an error.
        service.GetFactoryVisualsConfig(Factory.D1_F1_CopperFactory);
        Assert.Empty(logger.Errors);
        // The third entry is logged as an error but still loaded and cached, as the counts of 3
        // show.
        service.GetFactoryVisualsConfig(Factory.D2_F0_PipesFactory);
        Assert.Equal([FactoryVisualsService.TooManyConfigsMessage], logger.Errors);
        Assert.Equal(3, loads);
        Assert.Equal(3, service.CachedFactories.Count);

        service.ClearConfigCache();
        Assert.Empty(service.CachedFactories);
        // This factory was cached before the clearing, so a fourth load proves that its entry is
        // gone.
        service.GetFactoryVisualsConfig(Factory.D1_F0_IronOreFactory);
        Assert.Equal(4, loads);
    }

    [Fact]
    public void A_missing_file_fails_naming_the_config()
    {
        // The new Guid makes a folder name that does not exist, so the real loader has nothing to
        // find.
        var service = new FactoryVisualsService(new AssetLoader(Path.Combine(Path.GetTempPath(), "no-content-" + Guid.NewGuid())), new RecordingLogger());
        var error = Assert.Throws<AssetLoadException>(() => service.GetFactoryVisualsConfig(Factory.D3_F0_PaperFactory));
        Assert.Equal("FactoryVisuals/FactoryVisualsConfigFactory3", error.ResourcePath);
    }

    /// <summary>
    /// The rows cover a segment start that breaks the steps of five, an unreadable colour, a
    /// missing field and a blank sprite name.
    /// </summary>
    public static TheoryData<string, string, string> BadDistrictFiles() => new()
    {
        // what is changed, the new text, what the message must name
        { "\"MinSlot\": 6,", "\"MinSlot\": 7,", "FactoryFloorPattern[1].MinSlot" },
        { "\"FloorColor\": \"#D8D3C6\"", "\"FloorColor\": \"beige\"", "FloorColor" },
        { "\"FloorColor\": \"#D8D3C6\",", "", "FloorColor" },
        { "\"TopWallImage\": \"SquareBlue\"", "\"TopWallImage\": \" \"", "sprite" },
    };

    [Theory]
    [MemberData(nameof(BadDistrictFiles))]
    public void A_bad_district_file_fails_naming_its_field(string from, string to, string named)
    {
        var path = FactoryVisualsService.ResourcesPath + FactoryVisualsService.FactoryDirectories[Factory.D1_F0_IronOreFactory];
        var text = ShippedUiConfigs.Assets().LoadText(path);
        // Replace returns the text unchanged when it finds nothing. This check reports a shipped
        // file whose wording has moved on, instead of leaving a puzzling missing exception.
        Assert.Contains(from, text);
        var error = Assert.Throws<AssetLoadException>(() => FactoryVisualsConfig.Parse(text.Replace(from, to), path));
        Assert.Contains(named, error.Message);
        Assert.Contains(path, error.Message);
    }

    /// <summary>
    /// The first text of each row must match a case label in the test that uses it.
    /// </summary>
    public static TheoryData<string, string> BadSharedFiles() => new()
    {
        // what is spoilt, what the message must name
        { "no first factory", "D1_F0_IronOreFactory" },
        { "no banner of the candy district", "CandyEventDistrict" },
        { "four gates", "BarrierGates" },
        { "segments drifting from their slots", "SegmentPositionOffsetY" },
        { "no tier from slot 1", "StorageTierSettings" },
    };

    [Theory]
    [MemberData(nameof(BadSharedFiles))]
    public void A_bad_shared_file_fails_naming_what_is_wrong(string spoilt, string named)
    {
        var path = VisualsForAllFactoriesConfig.ResourcePath;
        var json = System.Text.Json.Nodes.JsonNode.Parse(ShippedUiConfigs.Assets().LoadText(path))!;
        // There is no default case: a name without a label leaves the file intact, and the test
        // then fails because nothing is thrown.
        switch (spoilt)
        {
            case "no first factory": json["FactoryImageSettings"]!.AsArray().RemoveAt(0); break;
            // Entries are removed by position, so reordering the shipped list means changing this
            // index too.
            case "no banner of the candy district": json["DistrictImageSettings"]!.AsArray().RemoveAt(9); break;
            case "four gates": json["BarrierGates"]!.AsArray().RemoveAt(0); break;
            // Segments must be spaced by five row steps plus one band, for example 5 * -4 - 3 =
            // -23, or backgrounds and tables would drift further apart with each segment.
            case "segments drifting from their slots": json["SegmentPositionOffsetY"] = -1700; break;
            // Without the first tier slot 1 matches none, so the file is refused on loading and
            // not at the first lookup.
            case "no tier from slot 1": json["StorageTierSettings"]!.AsArray().RemoveAt(0); break;
        }
        var error = Assert.Throws<AssetLoadException>(() => VisualsForAllFactoriesConfig.Parse(json.ToJsonString(), path));
        Assert.Contains(named, error.Message);
        Assert.Contains(path, error.Message);
    }
}
