using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// The one place a delivered season pass is written, shared by every scene of the run. The pass belongs to the season
/// its offer was shown for (<see cref="OfferShownFor"/>), else to the season running at the delivery, else to the
/// current season (the next one announced, or the last one while its end is not paid yet): a pass paid for is never
/// thrown away because the clock stands between seasons. It is stored on that season's entry at once, also when that
/// season ended meanwhile: its premium rewards are then paid at the season end. A season whose end was paid already
/// cannot own it. Scenes never hold the purchase themselves; they mirror the stored flag. When no season can own the
/// pass, <see cref="HasSeasonToOwnPass"/> is false and the store keeps the purchase; as soon as a season can own it
/// again, the store is asked to hand its pending purchases over once more.
/// </summary>
public sealed class SeasonPassPurchaseProcessor : AbstractDisposable
{
    private readonly AllEventSeasonsSavegame _seasons;
    private readonly IRunningEventSeasonSource _running;
    private readonly ILogger _logger;
    private int? _offeredSeasonId;

    public SeasonPassPurchaseProcessor(AllEventSeasonsSavegame seasons, IRunningEventSeasonSource running, ILogger logger)
    {
        _seasons = seasons ?? throw new ArgumentNullException(nameof(seasons));
        _running = running ?? throw new ArgumentNullException(nameof(running));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>Remembers the season whose pass the player is offered; a purchase delivered later belongs to it.</summary>
    public void OfferShownFor(int eventSeasonId) => _offeredSeasonId = eventSeasonId;

    /// <summary>Listens to a scene's store for delivered passes, for as long as <paramref name="sceneDisposer"/> lives.</summary>
    public void Attach(IIapService store, CompositeDisposable sceneDisposer)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(sceneDisposer);
        store.OnPurchaseDelivered.Where(b => b.BundleId == BundleId.Season_Pass_Offer).Subscribe(_ => PurchaseSeasonPass()).AddTo(sceneDisposer);
        // A pass refused while no season could own it is delivered once one can, not only at the next start or restore.
        _running.Changed.Select(_ => HasSeasonToOwnPass).Prepend(HasSeasonToOwnPass).DistinctUntilChanged().Skip(1).Where(can => can)
            .Subscribe(_ => store.DeliverPendingPurchases()).AddTo(sceneDisposer);
    }

    /// <summary>Whether a delivered pass would find a season to own it now.</summary>
    public bool HasSeasonToOwnPass => SeasonToOwnPass() != null;

    /// <summary>Stores the pass on the season that owns it (see the class); false, with a warning, when none can.</summary>
    public bool PurchaseSeasonPass()
    {
        var entry = SeasonToOwnPass();
        if (entry == null)
        {
            _logger.Warning("No Event Season can own the Season Pass now; the store keeps the purchase until one can");
            return false;
        }
        entry.SeasonPassOwnershipSavegame.IsPurchased.Value = true;
        return true;
    }

    private EventSeasonSavegame? SeasonToOwnPass()
    {
        if (_offeredSeasonId is { } offered && Owner(offered) is { } shownFor) return shownFor;
        if (_running.TryGetRunningEventSeasonId(out var running) && Owner(running) is { } runs) return runs;
        return _running.TryGetCurrentEventSeasonId(out var current) ? Owner(current) : null;
    }

    private EventSeasonSavegame? Owner(int eventSeasonId) =>
        _seasons.EventSeasonSavegames.FirstOrDefault(s => s.EventSeasonId.Value == eventSeasonId && !s.HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value);
}
