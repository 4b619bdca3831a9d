using _Scripts.Core;
using _Scripts.Services.Iap;
using _Scripts.Services.Savegame.Savegame;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The one place a delivered season pass is written, shared by every scene of the run. The pass belongs to the season
/// its offer was shown for (<see cref="OfferShownFor"/>), or, when no offer named one, to the season running at the
/// delivery. It is stored on that season's entry at once, also when that season ended meanwhile: its premium rewards
/// are then paid at the season end. Scenes never hold the purchase themselves; they mirror the stored flag. A
/// delivery with no season to own it is logged and sets nothing.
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
    }

    /// <summary>Whether a delivered pass would find its season: one its offer was shown for, else one running now.</summary>
    public bool HasSeasonToOwnPass => _offeredSeasonId != null || _running.TryGetRunningEventSeasonId(out _);

    /// <summary>Stores the pass on the offered (else the running) season; false when there is none.</summary>
    public bool PurchaseSeasonPass()
    {
        int id;
        if (_offeredSeasonId is { } offered) id = offered;
        else if (!_running.TryGetRunningEventSeasonId(out id))
        {
            _logger.Warning("No running Event Season found, cannot purchase Season Pass");
            return false;
        }
        var entry = _seasons.EventSeasonSavegames.FirstOrDefault(s => s.EventSeasonId.Value == id);
        if (entry == null)
        {
            _logger.Warning("No stored Event Season {0} found, cannot purchase Season Pass", id);
            return false;
        }
        entry.SeasonPassOwnershipSavegame.IsPurchased.Value = true;
        return true;
    }
}
