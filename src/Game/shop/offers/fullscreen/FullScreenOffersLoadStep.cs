using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// The factory load's one "Full Screen Offer" panel, which shows the selected bundle:
/// - frame 25: the panel, its selection (first the small boost offer) and the selection controller that opens it;
/// - frame 28: its buying part and six reward rows, with the permanent boosts and the idle time manager (no schedule) among its offers;
/// - frame 32: the three consumable-boost offers on their schedules, each with its availability.
/// Other features add their offers with <see cref="AddOffer(BundleId, AbstractLimitedOfferScheduleModel, bool)"/> and open one with <see cref="OpenOffer"/>. Publishes itself as the <see cref="global::_Scripts.Entities.Boosts.Shop.IFullScreenOffers"/> the features below the shop read and as the <see cref="global::_Scripts.Entities.Shop.Offers.FullScreen.IFullScreenOfferPanel"/> the shop's offers add to.
/// </summary>
public sealed class FullScreenOffersLoadStep(
    FullScreenOffersFactory views,
    FullScreenOffersConfig config,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IIapService iapService,
    IEventBus eventBus,
    IConnectivityService connectivity,
    ConsumableBoostConfig boostConfig) : IFactoryLoadStep, IFullScreenOfferPanel
{
    public static readonly IReadOnlyList<BundleId> PermanentBoosts = [BundleId.IdleCashClock, BundleId.ProductionClock];

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.PrestigeSuccessful, 10, BuildPanel),
        new(FactoryLoadFrame.ShopSections, 60, BuildLimitedOffers),
        new(FactoryLoadFrame.BoostOffers, -5, BuildBoostOffers),
    ];

    public IEnumerable<Type> Publishes => [typeof(IFullScreenOffers), typeof(IFullScreenOfferPanel)];

    private SceneFullScreenOfferPanel? _panel;

    /// <summary>The panel's visible model and controller.</summary>
    public McBundle<VisibleModel, PanelController>? Panel => _panel?.Panel;

    /// <summary>Which bundle the panel shows.</summary>
    public OfferSelectionModel? Selection => _panel?.Selection;

    public FullScreenOfferPanelView? View => _panel?.View;

    /// <summary>The consumable-boost offers' availability, in the order small, medium, big.</summary>
    public List<IapPackageAvailabilityModel> BoostOfferAvailability { get; } = new();

    IReadOnlyList<IapPackageAvailabilityModel> IFullScreenOffers.BoostOfferAvailability => BoostOfferAvailability;

    private SceneFullScreenOfferPanel Built => _panel ?? throw new InvalidOperationException("The full-screen offer is not built yet.");

    /// <summary>Selects <paramref name="bundleId"/> and opens the panel.</summary>
    public void OpenOffer(BundleId bundleId) => Built.SelectionController.OpenOffer(bundleId);

    /// <summary>Whether the panel can show <paramref name="bundleId"/> with its price and buy button.</summary>
    public bool Shows(BundleId bundleId) => _panel?.Sells(bundleId) == true;

    public ReadOnlyReactiveProperty<bool> IsOpen => Built.Panel.Model.Visible;

    /// <summary>
    /// Adds a store bundle to the panel's offers: its bundle processor is registered, and its controller buys it and,
    /// once delivered, marks the schedule's offer bought (when it has one) and closes the panel.
    /// </summary>
    public LimitedOfferController AddOffer(BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule, bool registerProcessor = true) =>
        Built.AddOffer(bundleId, schedule, registerProcessor);

    private void BuildPanel(FactoryLoadingContext c)
    {
        c.Publish<IFullScreenOffers>(this);
        c.Publish<IFullScreenOfferPanel>(this);
        _panel = SceneFullScreenOfferPanel.Build(views, config, panels, panelSystem, eventBus, connectivity, purchaseData, offers, BundleId.Boost_Offer_Small, c.Disposer);
    }

    private void BuildLimitedOffers(FactoryLoadingContext c)
    {
        Built.BuildBuyingPart(iapService, boostConfig, c.Get<ConsumableBoostKinds>().Models, c.Factory);
        // The permanent boosts are granted by their feature when delivered; their processors are registered there.
        foreach (var id in PermanentBoosts) AddOffer(id, null, registerProcessor: false);
        // The idle time manager is sold here too, without a schedule; the idle feature owns it once it is delivered.
        AddOffer(BundleId.IdleTimeManagerOffer, null, registerProcessor: false);
    }

    private void BuildBoostOffers(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        foreach (var schedule in c.Get<ILimitedOffers>().ConsumableBoostOfferSchedules)
        {
            var availability = new IapPackageAvailabilityModel().AddTo(d);
            var own = panels.CreateDelayedPanelMcBundle(panelSystem, useCloseButton: true, stackable: true);
            new LimitedOfferPackageAvailabilityController(availability, schedule, own.Controller, connectivity, LimitedOfferType.ConsumableBoosts, c.Factory,
                LimitedOfferEventSchedulingOptions.IsValid).AddTo(d);
            BoostOfferAvailability.Add(availability);
            // The schedules registered the bundles' processors.
            AddOffer(schedule.BundleId, schedule, registerProcessor: false);
        }
    }
}
