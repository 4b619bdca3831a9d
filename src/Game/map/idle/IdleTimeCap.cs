using _Scripts.Core.Models;
using _Scripts.Entities.Boosts.Idle;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The cap rules of a session: a legacy save keeps thirty days for good; otherwise the cap follows the idle time
/// manager, forty-eight hours while it is bought, two hours while not.
/// </summary>
public static class IdleTimeCap
{
    public static void Apply(FactorySessionModel model, IOwnershipModel hasBoughtIdleTimeManager, LegacyMaxIdleTimeModel legacyMaxIdleTime,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(hasBoughtIdleTimeManager);
        ArgumentNullException.ThrowIfNull(legacyMaxIdleTime);
        if (legacyMaxIdleTime.HasLegacyMaxIdleTime.CurrentValue)
        {
            model.SetMaxIdleTimeInSeconds(IdleConstants.LegacyMaxIdleTimeInSeconds);
            return;
        }
        hasBoughtIdleTimeManager.IsPurchased
            .Subscribe(bought => model.SetMaxIdleTimeInSeconds(bought ? IdleConstants.ExtendedMaxIdleTimeInSeconds : IdleConstants.DefaultMaxIdleTimeInSeconds))
            .AddTo(disposer);
    }
}
