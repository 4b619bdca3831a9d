/*
 * Binds an entry that leads to the full-screen VIP offer. Setup ties the trial part to the
 * ownership flag, the entry's own active state to the availability model and the button to the
 * panel's controller, so these have to be assigned before it runs; Localize fills in the texts.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The VIP offer's entry (in the shop's special offers and in the VIP pop-up): what VIP brings, the free-trial part
/// while the player has never been VIP, shown while the offer is available; a tap opens its panel variant.
/// </summary>
public sealed class FullScreenVipSubscriptionOfferShopView : AbstractView
{
    public IOwnershipModel? HasPurchasedFreeSubscriptionOwnershipModel { get; set; }
    /// <summary>
    /// Decides which panel variant this entry opens, so entries in different places can share this
    /// view.
    /// </summary>
    public IVisibleController? VipFullScreenOfferVisibleController { get; set; }
    /// <summary>
    /// Optional: without it nothing here changes the entry's active state.
    /// </summary>
    public IapPackageAvailabilityModel? AvailabilityModel { get; set; }
    public VipOffersConfig Config { get; set; } = new();

    public Button? OpenOfferButton { get; set; }
    public Text? HeaderText { get; set; }
    public Text? MoreInfoText { get; set; }
    public Text? DrGeniusText { get; set; }
    public Text? VipStatusText { get; set; }
    public Text? IdleCashText { get; set; }
    public Engine.SceneObject? FreeTrialParent { get; set; }
    public Text? FreeTrialText { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var free = HasPurchasedFreeSubscriptionOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP entry has no free-trial flag.");
        // Required even when the layout has no button, so a wrongly wired entry fails at setup and
        // not at the first tap.
        var panel = VipFullScreenOfferVisibleController ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP entry opens no panel.");
        // The flag is inverted: once the trial has been used (true), its part is hidden.
        free.IsPurchased.Subscribe(used => FreeTrialParent?.SetActive(!used)).AddTo(d);
        AvailabilityModel?.IsAvailable.Subscribe(SceneObject.SetActive).AddTo(d);
        OpenOfferButton?.OnClickAsObservable().Subscribe(_ => panel.Open()).AddTo(d);
    }

    protected override void Localize()
    {
        if (HeaderText != null) HeaderText.Value = LocalizationService.BecomeVip();
        if (MoreInfoText != null) MoreInfoText.Value = LocalizationService.ClickForMoreInformation();
        if (DrGeniusText != null) DrGeniusText.Value = LocalizationService.SuperWorkerName(WorkerId.L_DrGenius);
        if (VipStatusText != null) VipStatusText.Value = LocalizationService.VipStatus();
        if (IdleCashText != null) IdleCashText.Value = LocalizationService.AmountTimesIdleCash(Config.IdleCashFactor);
        // Written whether or not the trial part is showing, so the text is ready if the part
        // appears later.
        if (FreeTrialText != null) FreeTrialText.Value = LocalizationService.TryForFree();
    }

    protected override void OnDispose() { }
}
