using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>
/// The instant-cash offer of the current district: offered once the super-cash features are unlocked (or factory 1 has
/// prestiged); counts as bought while the district's last purchase lies at most one day back.
/// </summary>
public sealed class InstantCashOfferChooser(
    District district,
    TimedSavegame lastBought,
    IapConfig config,
    Func<bool> superCashFeaturesUnlocked,
    Func<int> factoryOnePrestigeLevel,
    ITimeService time) : AbstractOfferChooser
{
    private readonly BundleId _bundle = IapUtil.GetInstantCashOfferName(district);

    public override LimitedOfferPackage GetOffer() => new(_bundle);

    public override bool HasOffer() => (superCashFeaturesUnlocked() || factoryOnePrestigeLevel() != 0) && !AlreadyBought();

    public override bool AlreadyBought() => !IsDateTimeMoreThanOneDayAgo(lastBought.ExpirationTime.Value, time.ClientLocalNow);

    public override void SetBought() => lastBought.ExpirationTime.Value = time.ClientLocalNow;

    public override double GetOfferDurationInHours() => config.InstantCashOfferDurationInHours;
}
