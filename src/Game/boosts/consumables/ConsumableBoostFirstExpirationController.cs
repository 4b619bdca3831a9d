using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// Records, once, that a boost has run out: at start when any recorded boost period has ended, and in play when a
/// running boost stops. The one-time boost offer reads the flag.
/// </summary>
public sealed class ConsumableBoostFirstExpirationController : AbstractController
{
    private readonly OwnershipSavegame _hasExpired;

    public ConsumableBoostFirstExpirationController(IEnumerable<ActiveConsumableBoostModel> entries, ITimedBoostFactorCollectionModel history, ITimeService time,
        OwnershipSavegame hasFirstBoostExpired)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(history);
        ArgumentNullException.ThrowIfNull(time);
        _hasExpired = hasFirstBoostExpired ?? throw new ArgumentNullException(nameof(hasFirstBoostExpired));
        var now = time.ClientUtcNow;
        if (history.TimedBoostFactorModels.Any(m => m.EndAt.CurrentValue < now)) OnBoostExpired();
        // Each entry's changes after its current value, merged; a stop directly after a start is an expiry.
        entries.Select(e => e.IsActive.Skip(1)).Merge().Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => OnBoostExpired()).AddTo(Disposer);
    }

    public void OnBoostExpired() => _hasExpired.IsPurchased.Value = true;
}
