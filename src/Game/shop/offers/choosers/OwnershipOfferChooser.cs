using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>Base of the choosers that sell one bundle once (per save game or per event): bought is an ownership flag.</summary>
public abstract class OwnershipOfferChooser(BundleId bundle, ReactiveProperty<bool> bought) : AbstractOfferChooser
{
    protected BundleId Bundle => bundle;

    public override LimitedOfferPackage GetOffer() => new(bundle);

    public override bool AlreadyBought() => bought.Value;

    public override void SetBought() => bought.Value = true;
}
