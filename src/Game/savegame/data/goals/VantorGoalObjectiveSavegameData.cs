/*
 * Pairs a claimable objective with an amount; the goal's id lies two levels down, in
 * ObjectiveSavegameData.ObjectiveId.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>One Vantor goal.</summary>
public class VantorGoalObjectiveSavegameData : AbstractSavegameData
{
    public ClaimableObjectiveSavegameData? ClaimableObjectiveSavegameData;

    public CurrencySavegameData? CurrencySavegameData;
}
