using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The window of one time-limited offer over its stored start and expiration (local time): whether it runs now and
/// how long it has left, re-read every second on the game clock and whenever the window is moved.
/// </summary>
public sealed class TimeLimitedOfferSchedulerModel : AbstractModel
{
    private readonly TimeLimitedOfferSavegame _offer;
    private readonly ITimeService _time;
    private readonly ReactiveProperty<bool> _isCurrentOfferValid = new(false);
    private readonly ReactiveProperty<TimeSpan> _currentOfferTimeLeft = new(TimeSpan.Zero);

    public TimeLimitedOfferSchedulerModel(BundleId bundleId, TimeLimitedOfferSavegame offer, ITimeService time, TimeProvider clock)
    {
        BundleId = bundleId;
        _offer = offer ?? throw new ArgumentNullException(nameof(offer));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(clock);
        _isCurrentOfferValid.AddTo(Disposer);
        _currentOfferTimeLeft.AddTo(Disposer);
        Update();
        Observable.Interval(TimeSpan.FromSeconds(1), clock).Subscribe(_ => Update()).AddTo(Disposer);
        offer.OfferStartTimedSavegame.ExpirationTime.Merge(offer.OfferExpirationTimedSavegame.ExpirationTime).Subscribe(_ => Update()).AddTo(Disposer);
    }

    public BundleId BundleId { get; }
    public ReadOnlyReactiveProperty<bool> IsCurrentOfferValid => _isCurrentOfferValid;
    public ReadOnlyReactiveProperty<TimeSpan> CurrentOfferTimeLeft => _currentOfferTimeLeft;

    private void Update()
    {
        var now = _time.ClientLocalNow;
        var start = _offer.OfferStartTimedSavegame.ExpirationTime.Value;
        var end = _offer.OfferExpirationTimedSavegame.ExpirationTime.Value;
        var running = start <= now && now < end;
        _currentOfferTimeLeft.Value = running ? end - now : TimeSpan.Zero;
        _isCurrentOfferValid.Value = running;
    }
}
