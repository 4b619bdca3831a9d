/*
 * Replaces the quests of the existing factories, then builds five new factories for each of the
 * six regular districts from a table set up in the constructor. Each new factory is made from the
 * district's base factory: four recipes are moved out of it, while session times and prestige
 * level are copied. This relies on the DistrictId written by MigratorV97 and the prestige level
 * written by MigratorV98. Quest ids come from one running sequence, so the order of districts and
 * factories decides which quests each factory gets. A missing base factory, recipe or quest range
 * throws.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Fills the six regular districts: each keeps its base factory and gains five new factories, each taking over four
/// of the base factory's recipes and starting with one workstation. Every factory gets a new set of quests. A new
/// factory that takes over a recipe the player had bought starts purchased, so no bought recipe ends up locked away.
/// </summary>
public sealed class MigratorV99 : AbstractMigrator
{
    /// <summary>
    /// Key of the single quest range used for event factories, whatever their own id is.
    /// </summary>
    private const int EventQuestFactory = 1000; // DE1_F0_FoodEventFactory
    private const int AdCampaignSalesModifier = 3;
    private const int NoBoost = -1;
    private const int NoSuperWorker = -1;
    /// <summary>
    /// Highest workstation a new factory starts with; the barriers compare it with their first
    /// workstation to decide whether they begin unlocked.
    /// </summary>
    private const int LastUnlockedWorkstation = 1;
    private const int WorkFasterTimedSkill = 1;
    private const int RaisePricesTimedSkill = 2;

    /// <summary>
    /// RecipeOutputs holds the output resources of the recipes to take from the base factory. The
    /// first one also becomes the active recipe of the starting workstation, so its order matters.
    /// </summary>
    private sealed record NewFactory(int Id, int District, int ImportResource, int[] RecipeOutputs);

    /// <summary>
    /// Source of the current time, used for the starter package timestamp of new factories.
    /// </summary>
    private readonly IMigrationClock _clock;
    private readonly int[] _regularDistricts;
    /// <summary>
    /// Keyed by district id and sorted by factory id. Each regular district needs an entry, since
    /// the lookups use the indexer, which throws on a missing key.
    /// </summary>
    private readonly Dictionary<int, MigratorV99.NewFactory[]> _newFactoriesPerDistrict;
    /// <summary>
    /// Maps a factory id to the quest ids it receives, with one extra entry for the event
    /// factories.
    /// </summary>
    private readonly Dictionary<int, int[]> _migratorFactoryQuestIdRange;
    private readonly (int BarrierId, int FirstWorkstation)[] _firstWorkstationForEachBarrier;

    public MigratorV99(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // GeneralDistrict, AutomotiveDistrict, ToyDistrict, SportDistrict, MusicDistrict, FurnitureDistrict
        _regularDistricts = [1, 2, 3, 4, 5, 6];
        // Factory ids are ten times the district plus 1 to 5. A recipe output must appear in one
        // row only, because building a factory removes that recipe from the base factory and a
        // second search for it would throw.
        MigratorV99.NewFactory[] all =
        [
            new(11, 1, 6, [7, 8, 9, 10]),         // D1_F1_CopperFactory: Copper -> Battery, CoffeeMachine, MP3, Speaker
            new(12, 1, 11, [12, 13, 14, 15]),     // D1_F2_OilBarrelFactory: Barrel -> Plastic, Wheel, Screen, Phone
            new(13, 1, 16, [17, 18, 19, 20]),     // D1_F3_ElectricDeviceFactory: ElectricDevice -> Circuit, TV, Computer, VRHeadset
            new(14, 1, 21, [22, 23, 24, 97]),     // D1_F4_AluminiumFactory: Aluminium -> Engine, SolarPanel, Car, Telescope
            new(15, 1, 98, [99, 100, 101, 102]),  // D1_F5_RubberFactory: RubberFactory1 -> Projector, WalkieTalkie, Headset, Radio
            new(21, 2, 30, [31, 32, 33, 34]),     // D2_F1_TurbineFactory: Turbine -> CruiseEngine, SafetyBoat, MotorBoat, CruiseShip
            new(22, 2, 35, [36, 37, 38, 39]),     // D2_F2_MetalPlateFactory: MetalPlate -> SteamEngine, Window, Rail, Train
            new(23, 2, 40, [41, 42, 43, 44]),     // D2_F3_CarbonFiberFactory: CarbonFiber -> Wing, Balloon, Helicopter, Airplane
            new(24, 2, 45, [46, 47, 48, 103]),    // D2_F4_FuelFactory: Fuel -> FusionEngine, Rocket, SpaceShuttle, Satellite
            new(25, 2, 104, [105, 106, 107, 108]), // D2_F5_WoodenPalletFactory: WoodenPallet -> PalletTransporter, Excavator, Container, Truck
            new(31, 3, 54, [55, 56, 57, 58]),     // D3_F1_WoodFactory: Wood -> Dice, Puzzle, Yoyo, RockingHorse
            new(32, 3, 59, [60, 61, 62, 63]),     // D3_F2_CottonFactory: Cotton -> Wool, SoftBall, Button, TeddyBear
            new(33, 3, 64, [65, 66, 67, 68]),     // D3_F3_PlasticFactory: Plastic2 -> PlasticBrick, RubberDuck, FlyingDisc, WaterGun
            new(34, 3, 69, [70, 71, 72, 109]),    // D3_F4_MetalFactory: Metal -> TinSoldier, Controller, RcCar, Spinner
            new(35, 3, 110, [111, 112, 113, 114]), // D3_F5_ScrewFactory: Screw -> DigitalPet, Cube, RobotDog, ToyRobot
            new(41, 4, 78, [79, 80, 81, 82]),     // D4_F1_FabricFactory: Fabric -> TennisBall, Baseball, SoccerBall, Football
            new(42, 4, 83, [84, 85, 86, 87]),     // D4_F2_RubberFactory: Rubber -> Goggles, Fins, Surfboard, Kayak
            new(43, 4, 88, [89, 90, 91, 92]),     // D4_F3_ThreadFactory: Thread -> BlackBelt, BoxingGlove, ChampionshipBelt, WrestlingMask
            new(44, 4, 93, [94, 95, 96, 115]),    // D4_F4_EngineFactory: EngineFactory4 -> Motorcycle, ATV, Formula1Car, GoKart
            new(45, 4, 116, [117, 118, 119, 120]), // D4_F5_WoodFactory: WoodFactory4 -> IceSkate, Skis, HockeyStick, SnowBoard
            new(51, 5, 126, [127, 128, 129, 130]), // D5_F1_MetalFactory: MetalFactory5 -> Triangle, Bongos, Drums, Gong
            new(52, 5, 131, [132, 133, 134, 135]), // D5_F2_WoodFactory: WoodFactory5 -> Flute, Clarinet, Bagpipes, Saxophone
            new(53, 5, 136, [137, 138, 139, 140]), // D5_F3_BrassFactory: Brass -> Horn, Trumpet, Trombone, Tuba
            new(54, 5, 141, [142, 143, 144, 145]), // D5_F4_StringsFactory: Strings -> Lute, Violin, Guitar, Harp
            new(55, 5, 146, [147, 148, 149, 150]), // D5_F5_EbonyFactory: Ebony -> Accordion, Piano, Synthesizer, Organ
            new(61, 6, 156, [157, 158, 159, 160]), // D6_F1_ChipboardFactory: Chipboard -> CoatHanger, Dresser, Bookshelf, Cupboard
            new(62, 6, 161, [162, 163, 164, 165]), // D6_F2_WoodFactory: WoodFactory6 -> Chair, Bench, DinnerTable, Desk
            new(63, 6, 166, [167, 168, 169, 170]), // D6_F3_KapokFactory: Kapok -> Cushion, Armchair, Couch, Bed
            new(64, 6, 171, [172, 173, 174, 175]), // D6_F4_CeramicFactory: CeramicBrick -> Sink, Toilet, HotTub, Bathtub
            new(65, 6, 176, [177, 178, 179, 180]), // D6_F5_ElectricDeviceFactory: ElectricDeviceFactory6 -> Microwave, Oven, WashingMachine, Fridge
        ];
        // Sorting by id fixes both the order in which factories are appended to the save and the
        // order in which quest ranges are numbered below.
        _newFactoriesPerDistrict = all.GroupBy(f => f.District).ToDictionary(g => g.Key, g => g.OrderBy(f => f.Id).ToArray());

        // 13 quests per factory in the order 1, 11..15, 2, 21..25, ..., 6, 61..65; the event factories share 18 after them.
        _migratorFactoryQuestIdRange = [];
        var k = 0;
        // The base factory comes first in its district and shares the district's number as its id.
        // With k counting up once per factory, factory 1 gets quests 1 to 13, factory 11 gets 14
        // to 26 and factory 2, the seventh, gets 79 to 91.
        foreach (var district in _regularDistricts)
        foreach (var factory in new[] { district }.Concat(_newFactoriesPerDistrict[district].Select(f => f.Id)))
            _migratorFactoryQuestIdRange[factory] = Enumerable.Range(13 * k++ + 1, 13).ToArray();
        // After 36 factories k is 36, so the event range starts at 13 * 36 + 1 = 469 and ends at
        // 486.
        _migratorFactoryQuestIdRange[EventQuestFactory] = Enumerable.Range(13 * k + 1, 18).ToArray();

        // Pairs a barrier id with the first workstation behind it, in steps of five workstations.
        _firstWorkstationForEachBarrier = [(1, 6), (2, 11), (3, 16), (4, 21), (5, 26)];
    }

    public override int VersionToMigrateTo => 99;

    protected override void Migrate(MigrationDocument doc)
    {
        // This pass covers the factories already in the save; the new ones receive their quests
        // while they are being created.
        MigrateReplaceQuestsForRegularFactories(doc);
        MigrateAddNewFactoriesToAllFactorySavegameData(doc.Root);
    }

    private void MigrateReplaceQuestsForRegularFactories(MigrationDocument doc)
    {
        var main = doc.MainFactories();
        var events = doc.EventFactories();
        foreach (var factory in main)
        {
            var id = factory.ReadInt("Factory");
            factory.RemoveMember("AllQuestsSavegameData");
            // Old quest progress is discarded, not carried over, as the new entries start at zero.
            // A main factory whose id has no quest range makes the call throw.
            factory.Set("AllQuestsSavegameData", CreateAllQuestsSavegameData(id));
        }
        foreach (var factory in events)
        {
            factory.RemoveMember("AllQuestsSavegameData");
            factory.Set("AllQuestsSavegameData", CreateAllQuestsSavegameData(EventQuestFactory));
        }
    }

    private void MigrateAddNewFactoriesToAllFactorySavegameData(JsonObject payload)
    {
        var factories = payload.ArrAt("AllFactoriesSavegameData.AllFactories");
        foreach (var district in _regularDistricts)
        foreach (var newFactory in _newFactoriesPerDistrict[district])
        {
            // Appended factories carry the same DistrictId as their base factory. Adding them at
            // the end keeps the base factory ahead of them in the list for the next search.
            var baseFactory = factories.FindByInt("DistrictId", district)
                ?? throw new MigrationException($"No factory of district {district} to build factory {newFactory.Id} from");
            factories.Append(CreateFactorySavegameData(baseFactory, newFactory));
        }
    }

    private JsonObject CreateFactorySavegameData(JsonObject baseFactory, MigratorV99.NewFactory f)
    {
        // Kept in a local because the purchased flag can only be settled at the end, once the
        // recipes have been taken over.
        var ownership = Node.Ownership(false);
        var factory = new JsonObject();
        factory.Set("Factory", Node.Int(f.Id));
        factory.Set("DistrictId", Node.Int(f.District));
        factory.Set("OwnershipSavegameData", ownership);
        factory.Set("SkillTreeVisitedAtLeastOnceSavegameData", Node.Ownership(false));
        factory.Set("StarterPackageFactoryUnlockedDisplayedSavegameData", Node.Ownership(false));
        factory.Set("StarterPackageOwnershipSavegameData", Node.Ownership(false));
        // Set one day before the current time, unlike the other timestamps of a new factory, which
        // start at 0 or are copied.
        factory.Set("StarterPackageDisplayedLastTimeSavegameData", Node.Timed(_clock.UtcNow.AddDays(-1).Ticks));
        factory.Set("LastPrestigeTimeStamp", Node.Timed(0));
        factory.Set("AllRecipeCategoriesSavegameData", Node.Obj(("AllRecipeCategories", Node.Arr(CreateRecipeCategorySavegameData(f.ImportResource, true)))));
        // This also changes the base factory: the four recipes leave its list and are not copied.
        var recipes = CreateAllRecipesSavegameData(baseFactory, f);
        factory.Set("AllRecipesSavegameData", Node.Obj(("AllRecipes", recipes)));
        factory.Set("WarehouseSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("MaxReachedLevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false))));
        // The single workstation sits in slot 1 at level 1 and makes the first recipe in the table
        // row, for example output 7 in factory 11.
        factory.Set("SlotsSavegameData", Node.Obj(
            ("LevelSavegameData", Node.Level(1)),
            ("WorkstationsSavegameData", Node.Arr(CreateWorkstationSavegameData(1, 1, f.RecipeOutputs[0]))),
            ("WorkstationsRecordSavegameData", Node.Arr(CreateWorkstationRecordSavegameData(1)))));
        factory.Set("MarketSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("MaxReachedLevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)), ("CashSavegameData", Node.Currency(10))));
        // The session times are read as numbers and written into new nodes, so the base factory
        // keeps its own session data.
        var session = baseFactory.Obj("FactorySessionSavegameData");
        var sessionStart = session.ReadLong("SessionStartTimestampTicks");
        var sessionEnd = session.ReadLong("SessionEndTimestampTicks");
        factory.Set("FactorySessionSavegameData", Node.Obj(("SessionStartTimestampTicks", Node.Int(sessionStart)), ("SessionEndTimestampTicks", Node.Int(sessionEnd))));
        factory.Set("FactoryIdleCashSavegameData", Node.Obj(("TotalUnclaimedIdleCashTime", Node.Double(0))));
        factory.Set("FactorySalesModifierListSavegameData", Node.Obj(
            ("TemporarySalesModifiers", Node.Arr(Node.Obj(("SalesModifierName", Node.Int(AdCampaignSalesModifier)), ("TimedSavegameData", Node.Timed(0))))),
            ("PermanentSalesModifiers", Node.Arr())));
        // Skill ids are the district's offset plus the skill number, so factories of district 2
        // get 2001 and 2002. Factories of the same district share these ids.
        var skillOffset = GetSkillIdOffsetFor(f.District);
        factory.Set("AllTimedSkillsSavegameData", Node.Obj(("AllTimedSkills", Node.Arr(
            CreateTimedSkillSavegameData(skillOffset + WorkFasterTimedSkill),
            CreateTimedSkillSavegameData(skillOffset + RaisePricesTimedSkill)))));
        factory.Set("IdleCashCalculationSavegameData", Node.Obj(("FactoryProductionPerMinute", Node.Double(0))));
        factory.Set("BalancingChangeFactory2Migrator12SavegameData", Node.Obj(("BalancingChangeFixApplied", Node.Double(0))));
        // The new factory starts at the prestige level of its base factory, not at zero.
        var prestigeLevel = baseFactory.ObjAt("PrestigeSavegameData.PrestigeLevelSavegameData").ReadInt("Level");
        factory.Set("PrestigeSavegameData", Node.Obj(("PrestigeLevelSavegameData", Node.Level(prestigeLevel)), ("ShouldShowBannerSavegameData", Node.Ownership(false))));
        factory.Set("IdleProductionOutputSavegameData", Node.Obj(("ResourceOutputs", Node.Arr())));
        factory.Set("ResearchTimeReduceSavegameData", CreateTimeReductionSavegameData());
        factory.Set("AllQuestsSavegameData", CreateAllQuestsSavegameData(f.Id));
        factory.Set("AllBarriersSavegameData", Node.Obj(("AllBarriers", CreateAllBarriers())));
        factory.Set("ActiveBoostSavegameData", Node.Obj(("BoostType", Node.Int(NoBoost)), ("TimedSavegameData", Node.Timed(0))));

        // A recipe without ownership data or without the flag counts as not purchased, since
        // comparing null with true gives false. One purchased recipe out of four is enough to make
        // the factory purchased.
        var anyRecipePurchased = recipes.Objects().Any(r => r.ObjOrNull("OwnershipSavegameData")?.BoolOrNull("IsPurchased") == true);
        ownership.Set("IsPurchased", Node.Bool(anyRecipePurchased));
        return factory;
    }

    private static JsonArray CreateAllRecipesSavegameData(JsonObject baseFactory, MigratorV99.NewFactory f)
    {
        var source = baseFactory.ArrAt("AllRecipesSavegameData.AllRecipes");
        var taken = new JsonArray();
        // The loop follows the table row, not the base factory's list, so removing recipes from
        // that list is harmless to the iteration and the result has the order of the row.
        foreach (var output in f.RecipeOutputs)
        {
            var recipe = source.FindByInt("Output", output)
                ?? throw new MigrationException($"Factory {baseFactory.Member("Factory")?.ToJsonString()} has no recipe {output} for factory {f.Id}");
            // A JSON node can have only one parent, so the recipe has to leave the base factory's
            // array before it joins the new one. Its saved content, including ownership, moves
            // along with it.
            recipe.Detach();
            taken.Append(recipe);
        }
        return taken;
    }

    /// <summary>
    /// Regular districts get a block of a thousand ids each, such as 3000 for district 3; district
    /// ids from 1000 upwards share the offset 9000.
    /// </summary>
    private static int GetSkillIdOffsetFor(int district) => district >= 1000 ? 9000 : 1000 * district;

    private JsonObject CreateAllQuestsSavegameData(int factoryId)
    {
        // Serves both existing and new factories, so an id outside the ranges built in the
        // constructor stops the migration instead of leaving a factory with no quests.
        if (!_migratorFactoryQuestIdRange.TryGetValue(factoryId, out var ids))
            throw new MigrationException($"No quests for factory {factoryId}");
        var quests = new JsonArray();
        foreach (var id in ids)
            quests.Append(Node.Obj(("QuestId", Node.Int(id)), ("CurrentAmount", Node.Double(0)), ("HasFinishedOnceOwnershipSavegameData", Node.Ownership(false))));
        return Node.Obj(("AllQuestSavegames", quests));
    }

    private static JsonObject CreateRecipeCategorySavegameData(int resource, bool purchased) =>
        Node.Obj(("CategoryResource", Node.Int(resource)), ("IsPurchased", Node.Bool(purchased)));

    /// <summary>
    /// Builds a workstation with empty storages, no manager and no super worker; only slot, level
    /// and active recipe are chosen by the caller.
    /// </summary>
    private static JsonObject CreateWorkstationSavegameData(int slot, int level, int resource) => Node.Obj(
        ("Slot", Node.Int(slot)),
        ("LevelSavegameData", Node.Level(level)),
        ("ManagerOwnershipSavegameData", Node.Ownership(false)),
        ("ActiveRecipeSavegameData", Node.Obj(("RecipeOutputResource", Node.Int(resource)))),
        ("ChooseOutputStorageSavegameData", Node.Obj(("UseSellOutput", Node.Bool(true)))),
        ("InputStorageSavegameData", Node.Obj(("ResourceAmounts", Node.Arr()))),
        ("SellOutputCashSavegameData", Node.Currency(0)),
        ("ReimportOutpuStorageSavegameData", Node.Obj(("ResourceAmounts", Node.Arr()))),
        ("ProductionStorageSavegameData", Node.Obj(("ResourceAmounts", Node.Arr()))),
        ("ProductionOutputSavegameData", Node.Obj(("ResourceOutputs", Node.Arr()))),
        ("SuperWorkerId", Node.Int(NoSuperWorker)));

    private static JsonObject CreateWorkstationRecordSavegameData(int slot) =>
        Node.Obj(("Slot", Node.Int(slot)), ("MaxReachedLevelSavegameData", Node.Level(1)));

    private static JsonObject CreateTimedSkillSavegameData(int id) =>
        Node.Obj(("SkillId", Node.Int(id)), ("ActiveTimedSavegameData", Node.Timed(0)), ("CooldownTimedSavegameData", Node.Timed(0)));

    /// <summary>
    /// Builds new nodes on each call, which lets the factory's research data and each of its
    /// barriers hold a separate one.
    /// </summary>
    private static JsonObject CreateTimeReductionSavegameData() =>
        Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0)));

    private JsonArray CreateAllBarriers()
    {
        var barriers = new JsonArray();
        // With workstation 1 as the last unlocked one, the test against 6, 11, 16, 21 and 26 is
        // false each time, so new factories start with all five barriers locked.
        foreach (var (id, firstWorkstation) in _firstWorkstationForEachBarrier)
            barriers.Append(Node.Obj(
                ("BarrierId", Node.Int(id)),
                ("IsUnlockedOwnershipSavegameData", Node.Ownership(LastUnlockedWorkstation >= firstWorkstation)),
                ("UnlockDurationSavegameData", Node.Duration(0, 0)),
                ("BarrierTimeReductionSavegameData", CreateTimeReductionSavegameData()),
                ("HasUnlockedOnceOwnershipSavegameData", Node.Ownership(false)),
                ("HasClaimedChestRewardOwnershipSavegameData", Node.Ownership(false))));
        return barriers;
    }
}
