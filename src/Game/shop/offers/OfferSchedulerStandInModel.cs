using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// Stand-in for the shop's limited-offer schedule of one offer bundle until the shop exists: whether its offer runs
/// now and how long it has left. Each kind of offer has its own sealed model over it.
/// </summary>
public abstract class OfferSchedulerStandInModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isCurrentOfferValid = new(false);
    private readonly ReactiveProperty<TimeSpan> _currentOfferTimeLeft = new(TimeSpan.Zero);

    protected OfferSchedulerStandInModel(BundleId bundleId)
    {
        BundleId = bundleId;
        _isCurrentOfferValid.AddTo(Disposer);
        _currentOfferTimeLeft.AddTo(Disposer);
    }

    public BundleId BundleId { get; }
    public ReadOnlyReactiveProperty<bool> IsCurrentOfferValid => _isCurrentOfferValid;
    public ReadOnlyReactiveProperty<TimeSpan> CurrentOfferTimeLeft => _currentOfferTimeLeft;

    public void SetOffer(bool valid, TimeSpan timeLeft)
    {
        _currentOfferTimeLeft.Value = timeLeft;
        _isCurrentOfferValid.Value = valid;
    }
}
