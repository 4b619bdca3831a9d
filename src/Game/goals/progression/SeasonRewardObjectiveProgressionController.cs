/*
 * Turns claims of season objectives into progress by subscribing, at construction, to those still
 * unclaimed.
 */
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 for each season objective claimed after construction; those claimed before never count.</summary>
public sealed class SeasonRewardObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public SeasonRewardObjectiveProgressionController(IEnumerable<IClaimableModel> objectives, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        // The filter runs once; Pairwise then needs two values, so the first claim pairs false
        // with true and adds 1.
        foreach (var claimable in objectives.Where(o => !o.IsClaimed.CurrentValue))
            Watch(claimable.IsClaimed.Pairwise().Where(p => !p.Previous && p.Current), _ => Add(1));
    }
}
