namespace _Scripts.Core.Shop.Offers.Choosers;

/// <summary>
/// The rules of one family of limited offers, which its schedule asks at every check: which bundle is on offer now,
/// whether an offer may be made, whether the current one was bought, how long a window may last at most; and the two
/// notices: a purchase, and the start of a new window (the previous one is over).
/// </summary>
public interface IOfferChooser
{
    LimitedOfferPackage GetOffer();
    bool HasOffer();
    bool AlreadyBought();
    void SetBought();
    double GetOfferDurationInHours();
    void OnOfferExpired();
}
