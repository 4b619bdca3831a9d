using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>
/// Claims one season objective: only a completed, unclaimed one. Before anything changes it checks that every reward
/// item can be granted here (a boost needs its boost's controller, instant cash the receive controller, any other kind
/// a processor); if one cannot, the claim is refused and logged and nothing is stored, so no reward is lost. Then it
/// stores the claimed flag, raises the badge tier of a badge objective and grants the items in order: boosts to their
/// controller with the received panel, the rest through the reward processors (instant cash also opens its
/// stored-in-inventory panel for one item).
/// </summary>
public sealed class EventSeasonsObjectiveClaimableController : AbstractController, IClaimableController
{
    private readonly IEventSeasonObjectiveModel _objective;
    private readonly IClaimableModel _claimable;
    private readonly IRewardProcessorFacade _rewards;
    private readonly EventSeasonBadgeController _badge;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> _boosts;
    private readonly InstantCashItemReceiveController? _instantCash;
    private readonly ILogger _logger;

    public EventSeasonsObjectiveClaimableController(IEventSeasonObjectiveModel objective, IClaimableModel claimable, IRewardProcessorFacade rewards,
        EventSeasonBadgeController badge, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts, InstantCashItemReceiveController? instantCash, ILogger logger)
    {
        _objective = objective ?? throw new ArgumentNullException(nameof(objective));
        _claimable = claimable ?? throw new ArgumentNullException(nameof(claimable));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _badge = badge ?? throw new ArgumentNullException(nameof(badge));
        _boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
        _instantCash = instantCash;
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public bool TryClaim()
    {
        if (!_objective.IsCompleted.CurrentValue || _claimable.IsClaimed.CurrentValue) return false;
        var missing = SeasonRewardGrant.FirstUngrantable(_objective.RewardItems, _rewards, _boosts, _instantCash);
        if (missing != null)
        {
            _logger.Error("Season objective {0} cannot be claimed here: nothing grants its {1} reward (sub-type {2}).", _objective.ObjectiveId, missing.Type, missing.SubType);
            return false;
        }
        _claimable.SetIsClaimed(true);
        if (_objective.IsBadgeObjective) _badge.UnlockTier(_objective.EventSeasonBadgeTier);
        foreach (var item in _objective.RewardItems) SeasonRewardGrant.Grant(item, _rewards, _boosts, _instantCash, showPanels: true);
        return true;
    }
}
