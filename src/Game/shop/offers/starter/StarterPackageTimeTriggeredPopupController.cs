using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// Offers the starter package again when idle cash is collected, at most once every 24 hours per factory: then it
/// triggers the pop-up and stamps the time of display, whether or not the pop-up started.
/// </summary>
public sealed class StarterPackageTimeTriggeredPopupController : BaseStarterPackagePopUpController
{
    public static readonly TimeSpan TimeUntilOfferIsDisplayedAgain = TimeSpan.FromHours(24);

    public StarterPackageTimeTriggeredPopupController(IConnectivityService connectivity, IVisibleController iapPackagePanel, IOwnershipModel starterPackageOwnership,
        ITutorialModel starterPackageUnlockTutorial, PanelSystemModel panelSystem, ReadOnlyReactiveProperty<bool> prestigeRewardsPending, Factory factory,
        PanelQueueController panelQueue, StarterPackagePopUpTimer timer, TimeProvider clock, ReadOnlyReactiveProperty<bool> idleCashCollected,
        StarterPackageTimeTriggeredPopupModel shown)
        : base(connectivity, iapPackagePanel, starterPackageOwnership, starterPackageUnlockTutorial, panelSystem, prestigeRewardsPending, factory, panelQueue, timer, clock)
    {
        ArgumentNullException.ThrowIfNull(idleCashCollected);
        ArgumentNullException.ThrowIfNull(shown);
        idleCashCollected.Where(collected => collected).Subscribe(_ =>
        {
            var now = Clock.GetUtcNow().UtcDateTime;
            var last = shown.StarterPackageDisplayedLastTime.CurrentValue;
            if ((now - last).TotalDays < TimeUntilOfferIsDisplayedAgain.TotalDays || StarterPackageOwnership.IsPurchased.CurrentValue) return;
            TriggerPopUp(false);
            shown.UpdateStarterPackageDisplayedLastTime(now);
        }).AddTo(Disposer);
    }
}
