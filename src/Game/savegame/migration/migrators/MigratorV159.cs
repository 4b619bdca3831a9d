/*
 * Builds two goal records at the root of the save and three new tutorial entries. The constructor
 * turns a literal table into a lookup by id, and Migrate runs three steps that do not read each
 * other's output. For the Vantor goals, IsGoalCompleted tests each row against tutorial states and
 * factory progress already in the save, and a pass over the finished list then takes back one
 * claim. The daily goals take nothing from the save. The requirement numbers are literals, so a
 * later change to the game's enum does not alter what this step writes.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 159: the Vantor goals (a fixed sequence of 77 objectives) and the daily goals (three objectives by
/// difficulty with a refresh timer), with their three tutorials. The objectives a save game already meets are stored
/// as completed and claimed, except the last one before the first open objective, which is left for the player to
/// claim.
/// </summary>
public sealed class MigratorV159 : AbstractMigrator
{
    private const int BeforeTutorial = 1;
    /// <summary>
    /// HasCompletedTutorial asks for a state above this value, so 2 still counts as unfinished and
    /// 3 as completed.
    /// </summary>
    private const int TutorialRunning = 2;
    private const int FirstBarrierId = 1;
    private const int DailyGoalResource = 2; // Resource.Steel
    private const int DailyGoalDistrict = 1; // District.GeneralDistrict

    // InSessionGoalRequirementType as it stood at version 159.
    private const int UpgradeMarket = 1;
    private const int UpgradeWarehouse = 2;
    private const int UnlockWorkstation = 4;
    private const int UnlockBarrier = 6;
    private const int UpgradeRecipe = 7;
    private const int UnlockDistrict = 8;
    private const int UnlockFactory = 9;
    private const int PrestigeAFactory = 10;
    private const int UnlockTrophy = 12;
    private const int ActivateBoost = 14;

    /// <summary>
    /// Keyed by objective id. Its enumeration order becomes the order of the saved goal array.
    /// </summary>
    private readonly IReadOnlyDictionary<int, MigratorV159.MigratorVantorGoalObjectiveData> _vantorGoalObjectives;
    private readonly IReadOnlyList<int> _dailyGoalDifficulties;

    public MigratorV159()
    {
        // (id, requirement type, required factory, required level), in id order.
        var table = new (int Id, int Type, int Factory, int Level)[]
        {
            (0, 1, 1, 10), (1, 2, 1, 10), (2, 4, 1, 2), (3, 14, 1, 1), (4, 4, 1, 5), (5, 6, 1, 1), (6, 7, 1, 2),
            (7, 9, 11, 0), (8, 10, 1, 1), (9, 12, 1, 1), (10, 9, 12, 0), (11, 9, 13, 0), (12, 10, 11, 1),
            (13, 9, 14, 0), (14, 9, 15, 0), (15, 8, 2, 0), (16, 9, 21, 0), (17, 10, 2, 1), (18, 9, 22, 0),
            (19, 9, 23, 0), (20, 10, 21, 1), (21, 9, 24, 0), (22, 9, 25, 0), (23, 8, 3, 0), (24, 9, 31, 0),
            (25, 10, 3, 1), (26, 9, 32, 0), (27, 9, 33, 0), (28, 10, 31, 1), (29, 9, 34, 0), (30, 9, 35, 0),
            (31, 8, 4, 0), (32, 9, 41, 0), (33, 10, 4, 1), (34, 9, 42, 0), (35, 9, 43, 0), (36, 10, 41, 1),
            (37, 9, 44, 0), (38, 9, 45, 0), (39, 8, 5, 0), (40, 9, 51, 0), (41, 10, 5, 1), (42, 9, 52, 0),
            (43, 9, 53, 0), (44, 10, 51, 1), (45, 9, 54, 0), (46, 9, 55, 0), (47, 8, 6, 0), (48, 9, 61, 0),
            (49, 10, 6, 1), (50, 9, 62, 0), (51, 9, 63, 0), (52, 10, 61, 1), (53, 9, 64, 0), (54, 9, 65, 0),
            (55, 10, 6, 2), (56, 10, 62, 1), (57, 10, 61, 2), (58, 10, 63, 1), (59, 10, 64, 1), (60, 10, 6, 3),
            (61, 10, 62, 2), (62, 10, 65, 1), (63, 10, 61, 3), (64, 10, 63, 2), (65, 10, 64, 2), (66, 10, 65, 2),
            (67, 10, 6, 4), (68, 10, 62, 3), (69, 10, 63, 3), (70, 10, 61, 4), (71, 10, 64, 3), (72, 10, 65, 3),
            (73, 10, 62, 4), (74, 10, 63, 4), (75, 10, 64, 4), (76, 10, 65, 4),
        };
        // Sorted by key, so the goals are saved in id order however the rows are arranged, and Add
        // throws on a repeated id. The ids must also run from 0 without gaps, because the claim
        // step looks for the goal numbered one below the first open one.
        var objectives = new SortedDictionary<int, MigratorV159.MigratorVantorGoalObjectiveData>();
        foreach (var row in table) objectives.Add(row.Id, new MigratorV159.MigratorVantorGoalObjectiveData(row.Type, row.Factory, row.Level));
        _vantorGoalObjectives = objectives;
        // InSessionGoalDifficulty: Easy, Medium, Hard.
        _dailyGoalDifficulties = [1, 2, 3];
    }

    public override int VersionToMigrateTo => 159;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddTutorialSavegames(document.Root);
        MigrateAddVantorGoalsObjectiveSavegameData(document.Root);
        MigrateAddDailyGoalsObjectiveSavegame(document.Root);
    }

    private static void MigrateAddTutorialSavegames(JsonObject payload)
    {
        var tutorials = payload.Obj("AllTutorialsSavegameData");
        tutorials.Set("ClaimFirstVantorGoalTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("UnlockDailyObjectiveGoalsTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("UnlockFirstBarrierTutorialSavegameData", Node.Tutorial(BeforeTutorial));
    }

    private void MigrateAddVantorGoalsObjectiveSavegameData(JsonObject payload) =>
        payload.Set("VantorGoalsObjectiveSavegameData", Node.Obj(("AllVantorGoalObjectives", CreateAllVantorGoalObjectives(payload))));

    private JsonArray CreateAllVantorGoalObjectives(JsonObject payload)
    {
        var factories = payload.ArrAt("AllFactoriesSavegameData.AllFactories");
        var objectives = Node.Arr();
        foreach (var (id, objective) in _vantorGoalObjectives)
        {
            var isCompleted = IsGoalCompleted(objective, payload, factories);
            // The amount is the required level or 0, not the progress made: goal 4 (level 5)
            // stores 5 when the factory is at slot level 9, and 0 at slot level 4 without
            // prestige. The unlock goals for factories and districts have level 0 in the table, so
            // they store 0 even when completed.
            objectives.Append(CreateVantorGoalObjectiveSavegameData(id, isCompleted, isCompleted ? objective.RequiredLevel : 0));
        }
        // Has to follow the loop, since the first open goal is known only once the list is
        // complete. Until this call, each completed goal is also marked claimed.
        SetHighestCompletedVantorGoalToClaimable(objectives);
        return objectives;
    }

    private static JsonObject CreateVantorGoalObjectiveSavegameData(int id, bool isCompleted, int amount) => Node.Obj(
        ("ClaimableObjectiveSavegameData", CreateClaimableObjective(id, isCompleted, isClaimed: isCompleted)),
        ("CurrencySavegameData", Node.Obj(("Amount", Node.Int(amount)))));

    private static JsonObject CreateClaimableObjective(int id, bool isCompleted, bool isClaimed) => Node.Obj(
        ("ObjectiveSavegameData", Node.Obj(("ObjectiveId", Node.Int(id)), ("IsCompleted", Node.Bool(isCompleted)))),
        ("ClaimedOwnershipSavegameData", Node.Ownership(isClaimed)));

    /// <summary>
    /// Takes back the claim of the goal just below the lowest open id. With goals 0 to 4 completed
    /// and 5 open, goal 4 gets IsPurchased false and 0 to 3 stay claimed. A goal completed beyond
    /// the gap, say 7, stays claimed too.
    /// </summary>
    private static void SetHighestCompletedVantorGoalToClaimable(JsonArray objectives)
    {
        var ordered = objectives.Objects()
            .Select(o => (Node: o, Objective: o.ObjAt("ClaimableObjectiveSavegameData.ObjectiveSavegameData")))
            .OrderBy(o => o.Objective.ReadInt("ObjectiveId"))
            .ToList();
        var firstOpen = ordered.FirstOrDefault(o => !o.Objective.ReadBool("IsCompleted"));
        // With no open goal, FirstOrDefault returns a default tuple whose Node is null; all 77
        // goals then stay claimed.
        if (firstOpen.Node is null) return;
        var firstOpenId = firstOpen.Objective.ReadInt("ObjectiveId");
        // Goal 0 has no predecessor, so when it is open no claim changes, even if later goals are
        // completed.
        if (firstOpenId == 0) return;
        var previous = objectives.Objects().FirstOrDefault(o => o.ObjAt("ClaimableObjectiveSavegameData.ObjectiveSavegameData").ReadInt("ObjectiveId") == firstOpenId - 1);
        previous?.ObjAt("ClaimableObjectiveSavegameData.ClaimedOwnershipSavegameData").Set("IsPurchased", Node.Bool(false));
    }

    /// <summary>
    /// Market, warehouse, recipe, trophy and boost goals depend on a tutorial's state alone and
    /// ignore the factory and level in their row. The other types need the factory itself.
    /// </summary>
    private static bool IsGoalCompleted(MigratorV159.MigratorVantorGoalObjectiveData objective, JsonObject payload, JsonArray factories)
    {
        // A factory the save game does not hold has not been reached: its objectives are open. (Saves of players
        // who never got some factories must still load.)
        var factory = factories.FindByInt("Factory", objective.RequiredFactory);
        // District goals share the ownership check of factory goals: row 15 (8, 2, 0) asks whether
        // factory 2 is owned. A type without an arm throws instead of counting as open, so a row
        // with a new type also needs an arm here.
        return objective.RequirementType switch
        {
            UpgradeMarket or UpgradeWarehouse => HasCompletedTutorial(payload, "UnlockSuperCashFeaturesTutorialSavegameData"),
            UnlockWorkstation => factory is not null && HasRequiredWorkstationUnlocked(factory, objective.RequiredLevel),
            UnlockBarrier => factory is not null && HasUnlockedFirstBarrier(factory),
            UpgradeRecipe => HasCompletedTutorial(payload, "DrillRecipeUpgradeTutorialSavegameData"),
            UnlockDistrict or UnlockFactory => factory is not null && HasUnlockedFactory(factory),
            PrestigeAFactory => factory is not null && HasFactoryPrestigeLevel(factory, objective.RequiredLevel),
            UnlockTrophy => HasCompletedTutorial(payload, "BuyFirstTrophyTutorialSavegameData"),
            ActivateBoost => HasCompletedTutorial(payload, "UseConsumableBoostTutorialSavegameData"),
            _ => throw new ArgumentOutOfRangeException("type", objective.RequirementType, "Unknown requirement type of a Vantor goal objective."),
        };
    }

    private static bool HasCompletedTutorial(JsonObject payload, string tutorial) =>
        payload.Obj("AllTutorialsSavegameData").Obj(tutorial).ReadInt("TutorialState") > TutorialRunning;

    /// <summary>
    /// A prestige level above 0 passes whatever the slot level is: a factory at slot level 1 with
    /// prestige level 1 meets goal 4, which otherwise needs slot level 5.
    /// </summary>
    private static bool HasRequiredWorkstationUnlocked(JsonObject factory, int requiredLevel) =>
        factory.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level") >= requiredLevel
        || PrestigeLevel(factory) > 0;

    private static bool HasUnlockedFirstBarrier(JsonObject factory)
    {
        // A factory without its first barrier has not unlocked it.
        var barrier = factory.ArrAt("AllBarriersSavegameData.AllBarriers").FindByInt("BarrierId", FirstBarrierId);
        return barrier is not null && barrier.Obj("HasUnlockedOnceOwnershipSavegameData").ReadBool("IsPurchased");
    }

    private static bool HasUnlockedFactory(JsonObject factory) => factory.Obj("OwnershipSavegameData").ReadBool("IsPurchased");

    /// <summary>
    /// A higher prestige also meets the lower goals of the same factory: level 3 in factory 62
    /// completes goals 56, 61 and 68 (levels 1, 2 and 3) and leaves 73 (level 4) open.
    /// </summary>
    private static bool HasFactoryPrestigeLevel(JsonObject factory, int requiredLevel) => PrestigeLevel(factory) >= requiredLevel;

    private static int PrestigeLevel(JsonObject factory) => factory.ObjAt("PrestigeSavegameData.PrestigeLevelSavegameData").ReadInt("Level");

    private void MigrateAddDailyGoalsObjectiveSavegame(JsonObject payload) =>
        payload.Set("DailyGoalsObjectiveSavegameData", Node.Obj(
            ("DailyGoalsRefreshDurationSavegameData", Node.Duration(0, 0)),
            ("AllDailyGoalObjectives", CreateAllDailyGoalObjectives())));

    private JsonArray CreateAllDailyGoalObjectives()
    {
        var goals = Node.Arr();
        foreach (var difficulty in _dailyGoalDifficulties) goals.Append(CreateDailyGoalObjectiveSavegameData(difficulty));
        return goals;
    }

    /// <summary>
    /// The difficulty also serves as the ObjectiveId, so the three goals get ids 1, 2 and 3, and
    /// the values in the difficulty list must stay distinct. Resource and district are the same for
    /// the three, and both amounts and the duration start at 0.
    /// </summary>
    private static JsonObject CreateDailyGoalObjectiveSavegameData(int difficulty) => Node.Obj(
        ("Resource", Node.Int(DailyGoalResource)),
        ("District", Node.Int(DailyGoalDistrict)),
        ("InSessionGoalDifficulty", Node.Int(difficulty)),
        ("ClaimableObjectiveSavegameData", CreateClaimableObjective(difficulty, isCompleted: false, isClaimed: false)),
        ("CurrencySavegameData", Node.Obj(("Amount", Node.Int(0)))),
        ("RequiredResourceCurrencySavegameData", Node.Obj(("Amount", Node.Int(0)))),
        ("DurationSavegameData", Node.Duration(0, 0)));

    /// <summary>One objective of the frozen table: what it requires, of which factory, up to which level.</summary>
    private sealed record MigratorVantorGoalObjectiveData(int RequirementType, int RequiredFactory, int RequiredLevel);
}
