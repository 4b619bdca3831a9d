/*
 * Checks how a version-158 save gains its 77 goal objectives, three tutorials and daily goals in
 * step 159. Each test shapes a Save builder, renders it with Json and passes the text to
 * LateMigrators.Run. Goals then flattens the resulting objective list into tuples, so ids,
 * completion, claims and amounts can be compared at once. A fresh Save meets almost nothing, so a
 * test states just what its case needs on top.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorV159Tests
{
    /// <summary>
    /// District by district: the base id d, then 10 * d + 1 to 10 * d + 5. District 1 gives 1, 11,
    /// 12, 13, 14, 15, and six districts give 36 ids.
    /// </summary>
    private static readonly int[] AllFactoryIds =
        [.. Enumerable.Range(1, 6).SelectMany(d => new[] { d }.Concat(Enumerable.Range(10 * d + 1, 5)))];

    private static readonly string[] GoalTutorials =
        ["UnlockSuperCashFeaturesTutorialSavegameData", "DrillRecipeUpgradeTutorialSavegameData", "BuyFirstTrophyTutorialSavegameData", "UseConsumableBoostTutorialSavegameData"];

    /// <summary>A version-158 save: the tutorials the goals read and the factories with what the goals test.</summary>
    private sealed class Save
    {
        /// <summary>
        /// State 1 leaves a goal's tutorial unfinished; Done raises it to 3, which the goals accept
        /// as completed.
        /// </summary>
        public Dictionary<string, int> Tutorials { get; } = GoalTutorials.ToDictionary(t => t, _ => 1);

        /// <summary>Per factory: bought, unlocked slots, prestige level, and whether barrier 1 was unlocked (null: no barrier 1).</summary>
        public Dictionary<int, (bool Owned, int Slots, int Prestige, bool? FirstBarrier)> Factories { get; } =
            AllFactoryIds.ToDictionary(id => id, id => (id == 1, 1, 0, (bool?)false));

        /// <summary>
        /// Changes this instance and returns it, so the call can be chained onto the constructor.
        /// </summary>
        public Save Done(params string[] tutorials)
        {
            foreach (var t in tutorials) Tutorials[t] = 3;
            return this;
        }

        public string Json()
        {
            var tutorials = new JsonObject();
            foreach (var (name, state) in Tutorials) tutorials[name] = Node.Tutorial(state);
            var factories = Node.Arr();
            foreach (var (id, f) in Factories)
            {
                // Barrier 2 is written first and already unlocked in every factory. A migrator
                // that took the first barrier, or any unlocked one, instead of looking for
                // BarrierId 1 would therefore report the barrier goal as met and fail the tests.
                var barriers = Node.Arr(Node.Obj(("BarrierId", Node.Int(2)), ("HasUnlockedOnceOwnershipSavegameData", Node.Ownership(true))));
                if (f.FirstBarrier is { } unlocked)
                    barriers.Append(Node.Obj(("BarrierId", Node.Int(1)), ("HasUnlockedOnceOwnershipSavegameData", Node.Ownership(unlocked))));
                factories.Append(Node.Obj(
                    ("Factory", Node.Int(id)),
                    ("OwnershipSavegameData", Node.Ownership(f.Owned)),
                    ("SlotsSavegameData", Node.Obj(("LevelSavegameData", Node.Level(f.Slots)))),
                    ("PrestigeSavegameData", Node.Obj(("PrestigeLevelSavegameData", Node.Level(f.Prestige)))),
                    ("AllBarriersSavegameData", Node.Obj(("AllBarriers", barriers)))));
            }
            return Node.Obj(
                ("AllTutorialsSavegameData", tutorials),
                ("AllFactoriesSavegameData", Node.Obj(("AllFactories", factories), ("AllEventFactories", Node.Arr())))).ToJsonString();
        }
    }

    /// <summary>The first seven objectives met: super-cash features, 5 slots and barrier 1 in factory 1, a boost and a recipe upgrade.</summary>
    private static Save FirstSevenMet()
    {
        // BuyFirstTrophyTutorialSavegameData stays at state 1 and factory 11 stays unbought, so
        // objective 7 is the first open one and objective 6 the last met before it.
        var save = new Save().Done("UnlockSuperCashFeaturesTutorialSavegameData", "UseConsumableBoostTutorialSavegameData", "DrillRecipeUpgradeTutorialSavegameData");
        save.Factories[1] = (true, 5, 0, true);
        return save;
    }

    /// <summary>
    /// Reads by fixed paths with non-null casts, so an objective lacking one of these members
    /// throws and fails the test instead of passing as a default value.
    /// </summary>
    private static List<(int Id, bool Completed, bool Claimed, int Amount)> Goals(JsonObject output) =>
        [.. output["VantorGoalsObjectiveSavegameData"]!["AllVantorGoalObjectives"]!.AsArray().Select(g => (
            (int)g!["ClaimableObjectiveSavegameData"]!["ObjectiveSavegameData"]!["ObjectiveId"]!,
            (bool)g["ClaimableObjectiveSavegameData"]!["ObjectiveSavegameData"]!["IsCompleted"]!,
            (bool)g["ClaimableObjectiveSavegameData"]!["ClaimedOwnershipSavegameData"]!["IsPurchased"]!,
            (int)g["CurrencySavegameData"]!["Amount"]!))];

    [Fact]
    public void A_save_meeting_no_objective_gets_77_open_goals_and_nothing_to_claim()
    {
        var save = new Save();
        // The default factory 1 has a locked barrier 1; here the barrier is absent as well, and
        // the lone slot is below what the first workstation goal asks for.
        save.Factories[1] = (true, 1, 0, null);
        var output = LateMigrators.Run(159, save.Json());

        Assert.Equal(Enumerable.Range(0, 77).Select(id => (id, false, false, 0)), Goals(output));
        Same("""
            {"ClaimableObjectiveSavegameData": {"ObjectiveSavegameData": {"ObjectiveId": 0, "IsCompleted": false}, "ClaimedOwnershipSavegameData": {"IsPurchased": false}},
             "CurrencySavegameData": {"Amount": 0}}
            """, output["VantorGoalsObjectiveSavegameData"]!["AllVantorGoalObjectives"]![0]);
    }

    /// <summary>
    /// Met objectives are marked claimed except the one just before the first gap. With 0 to 6 met
    /// and 7 open, 6 is completed but unclaimed, so the player has one reward to collect. Open
    /// objectives keep amount 0, met ones carry their required level.
    /// </summary>
    [Fact]
    public void The_last_met_objective_before_the_first_open_one_is_left_to_claim()
    {
        var output = LateMigrators.Run(159, FirstSevenMet().Json());

        var goals = Goals(output);
        Assert.Equal([(0, true, true, 10), (1, true, true, 10), (2, true, true, 2), (3, true, true, 1), (4, true, true, 5), (5, true, true, 1), (6, true, false, 2)], goals.Take(7));
        Assert.All(goals.Skip(7), g => Assert.Equal((g.Id, false, false, 0), g));
    }

    [Fact]
    public void An_objective_met_after_an_open_one_stays_claimed()
    {
        var save = FirstSevenMet();
        save.Factories[12] = (true, 1, 0, false); // objective 10, while 7 (factory 11) is open

        var goals = Goals(LateMigrators.Run(159, save.Json()));

        Assert.Equal((6, true, false, 2), goals[6]);
        Assert.Equal((7, false, false, 0), goals[7]);
        // Objective 10 lies behind the gap at 7, so it is claimed straight away and does not
        // replace 6 as the one to collect.
        Assert.Equal((10, true, true, 0), goals[10]);
    }

    /// <summary>
    /// Without an open objective there is no gap, so not even the last one, 76, is left to claim.
    /// </summary>
    [Fact]
    public void A_save_meeting_every_objective_gets_them_all_claimed_with_their_required_level()
    {
        var save = new Save().Done(GoalTutorials);
        foreach (var id in AllFactoryIds) save.Factories[id] = (true, 5, 4, true);

        var goals = Goals(LateMigrators.Run(159, save.Json()));

        Assert.All(goals, g => Assert.True(g.Completed && g.Claimed, $"objective {g.Id}"));
        Assert.Equal([10, 10, 2, 1, 5, 1, 2, 0, 1, 1], goals.Take(10).Select(g => g.Amount)); // unlocking factories pays 0
        Assert.Equal(4, goals[76].Amount);
    }

    /// <summary>
    /// Objectives 2 and 4 ask for 2 and 5 workstations. Factory 1 has one slot, but prestige level
    /// 1 counts as proof that they were reached before. Objective 8 is met by the prestige level
    /// itself, while the barrier goal 5 stays open because the barrier is locked.
    /// </summary>
    [Fact]
    public void A_prestiged_first_factory_counts_its_workstation_objectives_as_met_whatever_its_slots()
    {
        var save = new Save();
        save.Factories[1] = (true, 1, 1, false);

        var goals = Goals(LateMigrators.Run(159, save.Json()));

        Assert.Equal([2, 4, 8], goals.Where(g => g.Completed).Select(g => g.Id));
    }

    [Fact]
    public void Factories_a_save_does_not_hold_leave_their_objectives_open_instead_of_failing_the_load()
    {
        var save = FirstSevenMet();
        // The loop walks the static id array, not the dictionary, so removing entries on the way
        // is allowed. Factory 1 is the one factory left in the save.
        foreach (var id in AllFactoryIds.Where(id => id != 1)) save.Factories.Remove(id);

        var goals = Goals(LateMigrators.Run(159, save.Json()));

        Assert.Equal((6, true, false, 2), goals[6]);
        Assert.All(goals.Skip(7), g => Assert.False(g.Completed));
    }

    /// <summary>
    /// A missing barrier 1 reads as locked, not as an error. The gap moves to 5, so 4 becomes the
    /// one to claim and 6, now behind the gap, is claimed.
    /// </summary>
    [Fact]
    public void A_first_factory_without_barrier_1_has_not_unlocked_it()
    {
        var save = FirstSevenMet();
        save.Factories[1] = (true, 5, 0, null);

        var goals = Goals(LateMigrators.Run(159, save.Json()));

        Assert.Equal([(4, true, false, 5), (5, false, false, 0), (6, true, true, 2)], goals.Skip(4).Take(3));
    }

    [Fact]
    public void The_three_tutorials_and_three_fresh_daily_goals_are_added_whatever_the_save_holds()
    {
        var output = LateMigrators.Run(159, FirstSevenMet().Json());

        var tutorials = output["AllTutorialsSavegameData"]!.AsObject();
        // The new tutorials must come after the four already in the save, in this order.
        Assert.Equal(["ClaimFirstVantorGoalTutorialSavegameData", "UnlockDailyObjectiveGoalsTutorialSavegameData", "UnlockFirstBarrierTutorialSavegameData"], tutorials.Select(t => t.Key).TakeLast(3));
        Assert.All(tutorials.TakeLast(3), t => Same("""{"TutorialState": 1}""", t.Value));
        // One daily goal for each difficulty 1 to 3, with the difficulty doubling as its
        // ObjectiveId. Three dollar signs make three braces an interpolation, which leaves the
        // JSON's own braces as text.
        string Daily(int difficulty) => $$$"""
            {"Resource": 2, "District": 1, "InSessionGoalDifficulty": {{{difficulty}}},
             "ClaimableObjectiveSavegameData": {"ObjectiveSavegameData": {"ObjectiveId": {{{difficulty}}}, "IsCompleted": false}, "ClaimedOwnershipSavegameData": {"IsPurchased": false} },
             "CurrencySavegameData": {"Amount": 0}, "RequiredResourceCurrencySavegameData": {"Amount": 0},
             "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0} }
            """;
        Same($$$"""
            {"DailyGoalsRefreshDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0},
             "AllDailyGoalObjectives": [{{{Daily(1)}}}, {{{Daily(2)}}}, {{{Daily(3)}}}]}
            """, output["DailyGoalsObjectiveSavegameData"]);
    }

    /// <summary>
    /// Each name exists in just one of the two objects below. Remove does nothing for an absent
    /// key, so each case takes away exactly one thing. Unlike a missing factory, these gaps stop
    /// the migration.
    /// </summary>
    [Theory]
    [InlineData("UseConsumableBoostTutorialSavegameData")]
    [InlineData("AllFactories")]
    public void A_save_missing_a_tutorial_or_the_factory_list_fails(string missing)
    {
        var save = JsonNode.Parse(FirstSevenMet().Json())!.AsObject();
        save["AllTutorialsSavegameData"]!.AsObject().Remove(missing);
        save["AllFactoriesSavegameData"]!.AsObject().Remove(missing);

        Assert.Throws<MigrationException>(() => LateMigrators.Run(159, save.ToJsonString()));
    }
}
