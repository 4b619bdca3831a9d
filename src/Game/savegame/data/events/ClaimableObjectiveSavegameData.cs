/*
 * Adds a claim flag to an objective: reached but unclaimed is IsCompleted true with the claim
 * leaf's IsPurchased false.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>An objective whose reward is claimed separately.</summary>
public class ClaimableObjectiveSavegameData : AbstractSavegameData
{
    public ObjectiveSavegameData? ObjectiveSavegameData;

    public OwnershipSavegameData? ClaimedOwnershipSavegameData;
}
