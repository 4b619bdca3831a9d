using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>The no-ad banner's state: whether its interval since the player last looked at the offer has passed, and whether it is slid out.</summary>
public sealed class NoAdOfferBannerModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _shouldExpandBanner = new(false);
    private readonly ReactiveProperty<bool> _hasTimerPassed = new(false);

    public NoAdOfferBannerModel()
    {
        _shouldExpandBanner.AddTo(Disposer);
        _hasTimerPassed.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> ShouldExpandBanner => _shouldExpandBanner;
    public ReadOnlyReactiveProperty<bool> HasTimerPassed => _hasTimerPassed;

    public void SetShouldExpandBanner(bool value) => _shouldExpandBanner.Value = value;
    public void SetHasTimerPassed(bool value) => _hasTimerPassed.Value = value;
}
