/*
 * Combines VIP ownership, connection and tutorial progress into the VIP offer's availability. The
 * constructor subscribes once and each input change rewrites the model until disposal.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>The VIP subscription offer: available online to a player who is not VIP, once the unlocked-shop tutorial has run.</summary>
public sealed class VipSubscriptionOfferAvailabilityController : AbstractIapPackageAvailabilityController
{
    public VipSubscriptionOfferAvailabilityController(IapPackageAvailabilityModel model, IOwnershipModel hasVipOwnershipModel,
        IConnectivityService connectivityService, ITutorialModel unlockedIapShopTutorialModel) : base(model)
    {
        ArgumentNullException.ThrowIfNull(hasVipOwnershipModel);
        ArgumentNullException.ThrowIfNull(connectivityService);
        ArgumentNullException.ThrowIfNull(unlockedIapShopTutorialModel);
        // The tutorial test compares enum order, so each state valued above TutorialRunning
        // passes; reordering TutorialState would change this rule. Becoming VIP or going offline
        // turns the offer off at once.
        hasVipOwnershipModel.IsPurchased.CombineLatest(connectivityService.IsConnected, unlockedIapShopTutorialModel.CurrentState,
                (vip, online, tutorial) => !vip && online && tutorial > TutorialState.TutorialRunning)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
