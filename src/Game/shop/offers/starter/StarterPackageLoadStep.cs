using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Idle;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.Connectivity;
using _Scripts.Services.EventBus;
using _Scripts.Services.Iap;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The district's starter package in a regular factory (frame 28, after the shop's sections): its store processor
/// (the package's items, then its ownership), the silent unlock tutorial at 8 unlocked slots, the availability rule,
/// the "Starter Package Pop-up" with its offer panel, and the two pop-up triggers (after the unlock tutorial, and
/// on collecting idle cash at most once a day). Event factories sell their own starter package and get none of this.
/// Publishes the <see cref="StarterPackageOffer"/>.
/// </summary>
public sealed class StarterPackageLoadStep(
    OffersViewFactory views,
    IapOfferBundleFactory offers,
    TutorialFactory tutorials,
    PurchaseData purchaseData,
    IIapService iapService,
    IEventBus eventBus,
    IConnectivityService connectivity,
    StarterPackagePopUpTimer timer,
    TimeProvider clock) : IFactoryLoadStep
{
    public const string PopUpName = "Starter Package Pop-up";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 40, Build)];

    public IEnumerable<Type> Publishes => [typeof(StarterPackageOffer)];

    public BundleId? StarterPackage { get; private set; }
    public OwnershipModel? Ownership { get; private set; }
    public TutorialModel? UnlockTutorial { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferPackageView? OfferView { get; private set; }
    public StarterPackageUnlockTutorialPopUpController? AfterTutorialPopUp { get; private set; }
    public StarterPackageTimeTriggeredPopupController? TimeTriggeredPopUp { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        if (c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        var id = IapUtil.GetStarterPackageBundleId(c.Factory);
        var district = c.PayloadSavegame.AllDistrictsSavegame.AllDistricts.FirstOrDefault(s => s.DistrictId == c.District);
        if (district == null) return;
        StarterPackage = id;
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        var ownership = Ownership = new OwnershipModel(district.StarterPackageOwnershipSavegame).AddTo(d);
        var provider = iapService.BundleProvider;
        provider.AddBundleProcessor(id, new OwnershipBundleProcessor(bundle, provider, eventBus, ownership));

        var tutorial = UnlockTutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.StarterPackageTutorialSavegame, c.Factory);
        var slots = c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        new StarterPackageUnlockTutorialController(tutorial, eventBus, slots).AddTo(d);

        var (frame, panel) = views.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        OfferView = offers.CreateOfferPanel(bundle, frame.ContentParent!, c.Factory, null, d);
        Availability = new IapPackageAvailabilityModel().AddTo(d);
        new StarterIapPackageAvailabilityController(connectivity, Availability, panel.Controller, ownership, tutorial, c.Factory).AddTo(d);
        c.Publish(new StarterPackageOffer(id, Availability, panel));

        var queue = views.CreatePanelQueueController();
        var shown = new StarterPackageTimeTriggeredPopupModel(c.FactorySavegame.StarterPackageDisplayedLastTimeSavegame).AddTo(d);
        var prestigePending = c.FactorySavegame.PrestigeSavegame.ShouldShowBanner.IsPurchased;
        AfterTutorialPopUp = new StarterPackageUnlockTutorialPopUpController(connectivity, panel.Controller, ownership, tutorial, views.PanelSystem, prestigePending,
            c.Factory, queue, timer, clock, eventBus, shown).AddTo(d);
        TimeTriggeredPopUp = new StarterPackageTimeTriggeredPopupController(connectivity, panel.Controller, ownership, tutorial, views.PanelSystem, prestigePending,
            c.Factory, queue, timer, clock, c.Get<IdleCashCollectedModel>().IdleCashCollected, shown).AddTo(d);
    }
}
