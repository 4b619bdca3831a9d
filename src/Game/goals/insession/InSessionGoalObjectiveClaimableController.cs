using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.InSession;

/// <summary>
/// Claims a completed goal. Each reward item is granted in its own guard (an instant-cash item is plain cash of the
/// current district, earned untracked; every other kind goes through the reward facade): a failing item is logged and
/// the others are still paid. Only then is the goal marked claimed, so a claim that throws never leaves a goal marked
/// paid while its rewards were lost. Without a facade (the scenes that only show goals) nothing can be claimed.
/// </summary>
public sealed class InSessionGoalObjectiveClaimableController : AbstractController, IClaimableController
{
    private readonly IObjectiveModel _objective;
    private readonly IClaimableModel _claimable;
    private readonly IRewardProcessorFacade? _rewards;
    private readonly AbstractCurrencyController? _cash;
    private readonly ILogger? _logger;
    private bool _claiming;

    public InSessionGoalObjectiveClaimableController(IObjectiveModel objective, IClaimableModel claimable, IRewardProcessorFacade? rewards,
        AbstractCurrencyController? cash, ILogger? logger = null)
    {
        _objective = objective ?? throw new ArgumentNullException(nameof(objective));
        _claimable = claimable ?? throw new ArgumentNullException(nameof(claimable));
        _rewards = rewards;
        _cash = cash;
        _logger = logger;
    }

    public bool TryClaim()
    {
        if (_claiming || !_objective.IsCompleted.CurrentValue || _claimable.IsClaimed.CurrentValue || _rewards == null) return false;
        _claiming = true;
        try
        {
            foreach (var item in _objective.RewardItems) Grant(item);
            _claimable.SetIsClaimed(true);
            return true;
        }
        finally
        {
            _claiming = false;
        }
    }

    private void Grant(IRewardItemModel item)
    {
        try
        {
            if (item.Type == RewardProcessorType.InstantCash)
            {
                if (_cash == null) throw new InvalidOperationException("No cash controller to pay an instant-cash goal reward.");
                _cash.Earn(item.Amount, CurrencyGainLocation.UnTracked);
            }
            else _rewards!.Process(item);
        }
        catch (Exception e)
        {
            _logger?.Error("Goal {0}: the reward {1} x{2} could not be granted.", e, _objective.ObjectiveId, item.Type, item.Amount);
        }
    }
}
