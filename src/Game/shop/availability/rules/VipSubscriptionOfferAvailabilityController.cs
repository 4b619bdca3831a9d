using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.Connectivity;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>The VIP subscription offer: available online to a player who is not VIP, once the unlocked-shop tutorial has run.</summary>
public sealed class VipSubscriptionOfferAvailabilityController : AbstractIapPackageAvailabilityController
{
    public VipSubscriptionOfferAvailabilityController(IapPackageAvailabilityModel model, IOwnershipModel hasVipOwnershipModel,
        IConnectivityService connectivityService, ITutorialModel unlockedIapShopTutorialModel) : base(model)
    {
        ArgumentNullException.ThrowIfNull(hasVipOwnershipModel);
        ArgumentNullException.ThrowIfNull(connectivityService);
        ArgumentNullException.ThrowIfNull(unlockedIapShopTutorialModel);
        hasVipOwnershipModel.IsPurchased.CombineLatest(connectivityService.IsConnected, unlockedIapShopTutorialModel.CurrentState,
                (vip, online, tutorial) => !vip && online && tutorial > TutorialState.TutorialRunning)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
