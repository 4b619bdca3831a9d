/*
 * Builds season save data, balancing tables and a steerable clock in memory, so season tests run
 * without shipped tables or real time. A test creates the fixture, adds seasons placed relative to
 * Now, and hands All, Time and Clock to the code under test. The static table builders stand apart
 * from that state and match it through the objective ids alone. RecordingRewards stands in for the
 * reward processors and keeps what was granted for later asserts.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Events;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Events.Seasons;

/// <summary>
/// Hand-made season data: an all-seasons node with entries over objective ids 0 to 4 (or given ids), small tables in
/// which each id's requirement is 1000 × (id + 1), and a clock with the game's time service over it.
/// </summary>
internal sealed class SeasonFixture
{
    public FakeTimeProvider Clock { get; }
    public Game.Tests.Savegame.SavegameKit.FakeTime Time { get; }
    public AllEventSeasonsSavegame All { get; }

    public SeasonFixture(DateTimeOffset? now = null)
    {
        Clock = new FakeTimeProvider(now ?? new DateTimeOffset(2025, 12, 18, 7, 0, 0, TimeSpan.Zero));
        // Wraps the same Clock, so one Advance moves both the game's time service and whatever
        // takes the clock directly.
        Time = new Game.Tests.Savegame.SavegameKit.FakeTime(Clock);
        All = new AllEventSeasonsSavegame(new AllEventSeasonsSavegameData
        {
            EventSeasonSavegames = new(),
            AllEventSeasonTutorialsSavegameData = new AllEventSeasonTutorialsSavegameData { EnterEventSeasonTutorialSavegameData = new TutorialSavegameData { TutorialState = 3 } },
        });
    }

    /// <summary>
    /// Builds one season with nothing claimed and zero points. The theme follows from the id, for
    /// instance 78 % 12 = 6. Free and premium objectives come from two separate Select runs, so
    /// completing an objective in one tier leaves the other tier's data untouched.
    /// </summary>
    public static EventSeasonSavegameData Entry(int id, DateTime start, DateTime end, IEnumerable<int>? objectiveIds = null)
    {
        // Made a list first because the ids are walked twice, once for each tier.
        var ids = (objectiveIds ?? Enumerable.Range(0, 5)).ToList();
        return new EventSeasonSavegameData
        {
            Id = id,
            EventSeasonTheme = id % 12,
            StartTime = new TimeStampSavegameData { TimeInTicks = start.Ticks },
            EndTime = new TimeStampSavegameData { TimeInTicks = end.Ticks },
            SeasonPointsCurrencySavegameData = new CurrencySavegameData { Amount = 0 },
            SeasonPassOwnershipSavegameData = new OwnershipSavegameData(),
            HasEnteredSeasonOnceOwnershipSavegameData = new OwnershipSavegameData(),
            HasProcessedSeasonEndOwnershipSavegame = new OwnershipSavegameData(),
            ObjectiveSavegames = ids.Select(Objective).ToList(),
            PremiumObjectiveSavegames = ids.Select(Objective).ToList(),
            EventSeasonStatisticsSavegameData = new EventSeasonStatisticsSavegameData(),
        };
    }

    private static ClaimableObjectiveSavegameData Objective(int id) => new()
    {
        ObjectiveSavegameData = new ObjectiveSavegameData { ObjectiveId = id },
        ClaimedOwnershipSavegameData = new OwnershipSavegameData(),
    };

    /// <summary>
    /// Writes to the save data only and publishes no event, so a test whose selector already exists
    /// must announce the new season itself. The returned wrapper is the one to change or assert on.
    /// </summary>
    public EventSeasonSavegame Add(int id, DateTime start, DateTime end, IEnumerable<int>? objectiveIds = null) =>
        All.AddEventSeasonSavegame(Entry(id, start, end, objectiveIds));

    /// <summary>A season that started a day before the clock and ends in 23 days.</summary>
    public EventSeasonSavegame AddRunning(int id = 78) => Add(id, Now.AddDays(-1), Now.AddDays(23));

    /// <summary>
    /// Read from the clock at each access, so it moves with Advance. Dates computed before and
    /// after an advance differ by that amount.
    /// </summary>
    public DateTime Now => Clock.GetUtcNow().UtcDateTime;

    /// <summary>Objective ids 0 to 4, the last of each tier's rows its badge (Bronze 0–1, Silver 2, Gold 3, Elite 4); free rewards super cash, premium ones the given kinds.</summary>
    public static EventSeasonObjectivesImporter Objectives(Func<int, (RewardProcessorType Type, int Sub, int Amount)[]>? premium = null,
        Func<int, (RewardProcessorType Type, int Sub, int Amount)[]>? free = null, int[]? ids = null)
    {
        var all = ids ?? [0, 1, 2, 3, 4];
        // Five ids put two objectives in Bronze; any other count gives one objective per tier from
        // Bronze upwards. More than five ids would run past the end of this array in the loop
        // below.
        var tiers = all.Length == 5 ? new[] { 1, 1, 2, 3, 4 } : new[] { 1, 2, 3, 4 };
        var table = new EventSeasonObjectivesEntity();
        for (var i = 0; i < all.Length; i++) table.Params.Add(new EventSeasonObjectivesEntity.Param { Id = all[i], BadgeTier = tiers[i] });
        var freeRows = new SeasonObjectiveRewardsEntity();
        var premiumRows = new SeasonObjectivePremiumRewardsEntity();
        var costs = new SeasonObjectiveSkipCostsEntity();
        foreach (var id in all)
        {
            // By default id 2 pays 10 × 3 = 30 super cash. A given function replaces the default
            // for all ids, and an empty array from it leaves that id without free rewards.
            foreach (var (t, s, a) in free?.Invoke(id) ?? [(RewardProcessorType.SuperCash, 0, 10 * (id + 1))])
                freeRows.Params.Add(new SeasonObjectiveRewardsEntity.Param { ObjectiveId = id, RewardType = (int)t, RewardSubType = s, Amount = a });
            // By default ids 0 and 1 pay 5 and 10 super gems.
            foreach (var (t, s, a) in premium?.Invoke(id) ?? [(RewardProcessorType.SuperGem, 0, 5 * (id + 1))])
                premiumRows.Params.Add(new SeasonObjectivePremiumRewardsEntity.Param { ObjectiveId = id, RewardType = (int)t, RewardSubType = s, Amount = a });
            // Id 1 costs 41 to skip, a number the skip test relies on for its balance.
            costs.Params.Add(new SeasonObjectiveSkipCostsEntity.Param { Id = id, SkipCost = 40 + id });
        }
        return new EventSeasonObjectivesImporter(table, freeRows, premiumRows, costs);
    }

    public static EventSeasonPointRequirementsImporter Requirements()
    {
        var t = new SeasonPointRequirementsEntity();
        // Covers ids 0 to 29 whatever ids the objectives table uses, so custom ids must stay below
        // 30 to have a requirement.
        for (var id = 0; id < 30; id++) t.Params.Add(new SeasonPointRequirementsEntity.Param { Id = id, SeasonPointsRequirement = 1000 * (id + 1) });
        return new EventSeasonPointRequirementsImporter(t);
    }
}

/// <summary>A reward processor facade that records what it grants, for the kinds it is given.</summary>
internal sealed class RecordingRewards(params RewardProcessorType[] kinds) : IRewardProcessorFacade
{
    public List<IRewardItemModel> Granted { get; } = new();
    public void Process(IRewardItemModel item)
    {
        // Throws before recording, so Granted holds nothing that could not be granted.
        if (!kinds.Contains(item.Type)) throw new ArgumentException($"No Reward Processor found for RewardType [{item.Type}]");
        Granted.Add(item);
    }
    /// <summary>
    /// Goes item by item: when a later item throws, the earlier ones stay in Granted. Callers that
    /// want all or nothing must ask CanProcess first.
    /// </summary>
    public void Process(IEnumerable<IRewardItemModel> items) { foreach (var i in items) Process(i); }
    public bool CanProcess(RewardProcessorType type) => kinds.Contains(type);
}
