/*
 * Supplies goal tests with small tables, save records and doubles built from a few arguments. The
 * static methods wrap plain data in the savegame, model and importer types that the goal code
 * expects, and values not asked for keep their defaults. Frames and RecordingFacade are the active
 * parts: one runs frame work only when a test steps it, the other records rewards or fails on
 * demand.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Ui.Tutorials;
using R3;

namespace Game.Tests.Goals;

/// <summary>Small goal tables and save records, so a test reads as the rule it checks.</summary>
internal static class GoalFixtures
{
    public static ObjectiveSavegame Objective(int id = 1, bool completed = false) =>
        new(new ObjectiveSavegameData { ObjectiveId = id, IsCompleted = completed });

    /// <summary>
    /// Progress is stored as a currency amount, so the model is built over a currency record.
    /// </summary>
    public static ObjectiveProgressionModel Progress(double amount = 0) => new(new CurrencySavegame(new CurrencySavegameData { Amount = amount }));

    public static LevelModel Level(int level, int max = 100)
    {
        var model = FlatLevelData.Model(level);
        // The flag is set from the level given: with the default maximum, 100 is flagged and 99 is
        // not.
        if (level >= max) model.UpdateIsAtMaxLevel();
        return model;
    }

    /// <summary>A Vantor chain of the given rows: id, type, required level (and factory), one reward each.</summary>
    public static (VantorGoalsObjectivesImporter Goals, VantorGoalsRequirementsImporter Requirements) Vantor(
        params (int Id, InSessionGoalRequirementType Type, int Level, Factory Factory)[] rows)
    {
        // The three tables are tied together by the row's id, so each id needs a row in every one
        // of them.
        var goals = new VantorGoalsEntity { Params = rows.Select(r => new VantorGoalsEntity.Param { Id = r.Id, RequirementType = (int)r.Type }).ToList() };
        var requirements = new VantorGoalsRequirementsEntity
        {
            Params = rows.Select(r => new VantorGoalsRequirementsEntity.Param { Id = r.Id, RequiredLevel = r.Level, RequiredFactory = (int)r.Factory }).ToList(),
        };
        var rewards = new VantorGoalsRewardsEntity
        {
            Params = rows.Select(r => new VantorGoalsRewardsEntity.Param { Id = r.Id, RewardType = (int)RewardProcessorType.SuperGem, RewardAmount = 5 }).ToList(),
        };
        return (new VantorGoalsObjectivesImporter(goals, rewards), new VantorGoalsRequirementsImporter(requirements));
    }

    /// <summary>
    /// Only the id and the claimed mark are set; completion and progress stay at their defaults.
    /// The entries keep the order in which they are given.
    /// </summary>
    public static VantorGoalsObjectiveSavegame VantorSave(params (int Id, bool Claimed)[] entries) => new(new VantorGoalsObjectiveSavegameData
    {
        AllVantorGoalObjectives = entries.Select(e => new VantorGoalObjectiveSavegameData
        {
            ClaimableObjectiveSavegameData = new ClaimableObjectiveSavegameData
            {
                ObjectiveSavegameData = new ObjectiveSavegameData { ObjectiveId = e.Id },
                ClaimedOwnershipSavegameData = new OwnershipSavegameData { IsPurchased = e.Claimed },
            },
            CurrencySavegameData = new CurrencySavegameData(),
        }).ToList(),
    });

    /// <summary>A frame provider a test steps by hand.</summary>
    public sealed class Frames : FrameProvider
    {
        private readonly List<IFrameRunnerWorkItem> _items = new();
        private long _frame;

        public override long GetFrameCount() => _frame;

        /// <summary>
        /// Registering runs nothing yet: the work first runs in the next Step.
        /// </summary>
        public override void Register(IFrameRunnerWorkItem callback) => _items.Add(callback);

        public void Step()
        {
            // Raised before the work runs, so the first step hands out frame 1.
            _frame++;
            // Loops over a copy because work may register more work while it runs, which then
            // waits for the next step. An item whose MoveNext returns false is finished and leaves
            // the list.
            foreach (var item in _items.ToList())
                if (!item.MoveNext(_frame)) _items.Remove(item);
        }
    }

    public sealed class RecordingFacade : IRewardProcessorFacade
    {
        public List<IRewardItemModel> Granted { get; } = new();
        /// <summary>
        /// By default nothing fails; a test sets this to choose which rewards do.
        /// </summary>
        public Func<IRewardItemModel, bool> Fails { get; set; } = _ => false;

        public void Process(IRewardItemModel item)
        {
            // Throws before the item is recorded, so Granted holds only rewards that went through.
            if (Fails(item)) throw new InvalidOperationException("processor failed");
            Granted.Add(item);
        }

        public void Process(IEnumerable<IRewardItemModel> items)
        {
            // The first failure ends the loop: of three items with a failing second, only the
            // first is granted.
            foreach (var item in items) Process(item);
        }
    }
}
