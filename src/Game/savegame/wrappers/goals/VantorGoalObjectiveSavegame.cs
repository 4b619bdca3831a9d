/*
 * Wraps one entry of the Vantor goal list as a claim state and an amount, each in its own child
 * wrapper.
 */
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>One Vantor goal.</summary>
public sealed class VantorGoalObjectiveSavegame : AbstractSavegame
{
    public VantorGoalObjectiveSavegame(VantorGoalObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The child holds the claim state over its own sub-record, so claiming does not alter the
        // amount bound below.
        ClaimableObjectiveSavegame = new ClaimableObjectiveSavegame(d.ClaimableObjectiveSavegameData);
        CurrencySavegame = new CurrencySavegame(d.CurrencySavegameData);
    }

    public ClaimableObjectiveSavegame ClaimableObjectiveSavegame { get; }

    public CurrencySavegame CurrencySavegame { get; }
}
