/*
 * Binds the VIP offer's widgets to two subscription price models, a free-trial flag and two panel
 * variants. The models and controllers have to be assigned before Setup runs, which checks the
 * required ones and then subscribes to them. Price texts pass through UpdateButtonPriceText,
 * called on each price or trial change and at the end of Localize; the fixed texts are written by
 * Localize alone. Purchases go out through the button controllers, and closing goes through the
 * visible controllers, whose models in turn decide whether this object is active.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Prices;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The full-screen VIP offer: what VIP brings (the VIP super worker, the VIP status, doubled idle cash, the badge), the
/// weekly and the monthly subscription with their store prices, and the legal note. One panel serves two panel
/// variants, the stackable one (opened over other panels) and the non-stackable one: it shows while either is open
/// and its close button closes both. A buy button starts its subscription's purchase and stays disabled until the
/// store can sell it. Until the player has once been VIP the monthly button offers the free trial.
/// </summary>
public sealed class FullScreenVipSubscriptionOfferPanelView : AbstractView
{
    public IapPurchaseModel? WeeklyIapPurchaseModel { get; set; }
    public IapPurchaseModel? MonthlyIapPurchaseModel { get; set; }
    /// <summary>
    /// Unlike the price models, the purchase controllers are not checked in Setup: without one the
    /// button still follows the store's state, but a click starts nothing.
    /// </summary>
    public IapBundlePurchaseButtonController? WeeklyPurchaseButtonController { get; set; }
    public IapBundlePurchaseButtonController? MonthlyPurchaseButtonController { get; set; }
    /// <summary>
    /// True once the free trial is used up; it only changes the monthly button's text here.
    /// </summary>
    public IOwnershipModel? HasPurchasedFreeSubscriptionOwnershipModel { get; set; }
    public IVisibleModel? StackableVisibleModel { get; set; }
    public IVisibleController? StackableVisibleController { get; set; }
    public IVisibleModel? NonStackableVisibleModel { get; set; }
    public IVisibleController? NonStackableVisibleController { get; set; }
    /// <summary>
    /// Supplies the factor for the monthly price per week, the idle cash factor and the trial's
    /// length in days; a default instance stands in when none is assigned.
    /// </summary>
    public VipOffersConfig Config { get; set; } = new();

    /// <summary>
    /// The widgets from here on are optional: each use checks for null, so a layout may leave some
    /// out without breaking the rest.
    /// </summary>
    public Text? TitleText { get; set; }
    public Text? DrGeniusText { get; set; }
    public Text? LegendarySuperWorkerText { get; set; }
    public Text? DrGeniusDescriptionText { get; set; }
    public Text? VipStatusText { get; set; }
    public Text? IdleCashText { get; set; }
    public Text? VipBadgeText { get; set; }
    public Text? WeeklyTitleText { get; set; }
    public Text? MonthlyTitleText { get; set; }
    public Text? TosDescriptionText { get; set; }
    public Text? ViewTermsOfServiceText { get; set; }
    public Text? ViewPrivacyPolicyText { get; set; }
    public Text? BestValueText { get; set; }
    public Button? WeeklyPurchaseButton { get; set; }
    public Button? MonthlyPurchaseButton { get; set; }
    public Text? WeeklyButtonText { get; set; }
    public Text? MonthlyButtonText { get; set; }
    public Text? WeeklySubscriptionWeeklyPrice { get; set; }
    public Text? MonthlySmallSubText { get; set; }
    public Text? MonthlyBigText { get; set; }
    public Button? CloseButton { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        // The required models are all checked before the first subscription, so a missing one
        // stops Setup with a message naming the object and leaves nothing half bound.
        var weekly = WeeklyIapPurchaseModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP offer has no weekly price.");
        var monthly = MonthlyIapPurchaseModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP offer has no monthly price.");
        var free = HasPurchasedFreeSubscriptionOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP offer has no free-trial flag.");
        var stackable = StackableVisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP offer has no stackable panel.");
        var nonStackable = NonStackableVisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP offer has no non-stackable panel.");
        // Both flags feed one active state, so switching between variants keeps the panel up: open
        // and closed gives true, and only closed with closed hides it.
        stackable.Visible.CombineLatest(nonStackable.Visible, (a, b) => a || b).Subscribe(SceneObject.SetActive).AddTo(d);
        // The monthly price per week is worked out from both the price string and the numeric
        // price. These are separate streams, so each one triggers a full rewrite, and a text built
        // between the two changes is replaced by the second.
        Observable.Merge(free.IsPurchased.AsUnitObservable(), weekly.LocalizedPriceString.AsUnitObservable(), monthly.LocalizedPriceString.AsUnitObservable(),
            weekly.LocalizedPrice.AsUnitObservable(), monthly.LocalizedPrice.AsUnitObservable()).Subscribe(_ => UpdateButtonPriceText()).AddTo(d);
        SetupBuyButton(WeeklyPurchaseButton, weekly, WeeklyPurchaseButtonController, d);
        SetupBuyButton(MonthlyPurchaseButton, monthly, MonthlyPurchaseButtonController, d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Close()).AddTo(d);
    }

    /// <summary>
    /// Ties one button to its own price model, so the weekly and monthly subscriptions can become
    /// purchasable independently of each other.
    /// </summary>
    private static void SetupBuyButton(Button? button, IapPurchaseModel model, IapBundlePurchaseButtonController? controller, CompositeDisposable d)
    {
        if (button == null) return;
        model.IsPurchasable.Subscribe(purchasable => button.Interactable = purchasable).AddTo(d);
        // Purchasability is checked again at the click, so the purchase does not rely on the
        // button's Interactable state alone.
        button.OnClickAsObservable().Where(_ => model.IsPurchasable.CurrentValue).Subscribe(_ => controller?.Purchase()).AddTo(d);
    }

    /// <summary>
    /// Closes both variants without asking which is open, because one left open would keep the
    /// shared panel visible. The panel is not hidden here; it goes when both models report not
    /// visible.
    /// </summary>
    private void Close()
    {
        StackableVisibleController?.Close(CloseSource.UiInteraction);
        NonStackableVisibleController?.Close(CloseSource.UiInteraction);
    }

    /// <summary>The weekly price and its per-week line, the monthly price per week and per month, and the monthly button's text.</summary>
    public void UpdateButtonPriceText()
    {
        // The method is public and also runs from Localize, where Setup's checks do not protect
        // it, so it leaves the texts as they are while either price model is missing.
        if (WeeklyIapPurchaseModel is not { } weekly || MonthlyIapPurchaseModel is not { } monthly) return;
        var weeklyPrice = weekly.LocalizedPriceString.CurrentValue;
        if (WeeklyButtonText != null) WeeklyButtonText.Value = weeklyPrice;
        if (WeeklySubscriptionWeeklyPrice != null) WeeklySubscriptionWeeklyPrice.Value = LocalizationService.PricePerWeek(weeklyPrice);
        // What the monthly subscription charges, beside its price per week: a price per week alone would hide the amount billed.
        if (MonthlySmallSubText != null) MonthlySmallSubText.Value = LocalizationService.PricePerMonth(monthly.LocalizedPriceString.CurrentValue);
        // The monthly price is scaled by the configured factor to a weekly amount, which can be
        // compared with the weekly subscription's line.
        if (MonthlyBigText != null)
            MonthlyBigText.Value = LocalizationService.PricePerWeek(
                LocalizedPriceUtil.GetLocalizedPriceStringWithFactor(monthly.LocalizedPriceString.CurrentValue, monthly.LocalizedPrice.CurrentValue, Config.MonthlyPricePerWeekFactor));
        // Holds no price, but is localized here; Localize reaches it through its closing call.
        if (BestValueText != null) BestValueText.Value = LocalizationService.BestValue();
        // A missing flag counts as trial not used, because null is not equal to true. The button
        // shows the plain monthly price only once the flag is true.
        if (MonthlyButtonText != null)
            MonthlyButtonText.Value = HasPurchasedFreeSubscriptionOwnershipModel?.IsPurchased.CurrentValue == true
                ? monthly.LocalizedPriceString.CurrentValue
                : LocalizationService.TryForFree();
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.BecomeVip();
        if (DrGeniusText != null) DrGeniusText.Value = LocalizationService.SuperWorkerName(WorkerId.L_DrGenius);
        if (LegendarySuperWorkerText != null) LegendarySuperWorkerText.Value = LocalizationService.SuperWorkerRarityLabel(WorkerRarity.Legendary);
        if (DrGeniusDescriptionText != null) DrGeniusDescriptionText.Value = LocalizationService.WorkerAbilityDescription(WorkerAbility.ImportPipeline, 0);
        if (VipStatusText != null) VipStatusText.Value = LocalizationService.VipStatus();
        if (IdleCashText != null) IdleCashText.Value = LocalizationService.AmountTimesIdleCash(Config.IdleCashFactor);
        if (VipBadgeText != null) VipBadgeText.Value = LocalizationService.ExclusiveVipPatch();
        if (WeeklyTitleText != null) WeeklyTitleText.Value = LocalizationService.WeeklyVip();
        if (MonthlyTitleText != null) MonthlyTitleText.Value = LocalizationService.MonthlyVip();
        if (ViewTermsOfServiceText != null) ViewTermsOfServiceText.Value = LocalizationService.TermsOfService();
        if (ViewPrivacyPolicyText != null) ViewPrivacyPolicyText.Value = LocalizationService.PrivacyPolicy();
        if (TosDescriptionText != null) TosDescriptionText.Value = LocalizationService.SubscriptionsLegalDescription(Config.FreeTrialDays);
        // The price lines get their wording from the localization service too, so they have to be
        // rebuilt together with the fixed texts.
        UpdateButtonPriceText();
    }

    /// <summary>
    /// Nothing to release by hand: the subscriptions made in Setup belong to the Disposer.
    /// </summary>
    protected override void OnDispose() { }
}
