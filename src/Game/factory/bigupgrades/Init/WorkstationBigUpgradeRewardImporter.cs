/*
 * Indexes the workstation reward table by level once, at construction, so that each lookup
 * afterwards is a single dictionary read.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades.Init;

/// <summary>The big-upgrade rewards of workstations by level; a level without a row yields one item worth nothing.</summary>
public sealed class WorkstationBigUpgradeRewardImporter : AbstractImporter, IRewardData
{
    private readonly Dictionary<int, IRewardItemModel> _byLevel = new();

    public WorkstationBigUpgradeRewardImporter(WorkstationBigUpgradesRewardEntity table)
    {
        ArgumentNullException.ThrowIfNull(table);
        // Add throws on a repeated level, so the table may hold only one row per level.
        foreach (var row in table.Params)
            _byLevel.Add(row.Level, RewardItemModel.FromTableRow(nameof(WorkstationBigUpgradesRewardEntity), row.Level, row.Type, row.SubType, row.Amount));
    }

    /// <summary>
    /// The list is never empty because the reward model reads its first item unchecked; an amount
    /// of 0 adds nothing to a payout.
    /// </summary>
    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) =>
        [_byLevel.TryGetValue(id, out var item) ? item : new RewardItemModel(RewardProcessorType.SuperCash, 0, 0)];
}
