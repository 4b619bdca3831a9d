using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Choosers;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>Base of the offer choosers: the interface forwards to overridable operations; the end-of-window hook does nothing unless overridden.</summary>
public abstract class AbstractOfferChooser : IOfferChooser
{
    LimitedOfferPackage IOfferChooser.GetOffer() => GetOffer();
    bool IOfferChooser.HasOffer() => HasOffer();
    bool IOfferChooser.AlreadyBought() => AlreadyBought();
    void IOfferChooser.SetBought() => SetBought();
    double IOfferChooser.GetOfferDurationInHours() => GetOfferDurationInHours();
    void IOfferChooser.OnOfferExpired() => OnOfferExpired();

    public abstract LimitedOfferPackage GetOffer();
    public abstract bool HasOffer();
    public abstract bool AlreadyBought();
    public abstract void SetBought();
    public abstract double GetOfferDurationInHours();
    public virtual void OnOfferExpired() { }

    /// <summary>True when <paramref name="dateTime"/> lies more than one day after <paramref name="lastBought"/>.</summary>
    public static bool IsDateTimeMoreThanOneDayAgo(DateTime lastBought, DateTime dateTime) => (dateTime - lastBought).TotalDays > 1.0;
}
