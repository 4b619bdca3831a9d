/*
 * Fills one shop card from a bundle and its configs and forwards taps to an offer selection
 * controller. The creator assigns the properties first, since Setup throws without a Bundle or an
 * OfferSelectionController; the other models and widgets are optional and skipped when null. Setup
 * wires the tap and the countdown, applies the offer's look, then calls Localize, which writes the
 * texts and runs UpdateShowCase and UpdateTimer. The showcase item is worked out from the bundle
 * on each read, so nothing has to be kept in step with it.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>
/// A full-screen offer's entry in the shop: the package's title, its ribbon, the item it leads with and, for a
/// scheduled offer, the time left; a tap (not the end of a scroll of the shop list) opens the package in the
/// full-screen offer panel, closing the pop-up that holds the entry first when there is one.
/// </summary>
public sealed class FullScreenOfferShopView : AbstractView
{
    public BundleId BundleId { get; set; }
    public BundleModel? Bundle { get; set; }
    public FullScreenOffersConfig? FullScreenOffersConfig { get; set; }
    public IOfferSelectionController? OfferSelectionController { get; set; }
    /// <summary>
    /// Null means the offer has no time limit: Setup then hides the timer container and makes no
    /// countdown subscription.
    /// </summary>
    public AbstractLimitedOfferScheduleModel? LimitedOfferScheduleModel { get; set; }
    public IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? ConsumableBoostModels { get; set; }
    public ConsumableBoostConfig? BoostConfig { get; set; }
    public ReadOnlyReactiveProperty<bool>? PanelScrollModel { get; set; }
    public IVisibleController? FactoryPopUpVisibleController { get; set; }

    public Button? OpenOfferButton { get; set; }
    public Text? HeaderText { get; set; }
    public Text? PackageSubtitleText { get; set; }
    public Engine.SceneObject? RibbonParent { get; set; }
    public Text? RibbonText { get; set; }
    public Image? ShowCaseItemIcon { get; set; }
    public Text? ShowCaseItemText { get; set; }
    public Text? ShowCaseItemIconText { get; set; }
    public Engine.SceneObject? TimerContainer { get; set; }
    public Text? TimerText { get; set; }
    public Image? BackgroundImage { get; set; }
    public Image? ForegroundImage { get; set; }
    public Image? BannerImage { get; set; }

    /// <summary>The item the entry advertises: the bundle's lead boost, else its first item.</summary>
    public AbstractItemModel? ShowCaseItem => Bundle == null ? null : GetShowCaseItem(Bundle);

    protected override void Setup()
    {
        var d = Disposer!;
        var selection = OfferSelectionController ?? throw new InvalidOperationException(SceneObject.Name + ": the entry opens no offer.");
        _ = Bundle ?? throw new InvalidOperationException(SceneObject.Name + ": the entry has no bundle.");
        // The scroll state is read at the moment of the click, and a null PanelScrollModel lets
        // each click through.
        OpenOfferButton?.OnClickAsObservable().Where(_ => PanelScrollModel?.CurrentValue != true).Subscribe(_ =>
        {
            FactoryPopUpVisibleController?.Close(CloseSource.UiInteraction);
            selection.OpenOffer(BundleId);
        }).AddTo(d);
        TimerContainer?.SetActive(LimitedOfferScheduleModel != null);
        // A reactive property emits its current value on subscribing, so the timer text is written
        // during Setup and then on each change.
        LimitedOfferScheduleModel?.CurrentOfferTimeLeft.Subscribe(_ => UpdateTimer()).AddTo(d);
        // The styling needs both configs; if either is missing, the images keep the look they were
        // built with.
        if (FullScreenOffersConfig is { } config && BoostConfig != null)
        {
            var setting = config.GetFullScreenOfferSettingForBundleId(BundleId);
            // The card takes the light end of the offer's gradient, so it stands out from the shop behind it.
            if (BackgroundImage != null)
            {
                BackgroundImage.Sprite = SpriteLibrary.Get(setting.Background);
                BackgroundImage.Color = setting.Top;
            }
            if (ForegroundImage != null) ForegroundImage.Sprite = SpriteLibrary.Get(setting.MainSprite);
            if (BannerImage != null) BannerImage.Color = setting.Banner;
        }
        // Comes last because it reads BundleId, Bundle and the models, and it can throw on an item
        // the card can't show.
        Localize();
    }

    /// <summary>The bundle's first boost of the type it gives most of; failing that, its first item.</summary>
    public static AbstractItemModel? GetShowCaseItem(BundleModel bundle)
    {
        var lead = FullScreenOfferPanelItemView.LeadBoostType(bundle);
        // When no boost in the bundle matches the lead type, as in a bundle of currency alone, the
        // first item is used; an empty bundle gives null.
        return bundle.Items.OfType<ConsumableBoostItemModel>().FirstOrDefault(b => b.ConsumableBoostType == lead) ?? bundle.Items.FirstOrDefault();
    }

    private void UpdateTimer()
    {
        // Rounds down to whole seconds and stops at zero: 59.9 s is shown as 59, and -0.5 s, which
        // floors to -1, as 0.
        if (TimerText != null && LimitedOfferScheduleModel != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, Math.Floor(LimitedOfferScheduleModel.CurrentOfferTimeLeft.CurrentValue.TotalSeconds)), 2);
    }

    protected override void Localize()
    {
        if (PackageSubtitleText != null) PackageSubtitleText.Value = LocalizationService.ClickForMoreInformation();
        if (HeaderText != null) HeaderText.Value = LocalizationService.IapPackageTitle(BundleId);
        var ribbon = LocalizationService.IapPackageRibbonText(BundleId);
        if (RibbonText != null) RibbonText.Value = ribbon;
        // The ribbon's parent is hidden for a package without ribbon text, so no empty ribbon is
        // left on the card.
        RibbonParent?.SetActive(!string.IsNullOrEmpty(ribbon));
        UpdateShowCase();
        UpdateTimer();
    }

    /// <summary>
    /// Picks text, icon and icon text by the kind of the lead item, then writes all three together.
    /// Every case that reaches the writes must set text and icon; iconText stays empty unless a
    /// boost sets it, which clears an earlier value.
    /// </summary>
    private void UpdateShowCase()
    {
        string text, iconText = "", icon;
        var item = ShowCaseItem;
        switch (item)
        {
            case null:
                // An unset or empty bundle has no item to show, so the showcase widgets keep their
                // present content.
                return;
            case CurrencyItemModel { CurrencyType: RewardType.SuperCash } c:
                text = LocalizationService.SupercashAmount(c.Amount);
                icon = "SuperCash";
                break;
            case CurrencyItemModel { CurrencyType: RewardType.SuperGem } g:
                text = LocalizationService.SuperGemsAmount(g.Amount);
                icon = "SuperGem";
                break;
            case ConsumableBoostItemModel b:
                var model = ConsumableBoostModels?.GetValueOrDefault(b.ConsumableBoostType);
                // With a model the text is how long the boost lasts and the icon text its factor;
                // without one the text falls back to the number of boosts in the item.
                text = model == null ? LocalizationService.TimesAmount(b.Amount) : LocalizationService.TimeWithInlineSprite(model.BoostDurationInSeconds.CurrentValue, 2);
                // The factor is shown as a whole number, with halves going to the even neighbour:
                // 2.5 becomes 2 and 3.5 becomes 4.
                iconText = model == null ? "" : LocalizationService.AmountTimes((int)Math.Round(model.BoostFactor.CurrentValue, MidpointRounding.ToEven));
                icon = BoostConfig?.GetBoostIcon(b.ConsumableBoostType) ?? "boost";
                break;
            default:
                // Also reached by currency items other than the two handled above. The exception
                // passes through Localize into Setup, so a new kind of lead item needs its own
                // case here before a bundle can start with it.
                throw new ArgumentException($"{nameof(FullScreenOfferShopView)} does not show {item.ItemType} items.");
        }
        if (ShowCaseItemText != null) ShowCaseItemText.Value = text;
        if (ShowCaseItemIconText != null) ShowCaseItemIconText.Value = iconText;
        if (ShowCaseItemIcon != null) ShowCaseItemIcon.Sprite = SpriteLibrary.Get(icon);
    }

    protected override void OnDispose() { }
}
