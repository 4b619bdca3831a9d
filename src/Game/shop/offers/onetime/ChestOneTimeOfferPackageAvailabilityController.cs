using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// The one-time chest offer: available online while it has neither expired nor been bought, once the first chest was
/// claimed (its tutorial done) and the first factory has unlocked its <see cref="WorkStationToUnlock"/>th workstation slot.
/// </summary>
public sealed class ChestOneTimeOfferPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public const int WorkStationToUnlock = 7;

    public ChestOneTimeOfferPackageAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivity, ReadOnlyReactiveProperty<bool> expired,
        ReadOnlyReactiveProperty<bool> bought, ReadOnlyReactiveProperty<TutorialState> claimedChestOnceTutorial, ReadOnlyReactiveProperty<int> factoryOneUnlockedSlots)
        : base(model)
    {
        ArgumentNullException.ThrowIfNull(connectivity);
        connectivity.IsConnected.CombineLatest(expired, bought, claimedChestOnceTutorial, factoryOneUnlockedSlots,
                (online, gone, owned, tutorial, slots) => online && !gone && !owned && tutorial == TutorialState.AfterTutorial && slots > WorkStationToUnlock - 1)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
