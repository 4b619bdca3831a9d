/*
 * Copies the ability level and duration tables into dictionaries and answers queries by rarity.
 * Initialize builds three adapters per rarity, and each adapter picks its one column out of the
 * table rows in its constructor, so later queries read the dictionaries and not the tables. The
 * three getters only choose an adapter, which then answers by ability and level or by ability
 * alone. Initialize has to run before the getters are used, since until then the adapter
 * dictionaries are empty and every rarity is reported as unknown.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Collections;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using Engine.Injection;

namespace _Scripts.Entities.Workers.Balancing.Init;

/// <summary>
/// Serves ability power per level and the effect and cooldown durations, each through one adapter per rarity
/// (legendary workers read the epic columns). Every worker of a rarity shares its adapters.
/// </summary>
public sealed class WorkerAbilityImporter : AbstractImporter, IInitializable, IWorkerAbilityData
{
    private readonly WorkerAbilityLevelsEntity _workerAbilityLevelsEntity;
    private readonly WorkerAbilityDurationsEntity _workerAbilityDurationsEntity;
    private readonly Dictionary<WorkerRarity, WorkerAbilityImporter.WorkerAbilityLevelDataAdapter> _workerAbilityLevelAdapters = new();
    private readonly Dictionary<WorkerRarity, WorkerAbilityImporter.DurationDataAdapter> _workerAbilityDurationAdapters = new();
    private readonly Dictionary<WorkerRarity, WorkerAbilityImporter.DurationDataAdapter> _workerAbilityCooldownAdapters = new();

    public WorkerAbilityImporter(WorkerAbilityLevelsEntity workerAbilityLevelsEntity, WorkerAbilityDurationsEntity workerAbilityDurationsEntity)
    {
        _workerAbilityLevelsEntity = workerAbilityLevelsEntity ?? throw new ArgumentNullException(nameof(workerAbilityLevelsEntity));
        _workerAbilityDurationsEntity = workerAbilityDurationsEntity ?? throw new ArgumentNullException(nameof(workerAbilityDurationsEntity));
    }

    /// <summary>
    /// Assigns through the indexer, so a second run replaces the adapters instead of failing on a
    /// duplicate key; code that already holds an adapter keeps the older one.
    /// </summary>
    public void Initialize()
    {
        foreach (var rarity in EnumHelper<WorkerRarity>.Iterator)
            _workerAbilityLevelAdapters[rarity] = new WorkerAbilityImporter.WorkerAbilityLevelDataAdapter(_workerAbilityLevelsEntity, rarity);
        foreach (var rarity in EnumHelper<WorkerRarity>.Iterator)
            _workerAbilityDurationAdapters[rarity] = new WorkerAbilityImporter.DurationDataAdapter(_workerAbilityDurationsEntity, rarity, cooldown: false);
        foreach (var rarity in EnumHelper<WorkerRarity>.Iterator)
            _workerAbilityCooldownAdapters[rarity] = new WorkerAbilityImporter.DurationDataAdapter(_workerAbilityDurationsEntity, rarity, cooldown: true);
    }

    public IWorkerAbilityLevelData GetWorkerAbilityLevelData(WorkerRarity rarity) => Lookup(_workerAbilityLevelAdapters, rarity);
    public IDurationData GetEffectDurationData(WorkerRarity rarity) => Lookup(_workerAbilityDurationAdapters, rarity);
    public IDurationData GetCooldownDurationData(WorkerRarity rarity) => Lookup(_workerAbilityCooldownAdapters, rarity);

    /// <summary>
    /// Shared by the three getters, so a rarity without an adapter fails in the same way for power,
    /// effect and cooldown.
    /// </summary>
    private static T Lookup<T>(Dictionary<WorkerRarity, T> adapters, WorkerRarity rarity) =>
        adapters.TryGetValue(rarity, out var adapter) ? adapter : throw new ArgumentOutOfRangeException("workerRarity", rarity, "Unknown worker rarity");

    /// <summary>
    /// Guards the column switches in the adapters. Their last arms catch everything that is left,
    /// so without this check an undefined rarity value would silently read the epic column.
    /// </summary>
    private static void CheckRarity(WorkerRarity rarity)
    {
        if (rarity is < WorkerRarity.Regular or > WorkerRarity.Legendary)
            throw new ArgumentOutOfRangeException("workerRarity", rarity, "Unknown worker rarity");
    }

    /// <summary>Power factor per ability and level for one rarity; levels above an ability's highest row read that row.</summary>
    public sealed class WorkerAbilityLevelDataAdapter : IWorkerAbilityLevelData
    {
        /// <summary>
        /// Ability, then level, to the power factor of this adapter's rarity.
        /// </summary>
        private readonly Dictionary<WorkerAbility, Dictionary<int, double>> _workerAbilityLevels = new();
        /// <summary>
        /// Highest level listed per ability. It is filled together with _workerAbilityLevels and
        /// has the same keys, so an ability found here can be indexed there directly.
        /// </summary>
        private readonly Dictionary<WorkerAbility, int> _maxLevels = new();

        public WorkerAbilityLevelDataAdapter(WorkerAbilityLevelsEntity table, WorkerRarity rarity)
        {
            CheckRarity(rarity);
            // A group has at least one row, so Max below has something to work on; an ability
            // without rows gets no entry in either dictionary.
            foreach (var group in table.Params.GroupBy(p => (WorkerAbility)p.WorkerAbilityId))
            {
                var levels = new Dictionary<int, double>();
                // Add throws when an ability lists the same level twice, which stops the
                // construction rather than letting one row win.
                foreach (var row in group)
                    levels.Add(row.Level, rarity switch
                    {
                        WorkerRarity.Regular => row.RegularPowerFactor,
                        WorkerRarity.Common => row.CommonPowerFactor,
                        WorkerRarity.Rare => row.RarePowerFactor,
                        _ => row.EpicPowerFactor,
                    });
                _workerAbilityLevels.Add(group.Key, levels);
                _maxLevels.Add(group.Key, levels.Keys.Max());
            }
        }

        public double GetPowerFactor(WorkerAbility ability, int level)
        {
            if (!_maxLevels.TryGetValue(ability, out var max))
                throw new KeyNotFoundException($"The ability level table has no rows for {ability}");
            // Only the upper end is clamped. If an ability has rows 1 to 10, level 12 reads row
            // 10, while level 0 stays 0 and throws for want of a row; a gap between the rows
            // throws as well.
            var key = Math.Min(max, level);
            return _workerAbilityLevels[ability].TryGetValue(key, out var factor)
                ? factor
                : throw new KeyNotFoundException($"The ability level table has no row for {ability} at level {key}");
        }
    }

    /// <summary>Effect or cooldown seconds per ability (identifier = the ability's value) for one rarity.</summary>
    public sealed class DurationDataAdapter : IDurationData
    {
        private readonly Dictionary<WorkerAbility, double> _abilityDurations = new();

        /// <summary>
        /// The cooldown flag chooses between the two columns of a rarity, so one class serves both
        /// kinds of duration. Legendary has no arm of its own and ends in the last two, the epic
        /// ones.
        /// </summary>
        public DurationDataAdapter(WorkerAbilityDurationsEntity table, WorkerRarity rarity, bool cooldown)
        {
            CheckRarity(rarity);
            // One row per ability is expected; a second row for the same ability makes Add throw.
            foreach (var row in table.Params)
                _abilityDurations.Add((WorkerAbility)row.WorkerAbilityId, (rarity, cooldown) switch
                {
                    (WorkerRarity.Regular, false) => row.RegularDurationSeconds,
                    (WorkerRarity.Regular, true) => row.RegularCooldownSeconds,
                    (WorkerRarity.Common, false) => row.CommonDurationSeconds,
                    (WorkerRarity.Common, true) => row.CommonCooldownSeconds,
                    (WorkerRarity.Rare, false) => row.RareDurationSeconds,
                    (WorkerRarity.Rare, true) => row.RareCooldownSeconds,
                    (_, false) => row.EpicDurationSeconds,
                    (_, true) => row.EpicCooldownSeconds,
                });
        }

        /// <summary>
        /// Durations do not depend on the ability's level, so nothing is clamped here: the
        /// identifier is cast back to the ability and must match a row exactly.
        /// </summary>
        public double GetDurationInSeconds(int dataIdentifier) =>
            _abilityDurations.TryGetValue((WorkerAbility)dataIdentifier, out var seconds)
                ? seconds
                : throw new KeyNotFoundException($"The ability duration table has no row for {(WorkerAbility)dataIdentifier}");
    }
}
