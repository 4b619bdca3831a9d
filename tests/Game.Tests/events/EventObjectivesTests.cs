/*
 * Covers an event's objectives from the tables to the payout. The importer tests read the shipped
 * tables or small faulty ones. The requirement tests let a controller watch workstations or the
 * gold objective and complete a model, and the completion tests let a controller watch the models
 * and pay rewards, raise the badge tier and show the notification. Small helpers build models on a
 * record that answers as the table data, and recorders keep what was paid or shown. Controllers
 * are created before the change under test, because a completion that predates them pays nothing.
 * The last class covers buying the ticket doubler.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Objectives.Init;
using _Scripts.Entities.Events.Objectives.Requirements;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Events;
using Game.Tests.Production;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Events;

public sealed class EventObjectivesTests
{
    private static readonly DateTime InEvent604 = new(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Builds a fresh importer on the shared shipped tables. Initialize must run before any
    /// question is asked of it, and it throws on tables that break the rules.
    /// </summary>
    private static EventObjectiveImporter ShippedImporter()
    {
        var t = SavegameKit.TableSet.Value;
        var importer = new EventObjectiveImporter(t.Get<EventObjectivesEntity>(), t.Get<EventObjectivesWSRequirementsEntity>(), t.Get<EventObjectivesRewardsEntity>());
        importer.Initialize();
        return importer;
    }

    [Fact]
    public void The_shipped_objectives_have_one_badge_per_tier_with_its_goal_and_milestones_paying_tickets_and_season_points()
    {
        var data = ShippedImporter();
        var ids = data.GetObjectiveIds();
        // ToDictionary throws on a repeated key, so two badges of one tier fail here already, and
        // a missing tier fails at its lookup below.
        var badges = ids.Where(data.IsBadgeObjective).ToDictionary(data.GetEventBadgeTier);

        Assert.Equal(EventFactoryObjectiveRequirementType.AllManagers, data.GetRequirementType(badges[EventBadgeTier.Participation]));
        // A required level of 0 asks for no more than that the workstation is built, so bronze is
        // reached with workstation 15 and silver with workstation 30.
        Assert.Equal((EventFactoryObjectiveRequirementType.WorkstationLevel, 15, 0),
            (data.GetRequirementType(badges[EventBadgeTier.Bronze]), data.GetRequiredWorkstation(badges[EventBadgeTier.Bronze]), data.GetRequiredLevel(badges[EventBadgeTier.Bronze])));
        Assert.Equal((EventFactoryObjectiveRequirementType.WorkstationLevel, 30, 0),
            (data.GetRequirementType(badges[EventBadgeTier.Silver]), data.GetRequiredWorkstation(badges[EventBadgeTier.Silver]), data.GetRequiredLevel(badges[EventBadgeTier.Silver])));
        Assert.Equal(EventFactoryObjectiveRequirementType.MaxAll, data.GetRequirementType(badges[EventBadgeTier.Gold]));
        Assert.Equal(EventFactoryObjectiveRequirementType.Elite, data.GetRequirementType(badges[EventBadgeTier.Elite]));

        var milestones = ids.Where(id => !data.IsBadgeObjective(id)).ToList();
        Assert.InRange(milestones.Count, 15, 25);
        Assert.All(milestones, id =>
        {
            Assert.Equal(EventFactoryObjectiveRequirementType.WorkstationLevel, data.GetRequirementType(id));
            Assert.InRange(data.GetRequiredWorkstation(id), 1, 30);
            // Milestones pay these two kinds alone; other rewards are left to the badges.
            Assert.All(data.GetRewardItems(id), r => Assert.Contains(r.Type, new[] { RewardProcessorType.EventTicket, RewardProcessorType.SeasonPoint }));
        });
        // Listed in the order a player meets them: under one badge, of two milestones at one level the lower slot comes
        // first, and one slot's levels rise.
        foreach (var tier in milestones.GroupBy(data.GetEventBadgeTier))
        {
            // Grouping keeps the order of the ids, so each list shows one tier's milestones as the
            // table orders them.
            var listed = tier.Select(id => (Slot: data.GetRequiredWorkstation(id), Level: data.GetRequiredLevel(id))).ToList();
            // Compares each entry with those after it, not just its neighbour. Slot 5 level 25,
            // slot 8 level 25, slot 5 level 50 passes; with the last two levels of slot 5
            // exchanged it fails, although another slot stands between them.
            for (var i = 0; i < listed.Count; i++)
            for (var j = i + 1; j < listed.Count; j++)
            {
                if (listed[i].Level == listed[j].Level) Assert.True(listed[i].Slot < listed[j].Slot, $"{tier.Key}: {listed[j]} is listed after {listed[i]}");
                if (listed[i].Slot == listed[j].Slot) Assert.True(listed[i].Level < listed[j].Level, $"{tier.Key}: {listed[j]} is listed after {listed[i]}");
            }
        }
        Assert.All(ids, id => Assert.NotEmpty(data.GetRewardItems(id)));
        Assert.Equal([4001], SavegameKit.TableSet.Value.Get<IapTicketDoublerEntity>().Params.Select(p => p.Id));
    }

    [Fact]
    public void A_table_without_a_tier_or_with_a_repeated_id_is_refused()
    {
        var rewards = new EventObjectivesRewardsEntity();
        var ws = new EventObjectivesWSRequirementsEntity();
        // Tiers 1 to 4 are filled with distinct ids, so the absent Elite tier is the fault the
        // message has to name.
        var noElite = new EventObjectivesEntity { Params = Enumerable.Range(1, 4).Select(t => new EventObjectivesEntity.Param { Id = t, RequirementType = 1, BadgeTier = t }).ToList() };
        // This table lacks tiers as well, so the expected message also requires the repeated id to
        // be reported ahead of the missing tiers.
        var repeated = new EventObjectivesEntity { Params = [new() { Id = 1, BadgeTier = 1 }, new() { Id = 1, BadgeTier = 2 }] };

        Assert.Contains("Elite", Assert.Throws<InvalidOperationException>(() => new EventObjectiveImporter(noElite, ws, rewards).Initialize()).Message);
        Assert.Contains("repeated", Assert.Throws<InvalidOperationException>(() => new EventObjectiveImporter(repeated, ws, rewards).Initialize()).Message);
    }

    [Fact]
    public void A_slot_objective_of_level_0_completes_as_the_third_workstation_is_built()
    {
        // The cash is far more than the steps cost, so the level-ups cannot fail for lack of
        // money.
        using var f = new FactoryFixture(Factory.DE1_F0_FoodEventFactory, cash: 1e9);
        var (slots, controller) = f.BuildSlots();
        var objective = WorkstationObjective(slot: 3, level: 0);
        using var requirement = new WorkstationLevelRequirementController(objective, slots, controller);

        // The factory starts with one workstation. This step builds the second, which must not
        // satisfy an objective for slot 3; the next one builds the third.
        controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.False(objective.IsCompleted.CurrentValue);
        controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.True(objective.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_level_objective_completes_when_one_multi_level_up_passes_its_level()
    {
        using var f = new FactoryFixture(Factory.DE1_F0_FoodEventFactory, cash: 1e12);
        var (slots, controller) = f.BuildSlots();
        // One workstation plus 4 makes 5, so the workstation fetched next exists.
        controller.LevelUpWithCash(4, CurrencySpendLocation.UnTracked);
        var workstation = controller.GetWorkstation(5);
        // Set before the controller is created, so the objective is first judged at 95 and stays
        // open.
        workstation.LevelModel.UpdateLevel(95);
        var objective = WorkstationObjective(slot: 5, level: 100);
        using var requirement = new WorkstationLevelRequirementController(objective, slots, controller);
        Assert.False(objective.IsCompleted.CurrentValue);

        // Goes from 95 to 110 without ever standing at 100. A test for equality would miss it, so
        // the requirement has to accept any level at or above the one asked for.
        workstation.LevelModel.UpdateLevel(110);

        Assert.True(objective.IsCompleted.CurrentValue);
    }

    /// <summary>
    /// One day is 24 × 3600 = 86400 seconds. The limit itself still counts, and half a second more
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(86400.0, true)]
    [InlineData(86400.5, false)]
    public void Elite_completes_with_gold_only_within_the_first_day_of_play(double playSeconds, bool elite)
    {
        using var rig = new EventsRig(InEvent604);
        // The clock stays fixed and the entry is moved back instead, so the play time at gold's
        // completion is exactly playSeconds.
        rig.Selector.CurrentEvent.CurrentValue!.SetEventEnteredTime(InEvent604.AddSeconds(-playSeconds));
        var (gold, eliteObjective) = (Objective(EventFactoryObjectiveRequirementType.MaxAll), Objective(EventFactoryObjectiveRequirementType.Elite));
        using var requirement = new EliteRequirementController(eliteObjective, gold, rig.Selector);

        // Elite has no trigger of its own here: completing gold makes the controller compare the
        // play time.
        gold.SetIsCompleted(true);

        Assert.Equal(elite, eliteObjective.IsCompleted.CurrentValue);
    }

    /// <summary>
    /// The payout and the count differ on purpose: 30 × 2 = 60 tickets are paid, but the event
    /// counts the plain 30. The count is what a later doubler purchase pays out, so a doubled count
    /// would pay too much.
    /// </summary>
    [Fact]
    public void With_the_doubler_a_30_ticket_milestone_pays_60_while_the_received_count_grows_by_30()
    {
        using var rig = new EventsRig(InEvent604);
        var paid = new RecordingRewards();
        var milestone = Milestone(new RewardItemModel(RewardProcessorType.EventTicket, 0, 30), new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 250));
        var notification = new RecordingNotification();
        using var completion = Completion(rig, paid, notification, milestone);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        e.SetHasBoughtEventTicketDoubler(true);

        milestone.SetIsCompleted(true);

        // A single item although the milestone also holds 250 season points: no season is running
        // in this setup, so those are not paid.
        var ticket = Assert.Single(paid.Items);
        Assert.Equal((RewardProcessorType.EventTicket, 60.0), (ticket.Type, ticket.Amount));
        Assert.Equal(30, e.EventTicketsReceivedCount.CurrentValue);
        Assert.Same(milestone, Assert.Single(notification.Shown));
    }

    [Fact]
    public void An_objective_complete_at_the_load_pays_nothing_and_a_badge_raises_the_tier_but_never_lowers_it()
    {
        using var rig = new EventsRig(InEvent604);
        var paid = new RecordingRewards();
        var done = Milestone(new RewardItemModel(RewardProcessorType.EventTicket, 0, 30));
        // Completed before the controller exists, as after loading a save. Paying it now would
        // hand out the same reward at each start.
        done.SetIsCompleted(true);
        var silver = Badge(EventBadgeTier.Silver);
        var bronze = Badge(EventBadgeTier.Bronze);
        using var completion = Completion(rig, paid, null, done, silver, bronze);

        // Silver comes first so that the lower bronze follows it. In rising order the test could
        // not tell keeping the highest tier from storing the latest.
        silver.SetIsCompleted(true);
        bronze.SetIsCompleted(true);

        Assert.Equal(EventBadgeTier.Silver, rig.Selector.CurrentEvent.CurrentValue!.UnlockedBadgeTier.CurrentValue);
        Assert.Equal(EventBadgeTier.Silver, rig.Selector.CurrentEventBadge.CurrentValue);
        // Bronze leaves the tier alone but still pays its reward, so both badges' SuperCash items
        // are recorded.
        Assert.Equal(2, paid.Items.Count(i => i.Type == RewardProcessorType.SuperCash));
        // Nobody owns the doubler here, so a wrongly paid milestone would show up with its plain
        // amount of 30.
        Assert.DoesNotContain(paid.Items, i => i.Type == RewardProcessorType.EventTicket && i.Amount == 30);
    }

    /// <summary>
    /// The data record is passed twice because it serves both interfaces, the general objective
    /// data and the workstation requirement. The reward list is empty, as these tests look at
    /// completion alone.
    /// </summary>
    private static WorkstationLevelEventObjectiveModel WorkstationObjective(int slot, int level)
    {
        var data = new TableData(EventFactoryObjectiveRequirementType.WorkstationLevel, EventBadgeTier.Participation, false, [], slot, level);
        return new WorkstationLevelEventObjectiveModel(NewRecord(), data, data);
    }

    /// <summary>
    /// Each call gives a new, uncompleted record. All share id 1, which is harmless because
    /// TableData ignores the id; a test that must tell objectives apart by id would need its own.
    /// </summary>
    private static ObjectiveSavegame NewRecord() => new(new ObjectiveSavegameData { ObjectiveId = 1 });

    private static IEventFactoryObjectiveModel Objective(EventFactoryObjectiveRequirementType type) =>
        new EventFactoryObjectiveModel(NewRecord(), new TableData(type, EventBadgeTier.Gold, true, [], 0, 0));

    /// <summary>
    /// Slot 3 and level 0 play no part in the completion tests, which call SetIsCompleted directly
    /// with no requirement controller attached.
    /// </summary>
    private static WorkstationLevelEventObjectiveModel Milestone(params IRewardItemModel[] rewards)
    {
        var data = new TableData(EventFactoryObjectiveRequirementType.WorkstationLevel, EventBadgeTier.Bronze, false, rewards, 3, 0);
        return new WorkstationLevelEventObjectiveModel(NewRecord(), data, data);
    }

    /// <summary>
    /// The 10 SuperCash sets a badge's payment apart from the tickets of the milestones, so
    /// payments can be counted by type.
    /// </summary>
    private static IEventFactoryObjectiveModel Badge(EventBadgeTier tier) =>
        new EventFactoryObjectiveModel(NewRecord(), new TableData(EventFactoryObjectiveRequirementType.AllManagers, tier, true,
            [new RewardItemModel(RewardProcessorType.SuperCash, 0, 10)], 0, 0));

    /// <summary>
    /// Wires the controller to the rig's selector with no boosts and no running season. Pass null
    /// for the notification when the test does not look at it. The caller disposes the result.
    /// </summary>
    private static EventObjectiveCompletionController Completion(EventsRig rig, IRewardProcessorFacade paid, IEventFactoryObjectiveNotification? notification,
        params IEventFactoryObjectiveModel[] models) =>
        new(models, paid, rig.Selector, new Dictionary<ConsumableBoostType, ConsumableBoostController>(), new NoRunningEventSeasonStandin(), notification);

    /// <summary>
    /// Table data for one objective, answering with the same values whatever id is asked. One
    /// instance therefore belongs to one model.
    /// </summary>
    private sealed record TableData(EventFactoryObjectiveRequirementType Type, EventBadgeTier Tier, bool Badge, IReadOnlyList<IRewardItemModel> Rewards, int Slot, int Level)
        : IEventObjectiveData, IWorkstationObjectiveData
    {
        public IReadOnlyList<int> GetObjectiveIds() => [1];
        public EventFactoryObjectiveRequirementType GetRequirementType(int id) => Type;
        public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => Rewards;
        public bool IsBadgeObjective(int id) => Badge;
        public EventBadgeTier GetEventBadgeTier(int id) => Tier;
        public int GetRequiredWorkstation(int id) => Slot;
        public int GetRequiredLevel(int id) => Level;
    }

    /// <summary>
    /// Notes the rewards without paying them, so no balance changes. Both overloads fill the same
    /// list, which means a test sees the items in order but not whether they came singly or
    /// together.
    /// </summary>
    internal sealed class RecordingRewards : IRewardProcessorFacade
    {
        public List<IRewardItemModel> Items { get; } = [];
        public void Process(IRewardItemModel item) => Items.Add(item);
        public void Process(IEnumerable<IRewardItemModel> items) => Items.AddRange(items);
    }

    /// <summary>
    /// Keeps the model instances themselves, so a test can check by reference that the completed
    /// milestone was the one shown.
    /// </summary>
    private sealed class RecordingNotification : IEventFactoryObjectiveNotification
    {
        public List<WorkstationLevelEventObjectiveModel> Shown { get; } = [];
        public void ShowForObjective(WorkstationLevelEventObjectiveModel model) => Shown.Add(model);
    }
}

/// <summary>
/// Follows one purchase of the ticket doubler through its target: it pays out the count of tickets
/// already received, marks the event as owning the doubler and thereby ends its availability.
/// </summary>
public sealed class EventTicketDoublerTests
{
    [Fact]
    public void Buying_the_doubler_pays_the_tickets_received_so_far_and_doubles_the_later_ones()
    {
        using var rig = new EventsRig(new DateTime(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc));
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        // Raises the event's count of received tickets and not the wallet, which is a separate
        // model created next.
        e.AddRecievedEventTickets(120);
        var tickets = new InMemoryCurrencyModel();
        var target = new EventTicketDoublerTarget(rig.Selector);

        // Checked on both sides of the purchase, with the event's ownership flag as the one thing
        // that changes the answer.
        Assert.True(EventTicketDoublerPurchaseController.IsAvailable(e));
        Assert.Equal(120, target.TicketsReceived);
        target.Purchase(new EventTicketsCurrencyController(tickets));

        // The 120 tickets earned before the purchase are paid a second time, bringing those
        // earlier rewards up to double as well.
        Assert.Equal(120, tickets.Amount.CurrentValue);
        Assert.True(e.HasBoughtEventTicketDoubler.CurrentValue);
        Assert.False(EventTicketDoublerPurchaseController.IsAvailable(e));
    }
}
