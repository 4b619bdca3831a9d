/*
 * Joins an objective with a separate record of its claim, so an objective can be reached while its
 * reward is still open: IsCompleted is then true and the claim not yet owned. EventSeasonSavegame
 * uses it for both of its objective lists.
 */
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>An objective whose reward is claimed separately.</summary>
public sealed class ClaimableObjectiveSavegame : AbstractSavegame
{
    public ClaimableObjectiveSavegame(ClaimableObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        ObjectiveSavegame = new ObjectiveSavegame(d.ObjectiveSavegameData);
        ClaimedOwnershipSavegame = new OwnershipSavegame(d.ClaimedOwnershipSavegameData);
    }

    public ObjectiveSavegame ObjectiveSavegame { get; }

    public OwnershipSavegame ClaimedOwnershipSavegame { get; }
}
