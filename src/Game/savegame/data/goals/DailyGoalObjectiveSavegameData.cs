/*
 * Describes one daily goal: its resource, district and difficulty, its progress and claim state,
 * two amounts and a countdown.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>One daily goal.</summary>
public class DailyGoalObjectiveSavegameData : AbstractSavegameData
{
    [RowId<Resource>]
    public int Resource;

    [RowId<District>]
    public int District;

    /// <summary>
    /// DailyGoalsObjectiveSavegameData uses this field as the list key, so it identifies the goal
    /// within that list.
    /// </summary>
    public int InSessionGoalDifficulty;

    public ClaimableObjectiveSavegameData? ClaimableObjectiveSavegameData;

    public CurrencySavegameData? CurrencySavegameData;

    public CurrencySavegameData? RequiredResourceCurrencySavegameData;

    public DurationSavegameData? DurationSavegameData;
}
