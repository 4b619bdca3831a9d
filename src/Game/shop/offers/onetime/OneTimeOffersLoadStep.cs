/*
 * Builds the vantor, super-cash conversion, chest and boost offers during a factory load and wires
 * each one's schedule, availability rule, controller, selling panel and HUD bubble together. It
 * runs in two parts: BuildConversionAvailability creates and publishes one availability model,
 * then Build attaches the rule that writes it and makes everything else. An offer's availability
 * model is its hub: the rule writes it, and the bubble reads it to decide whether to show. Results
 * are kept by bundle id for other code to look up, while models, controllers and bubbles are tied
 * to the loading context's disposer.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Conversion;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Conversion;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// The offers of frame 47 that their own rules gate:
/// - the vantor offer: its schedule over the running event factory (UTC), its rule (event-factory feature unlocked,
///   online, once per event), its bundle processor and controller, and its HUD bubble, which opens the package in the
///   full-screen offer panel;
/// - the super-cash conversion offer: its 24-hour schedule, its rule (never bought anything, seven days after the
///   migrated stamp, less than 24 hours after the pop-up's dismissal), its bundle processor, the pop-up with its buy
///   button and the pop-up's controller (after the market level-up panel closes);
/// - the one-time chest and boost offers: schedule, rule, bundle processor, pop-up with its buy button, the pop-up's
///   controller (shown once; its first showing starts the window) and the HUD bubble with the time left.
/// A bought offer closes its panel through its controller. Publishes the <see cref="global::_Scripts.Entities.Shop.Offers.OneTime.SuperCashConversionAvailability"/>.
/// </summary>
public sealed class OneTimeOffersLoadStep(
    LimitedOffersFactory offers,
    PopUpOfferFactory popUps,
    PurchaseData purchaseData,
    IIapService store,
    IConnectivityService connectivity,
    OffersConfig offersConfig,
    ITimeService time,
    TimeProvider clock,
    FrameProvider frames,
    FullScreenOffersFactory fullScreenViews,
    FullScreenOffersConfig fullScreenConfig,
    IRunningEventFactory? runningEvent = null) : IFactoryLoadStep
{
    /// <summary>The rare cards the one-time chest offer's medium chest guarantees.</summary>
    public const int ChestOneTimeOfferRareCards = 2;

    /// <summary>
    /// The set-up part has to run first. If Build came first, its ??= would create a model for the
    /// rule, and BuildConversionAvailability would then replace it and publish another one that no
    /// rule writes.
    /// </summary>
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Setup, 30, BuildConversionAvailability),
        new(FactoryLoadFrame.Analytics, 30, Build),
    ];

    public IEnumerable<Type> Publishes => [typeof(SuperCashConversionAvailability)];

    /// <summary>
    /// The conversion offer's availability, made before the first frame so that the shop's super-cash offer (frame 28)
    /// can give way to it; its rule writes it from frame 47 on.
    /// </summary>
    public IapPackageAvailabilityModel? ConversionAvailability { get; private set; }

    /// <summary>
    /// Collects what one offer's build leaves behind. Panel is the offer's own pop-up controller
    /// for the conversion, chest and boost offers, but for the vantor offer it is the shared
    /// full-screen panel's controller, so closing it directly can close another package.
    /// </summary>
    public sealed record OneTimeOfferParts(BundleId Bundle, AbstractLimitedOfferScheduleModel Schedule, IapPackageAvailabilityModel Availability, LimitedOfferController Controller,
        IVisibleController Panel);

    /// <summary>
    /// Holds the vantor, chest and boost offers after Build. The conversion offer is added only
    /// when the market's level-up panel was found, so a lookup for it must allow for a missing key.
    /// </summary>
    public Dictionary<BundleId, OneTimeOffersLoadStep.OneTimeOfferParts> Offers { get; } = new();
    /// <summary>
    /// Filled by PurchasePopUp, so the vantor bundle has no entry here.
    /// </summary>
    public Dictionary<BundleId, PopUpOfferView> PopUps { get; } = new();
    /// <summary>
    /// Holds the chest and boost bubbles only; the other two have their own view types and are kept
    /// in VantorBubble and ConversionBubble.
    /// </summary>
    public Dictionary<BundleId, OneTimeOfferHudBubbleView> Bubbles { get; } = new();
    public Dictionary<BundleId, OneTimeOfferPopUpOfferController> OneTimePopUpControllers { get; } = new();
    public SuperCashConversionPopUpOfferController? ConversionPopUpController { get; private set; }

    /// <summary>Where the vantor bubble opens its package: the full-screen offer panel once the load has one.</summary>
    public IOfferSelectionController? OfferSelection { get; set; }

    /// <summary>
    /// Null until Build fetches it; BuildOneTime relies on it being set, so Build assigns it before
    /// the first offer is made.
    /// </summary>
    private PanelQueueController? _queue;

    private void BuildConversionAvailability(FactoryLoadingContext c)
    {
        ConversionAvailability = new IapPackageAvailabilityModel().AddTo(c.Disposer);
        c.Publish(new SuperCashConversionAvailability(ConversionAvailability));
    }

    /// <summary>
    /// The pop-up factory is initialized before any pop-up is requested from it, and the saved
    /// states shared by the one-time rules are gathered before those offers are built.
    /// </summary>
    private void Build(FactoryLoadingContext c)
    {
        popUps.Initialize();
        _queue = c.Get<PanelQueueController>();
        BuildVantor(c);
        BuildConversion(c);
        var saved = c.PayloadSavegame.AllTimeLimitedOffersSavegame;
        // Built with the worker card's chest offer: none in a load without the workers' assignment panel.
        var chestTutorial = c.Find<ChestClaimedOnceTutorialController>()?.Model.CurrentState ?? new ReactiveProperty<TutorialState>(TutorialState.BeforeTutorial);
        // The slot level comes from this one factory's save, whichever factory is being loaded.
        // When the save has no entry for it, a fresh property holding 0 stands in, so the rule
        // still gets something to watch.
        var factoryOne = c.PayloadSavegame.AllFactoriesSavegame.AllFactories.FirstOrDefault(f => f.Factory.Value == Factory.D1_F0_IronOreFactory);
        var slots = factoryOne?.SlotsSavegame.LevelSavegame.Level ?? new ReactiveProperty<int>(0);
        // The rule is passed as a function because the availability model it writes is only
        // created inside BuildOneTime. The lambda adds the inputs that differ: the chest rule
        // watches the chest tutorial and the slot level, the boost rule whether a first boost has
        // expired.
        BuildOneTime(c, BundleId.ChestOneTimeOffer, LimitedOfferType.Chest, saved.ChestOneTimeOfferTimeLimitedOfferSavegame, PopUpOfferTemplates.ChestOneTimePopUpName,
            (model, save) => new ChestOneTimeOfferPackageAvailabilityController(model, connectivity, save.HasExpiredOfferOwnershipSavegame.IsPurchased,
                save.HasPurchasedOfferOwnershipSavegame.IsPurchased, chestTutorial, slots));
        BuildOneTime(c, BundleId.BoostOneTimeOffer, LimitedOfferType.ConsumableBoosts, saved.BoostOneTimeOfferTimeLimitedOfferSavegame, PopUpOfferTemplates.BoostOneTimePopUpName,
            (model, save) => new BoostOneTimeOfferPackageAvailabilityController(model, save.HasExpiredOfferOwnershipSavegame.IsPurchased,
                save.HasPurchasedOfferOwnershipSavegame.IsPurchased, c.PayloadSavegame.AllActiveBoostsSavegame.HasFirstBoostHasExpiredOwnershipSavegame.IsPurchased, connectivity));
    }

    /// <summary>A package's boosts (strength, duration, how many) and super cash, in the current language, on one line.</summary>
    public static string ContentsLine(IEnumerable<AbstractItemModel> items) => string.Join(" + ", items.Select(item => item switch
    {
        ConsumableBoostItemModel b when b.Amount > 1 => LocalizationService.BoostOfferRewardItemWithAmount(b.Id, b.Amount),
        ConsumableBoostItemModel b => LocalizationService.BoostOfferItemInfo(b.Id),
        CurrencyItemModel { CurrencyType: RewardType.SuperCash } c => LocalizationService.SupercashAmount(c.Amount),
        _ => null,
    }).OfType<string>());

    /// <summary>
    /// When the purchase data has no model for the bundle, or one of another type, a new model made
    /// from the id alone is returned, so callers need no null check.
    /// </summary>
    private IapBundleModel BundleModel(BundleId bundle) => purchaseData.Bundles.GetBundleModel(bundle) as IapBundleModel ?? new IapBundleModel(bundle);

    private void BuildVantor(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var save = c.PayloadSavegame.AllTimeLimitedOffersSavegame.VantorTimeLimitedOfferSavegame;
        var running = runningEvent ?? NoRunningEventFactory.Instance;
        offers.CreateLimitedOfferBundleProcessor(BundleId.Vantor_Offer);
        var schedule = offers.CreateVantorLimitedOfferScheduleModel(save, c.MetaSavegame.SavegameCreatedTimestamp, running, d);
        IVisibleController panel = new VisibleController(new VisibleModel(stackable: true).AddTo(d)).AddTo(d);
        var availability = new IapPackageAvailabilityModel().AddTo(d);
        // Reduces the tutorial state to a flag that is true only at AfterTutorial. It is kept as a
        // property, not a plain stream, because the rule reads its CurrentValue each time any of
        // its inputs changes.
        var tutorial = c.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame.TutorialState.Select(s => s == TutorialState.AfterTutorial)
            .ToReadOnlyReactiveProperty().AddTo(d);
        // Sold in the full-screen offer panel: the rule closes it there, a purchase closes it through the panel's offer.
        var fullScreen = c.Get<IFullScreenOfferPanel>();
        // The full-screen panel must already be built when this part runs, because its controller
        // is read right here.
        panel = fullScreen.Panel!.Controller;
        // The bundle's processor was already created at the start of this method, so the panel is
        // told not to register one.
        var controller = fullScreen.AddOffer(BundleId.Vantor_Offer, schedule, registerProcessor: false);
        // A selection assigned before this point is kept; the panel's own is only the default.
        OfferSelection ??= fullScreen;
        // Set before the rule below is constructed. The rule's reactive inputs emit their current
        // values on subscription, so it can ask for a close at once, and without this check that
        // close would shut the panel even while it shows another package.
        if (fullScreen.Selection is { } selection) ShowingInOfferPanel = () => selection.SelectedBundleId.CurrentValue;
        Offers[BundleId.Vantor_Offer] = new OneTimeOffersLoadStep.OneTimeOfferParts(BundleId.Vantor_Offer, schedule, availability, controller, panel);
        // IsValid makes the rule accept event factories as well as ordinary ones. The panel is
        // handed over wrapped, because the rule calls Close on every evaluation that finds the
        // offer unavailable, not only when it has just ended.
        new VantorOfferIapPackageAvailabilityController(availability, schedule, new OneTimeOffersLoadStep.WhileShowing(panel, this, BundleId.Vantor_Offer), LimitedOfferType.VantorOffer, c.Factory,
            LimitedOfferEventSchedulingOptions.IsValid, save.HasPurchasedOfferOwnershipSavegame.IsPurchased, tutorial, connectivity).AddTo(d);
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = new Template<FullScreenOfferBubbleView>(OneTimeOffersTemplates.VantorBubbleName, FullScreenOfferBubbleTemplates.Build).Instantiate(column.Transform);
        // The bubble's object may already be gone when the disposer runs, so it is checked before
        // being destroyed.
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) SceneObject.Destroy(bubble.SceneObject); }).AddTo(d);
        VantorBubble = fullScreenViews.SetupFullScreenOfferBubbleView(bubble, BundleId.Vantor_Offer, new OneTimeOffersLoadStep.DeferredOfferSelection(this), availability,
            column, bubbles, BubbleType.VantorOfferAvailable, BubbleDismissalType.PerAppSession, fullScreenConfig, schedule, c.Find<ScrollableModel>());
    }

    /// <summary>The vantor offer's bubble: it opens the offer in the full-screen offer panel.</summary>
    public FullScreenOfferBubbleView? VantorBubble { get; private set; }

    /// <summary>
    /// The rule and the bundle processor are created before the market panel is checked. A load
    /// without that panel therefore still keeps the published availability up to date, but gets no
    /// pop-up, offer controller or bubble.
    /// </summary>
    private void BuildConversion(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var save = payload.SuperCashConversionTimeLimitedOfferSavegame;
        var purchases = c.Get<LocalIapStatisticsModel>();
        // Shared by the rule and the pop-up's controller, so both work from the same dismissal
        // time. With a dismissal at 10:00 UTC the rule still allows the offer at 09:59 the next
        // day, and refuses it from 10:00 because the span must stay below 24 hours.
        var dismissed = new TimestampModel(payload.AllTimesSinceLastDismissedAdTimedSavegame.SuperCashConversionTimeSinceLastDimissedOfferTimedSavegame).AddTo(d);
        var migrated = new TimestampModel(payload.MigratedToVersion133TimeStampSavegame).AddTo(d);
        var superCashFeatures = payload.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState;
        var schedule = offers.CreateSuperCashConversionOfferSchedulerModel(save, c.MetaSavegame.SavegameCreatedTimestamp, d);
        // Reuses the model published during set-up, so holders of that record see what the rule
        // writes. A new one is made only if none exists yet.
        var availability = ConversionAvailability ??= new IapPackageAvailabilityModel().AddTo(d);
        new SuperCashConversionOfferPackageAvailabilityController(availability, schedule, save.HasPurchasedOfferOwnershipSavegame.IsPurchased, superCashFeatures, purchases,
            dismissed, migrated, connectivity, time, clock.LocalTimeZone).AddTo(d);
        offers.CreateLimitedOfferBundleProcessor(BundleId.SuperCash_Conversion_Bundle);

        // Null when the floor view, the market or its level panel is missing, and also when the
        // panel's controller is not a VisibleController, since only that type gives access to the
        // model needed here.
        var marketPanel = (c.Find<FactoryFloorView>()?.Market?.LevelPanel as VisibleController)?.VisibleModel;
        if (marketPanel == null) return;
        var (view, panel) = PurchasePopUp(BundleId.SuperCash_Conversion_Bundle, PopUpOfferTemplates.SuperCashConversionPopUpName);
        var controller = offers.CreateLimitedOfferController(BundleModel(BundleId.SuperCash_Conversion_Bundle), schedule, panel.Controller, d);
        Offers[BundleId.SuperCash_Conversion_Bundle] = new OneTimeOffersLoadStep.OneTimeOfferParts(BundleId.SuperCash_Conversion_Bundle, schedule, availability, controller, panel.Controller);
        SetupBuyButton(view, BundleId.SuperCash_Conversion_Bundle, controller, d);
        // The tutorial check is passed as a function, so it is answered from the state at the time
        // of the call and not from the state during loading.
        ConversionPopUpController = new SuperCashConversionPopUpOfferController(payload.MigratedToVersion133TimeStampSavegame, save, time, connectivity, panel.Model,
            panel.Controller, () => superCashFeatures.Value == TutorialState.AfterTutorial, dismissed, purchases, marketPanel, availability.IsAvailable, panel.Controller,
            frames, clock.LocalTimeZone).AddTo(d);
        var content = view.GetComponent<SuperCashConversionPopUpOfferView>()!;
        content.Config = popUps.Config;
        content.Frames = frames;
        // The content view receives the medium super-cash bundle's purchase model, whereas the buy
        // button set up above charges for the conversion bundle.
        content.SuperCashBundleMediumIapPackageModel = store.GetIapPurchaseModel(BundleId.SuperCashBundleMedium);
        content.OfferSchedule = schedule;
        popUps.SetupContentView(content);
        AddConversionBubble(c, availability, schedule, panel.Controller);
    }

    /// <summary>
    /// The bubble's Setup throws when it has no availability model or no pop-up to open, so its
    /// properties are assigned before Initialize is called.
    /// </summary>
    private void AddConversionBubble(FactoryLoadingContext c, IapPackageAvailabilityModel availability, AbstractLimitedOfferScheduleModel schedule, IVisibleController popUp)
    {
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = new Template<SuperCashConversionHudBubbleView>(OneTimeOffersTemplates.ConversionBubbleName, OneTimeOffersTemplates.BuildConversionBubble)
            .Instantiate(column.Transform);
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) SceneObject.Destroy(bubble.SceneObject); }).AddTo(c.Disposer);
        bubble.DiscountPercentage = PopUpOfferConfig.ConversionOfferReducedPercentage;
        bubble.IapPackageAvailabilityModel = availability;
        bubble.Schedule = schedule;
        bubble.PopUpOfferVisibleController = popUp;
        bubble.Scrollable = c.Find<ScrollableModel>();
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(c.Disposer);
        ConversionBubble = bubble;
    }

    public SuperCashConversionHudBubbleView? ConversionBubble { get; private set; }

    /// <summary>
    /// Common path of the chest and boost offers. The availability model comes first because both
    /// the schedule and the rule take it; the pop-up comes before the offer controller, which needs
    /// the panel to close, and the buy button comes after that controller, which it refers to.
    /// </summary>
    private void BuildOneTime(FactoryLoadingContext c, BundleId bundle, LimitedOfferType type, OneTimeTimeLimitedOfferSavegame save, string popUpName,
        Func<IapPackageAvailabilityModel, OneTimeTimeLimitedOfferSavegame, AbstractIapPackageAvailabilityController> rule)
    {
        var d = c.Disposer;
        var availability = new IapPackageAvailabilityModel().AddTo(d);
        // Unlike the conversion rule, the one-time rule is not given the schedule. The two meet in
        // the availability model, which the rule writes and the schedule receives.
        var schedule = offers.CreateOneTimeOfferSchedulerModel(type, save, c.MetaSavegame.SavegameCreatedTimestamp, availability, d);
        rule(availability, save).AddTo(d);
        offers.CreateLimitedOfferBundleProcessor(bundle);
        var (view, panel) = PurchasePopUp(bundle, popUpName);
        var controller = offers.CreateLimitedOfferController(BundleModel(bundle), schedule, panel.Controller, d);
        Offers[bundle] = new OneTimeOffersLoadStep.OneTimeOfferParts(bundle, schedule, availability, controller, panel.Controller);
        SetupBuyButton(view, bundle, controller, d);
        var chooser = schedule.CurrentOfferTypeChooser;
        // The duration is passed as a method, so the controller asks the chooser for the window's
        // length when it needs it.
        OneTimePopUpControllers[bundle] = new OneTimeOfferPopUpOfferController(panel.Model, panel.Controller, availability.IsAvailable, save, _queue!,
            chooser.GetOfferDurationInHours, time, clock).AddTo(d);
        // The component found on the pop-up decides which content is filled in, so the template
        // behind popUpName has to carry the matching view.
        if (view.GetComponent<ChestOneTimePopUpOfferView>() is { } chest)
        {
            chest.Config = popUps.Config;
            chest.OfferSchedule = schedule;
            chest.GuaranteedRareCards = ChestOneTimeOfferRareCards;
            popUps.SetupContentView(chest);
        }
        if (view.GetComponent<BoostOneTimePopUpOfferView>() is { } boost)
        {
            boost.Config = popUps.Config;
            boost.OfferSchedule = schedule;
            boost.IapPurchaseModel = store.GetIapPurchaseModel(bundle);
            var items = BundleModel(bundle).Items;
            // Given as a function so that each call builds the line again in the language then in
            // use; the item list itself is read once.
            boost.Contents = () => ContentsLine(items);
            popUps.SetupContentView(boost);
        }
        AddBubble(c, bundle, OneTimeOffersTemplates.OneTimeBubbleName, OneTimeOffersTemplates.BuildOneTimeBubble, availability, schedule, panel.Controller);
    }

    /// <summary>
    /// Creates and records the pop-up but leaves its buy button unwired, because that needs an
    /// offer controller, which in turn needs the panel returned here.
    /// </summary>
    private (PopUpOfferView View, McBundle<VisibleModel, PanelController> Panel) PurchasePopUp(BundleId bundle, string name)
    {
        var (view, panel) = popUps.CreatePopUpOfferMvcBundle(name);
        popUps.SetupPopUpOfferView(view, panel.Model, panel.Controller, isIapOffer: true);
        PopUps[bundle] = view;
        return (view, panel);
    }

    /// <summary>
    /// Leaves a pop-up without a purchase button as it is.
    /// </summary>
    private void SetupBuyButton(PopUpOfferView view, BundleId bundle, LimitedOfferController controller, CompositeDisposable d)
    {
        if (view.IapPurchaseButton is not { } button) return;
        var buy = button.SceneObject.AddComponent<OfferPurchaseButtonView>();
        buy.PurchaseButton = button;
        // The price label is expected to be the button's first child. Without children, or with a
        // first child that has no Text, PriceText is null, so putting another object ahead of the
        // label in a template would lose the price.
        buy.PriceText = button.SceneObject.Children.Count > 0 ? button.SceneObject.Children[0].GetComponent<Engine.UI.Text>() : null;
        buy.IapPurchaseModel = store.GetIapPurchaseModel(bundle);
        buy.LimitedOfferController = controller;
        buy.Initialize(d);
    }

    /// <summary>
    /// BundleId and OffersConfig together give the bubble its picture, because BubbleSprite looks
    /// up the package setting by that id. They are assigned with the rest before Initialize.
    /// </summary>
    private void AddBubble(FactoryLoadingContext c, BundleId bundle, string name, Func<SceneObject, OneTimeOfferHudBubbleView> build,
        IapPackageAvailabilityModel availability, AbstractLimitedOfferScheduleModel schedule, IVisibleController opens)
    {
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = new Template<OneTimeOfferHudBubbleView>(name, build).Instantiate(column.Transform);
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) SceneObject.Destroy(bubble.SceneObject); }).AddTo(c.Disposer);
        bubble.OffersConfig = offersConfig;
        bubble.BundleId = bundle;
        bubble.IapPackageAvailabilityModel = availability;
        bubble.Schedule = schedule;
        bubble.OfferPanel = opens;
        bubble.Scrollable = c.Find<ScrollableModel>();
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(c.Disposer);
        Bubbles[bundle] = bubble;
    }

    /// <summary>The full-screen offer panel as one offer's rule sees it: closed by the rule only while it shows that offer.</summary>
    private sealed class WhileShowing(IVisibleController panel, OneTimeOffersLoadStep step, BundleId bundle) : IVisibleController
    {
        public void Open() => panel.Open();

        /// <summary>
        /// If the event ends while the panel shows another package, the rule's call is dropped
        /// here; if it shows this bundle, the call goes through. With no ShowingInOfferPanel
        /// function there is nothing to compare, and the close also goes through.
        /// </summary>
        public void Close(CloseSource closeSource)
        {
            if (step.ShowingInOfferPanel is { } showing && showing() != bundle) return;
            panel.Close(closeSource);
        }
    }

    /// <summary>Which bundle the full-screen offer panel shows, when the load has one.</summary>
    public Func<BundleId>? ShowingInOfferPanel { get; set; }

    /// <summary>Opens a package in the full-screen offer panel the load has at tap time.</summary>
    /// <summary>Asks the step's offer selection at tap time, so a panel set up later in the load is the one that opens.</summary>
    private sealed class DeferredOfferSelection(OneTimeOffersLoadStep step) : IOfferSelectionController
    {
        /// <summary>
        /// While the step has no selection, a tap does nothing.
        /// </summary>
        public void OpenOffer(BundleId bundleId) => step.OfferSelection?.OpenOffer(bundleId);
    }
}
