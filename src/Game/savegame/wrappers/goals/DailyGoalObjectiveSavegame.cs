/*
 * Wraps the stored state of a daily goal, combining directly bound enum values with child wrappers
 * for claim state, amounts and a countdown. DailyGoalsObjectiveSavegame builds one for each entry
 * of its goal list.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>One daily goal.</summary>
public sealed class DailyGoalObjectiveSavegame : AbstractSavegame
{
    public DailyGoalObjectiveSavegame(DailyGoalObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The three enums are kept in the record as plain stored values, and each lambda writes to
        // its own field, so a change to one does not touch the others.
        Resource = SavegameProperty.BindEnum<Resource>(d.Resource, v => d.Resource = v);
        District = SavegameProperty.BindEnum<District>(d.District, v => d.District = v);
        InSessionGoalDifficulty = SavegameProperty.BindEnum<InSessionGoalDifficulty>(d.InSessionGoalDifficulty, v => d.InSessionGoalDifficulty = v);
        ClaimableObjectiveSavegame = new ClaimableObjectiveSavegame(d.ClaimableObjectiveSavegameData);
        CurrencySavegame = new CurrencySavegame(d.CurrencySavegameData);
        // A second amount of the same type as CurrencySavegame but with its own record; here the
        // wrapper holds a required resource quantity, not money.
        RequiredResourceCurrencySavegame = new CurrencySavegame(d.RequiredResourceCurrencySavegameData);
        // DurationSavegame is not an AbstractSavegame, yet it refuses a null record with the same
        // error, so a goal without this node cannot be wrapped.
        DurationSavegame = new DurationSavegame(d.DurationSavegameData);
    }

    public ReactiveProperty<Resource> Resource { get; }

    public ReactiveProperty<District> District { get; }

    public ReactiveProperty<InSessionGoalDifficulty> InSessionGoalDifficulty { get; }

    public ClaimableObjectiveSavegame ClaimableObjectiveSavegame { get; }

    public CurrencySavegame CurrencySavegame { get; }

    public CurrencySavegame RequiredResourceCurrencySavegame { get; }

    public DurationSavegame DurationSavegame { get; }
}
