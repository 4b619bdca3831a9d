using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// The district's starter package in a regular factory (frame 28, after the shop's sections): its store processor
/// (the package's items, then its ownership), the silent unlock tutorial at 8 unlocked slots, the availability rule,
/// the "Starter Package Pop-up" with its offer panel, and the two pop-up triggers (after the unlock tutorial, and
/// on collecting idle cash at most once a day). An event factory offers the event starter package instead: from the
/// event factories' required workstation count on, while not owned and not every event skill in it is at its top level;
/// it pops up once when that count is reached, and an unowned bell opens it. The store processors of every district's
/// package are registered on each load, and the event districts share one ownership.
/// Publishes the <see cref="global::_Scripts.Entities.Shop.Offers.Bubbles.StarterPackageOffer"/>.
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
    TimeProvider clock,
    FrameProvider frames,
    Dictionary<int, SkillBundle> skills,
    IEventStarterPackageSettings eventSettings) : IFactoryLoadStep
{
    public const string PopUpName = "Starter Package Pop-up";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 40, Build)];

    public IEnumerable<Type> Publishes => [typeof(StarterPackageOffer)];

    public BundleId? StarterPackage { get; private set; }
    public OwnershipModel? Ownership { get; private set; }

    /// <summary>Every district's package ownership of this load (the event districts' share one record).</summary>
    public IReadOnlyDictionary<District, OwnershipModel> AllOwnerships { get; private set; } = new Dictionary<District, OwnershipModel>();
    public TutorialModel? UnlockTutorial { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferPackageView? OfferView { get; private set; }
    public StarterPackageUnlockTutorialPopUpController? AfterTutorialPopUp { get; private set; }
    public StarterPackageTimeTriggeredPopupController? TimeTriggeredPopUp { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var all = new IapStarterPackageFactory(purchaseData, iapService, eventBus).CreateAllFactoryStarterPackages(c.PayloadSavegame, d);
        AllOwnerships = all;
        // A regular district the save has no record of sells no starter package.
        if (!all.TryGetValue(c.District, out var ownership)) return;
        var id = IapUtil.GetStarterPackageBundleId(c.Factory);
        StarterPackage = id;
        Ownership = ownership;
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        if (c.Factory.IsEventFactory())
        {
            BuildEventStarterPackage(c, id, bundle, ownership);
            return;
        }

        var tutorial = UnlockTutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.StarterPackageTutorialSavegame, c.Factory);
        var slots = c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        new StarterPackageUnlockTutorialController(tutorial, eventBus, slots).AddTo(d);

        var panel = CreatePopUp(c, bundle);
        new StarterIapPackageAvailabilityController(connectivity, Availability!, panel.Controller, ownership, tutorial, c.Factory).AddTo(d);
        c.Publish(new StarterPackageOffer(id, Availability!, panel));

        var queue = c.Get<PanelQueueController>();
        var shown = new StarterPackageTimeTriggeredPopupModel(c.FactorySavegame.StarterPackageDisplayedLastTimeSavegame).AddTo(d);
        var prestigePending = c.FactorySavegame.PrestigeSavegame.ShouldShowBanner.IsPurchased;
        AfterTutorialPopUp = new StarterPackageUnlockTutorialPopUpController(connectivity, panel.Controller, ownership, tutorial, views.PanelSystem, prestigePending,
            c.Factory, queue, timer, clock, eventBus, shown).AddTo(d);
        TimeTriggeredPopUp = new StarterPackageTimeTriggeredPopupController(connectivity, panel.Controller, ownership, tutorial, views.PanelSystem, prestigePending,
            c.Factory, queue, timer, clock, c.Get<IdleCashCollectedModel>().IdleCashCollected, shown).AddTo(d);
    }

    private McBundle<VisibleModel, PanelController> CreatePopUp(FactoryLoadingContext c, BundleModel bundle)
    {
        var (frame, panel) = views.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        OfferView = offers.CreateOfferPanel(bundle, frame.ContentParent!, c.Factory, null, c.Disposer);
        Availability = new IapPackageAvailabilityModel().AddTo(c.Disposer);
        return panel;
    }

    /// <summary>
    /// The event starter package: its pop-up is offered from the required workstation count on (and opens once when the
    /// count is reached, as soon as no other panel is open), closes when the package can no longer be bought, and is
    /// what an unowned bell of the event factory opens.
    /// </summary>
    private void BuildEventStarterPackage(FactoryLoadingContext c, BundleId id, BundleModel bundle, OwnershipModel ownership)
    {
        var d = c.Disposer;
        var panel = CreatePopUp(c, bundle);
        var required = eventSettings.EventIapPackageRequiredWorkstation;
        var skillsAtMax = bundle.Items.OfType<SkillItemModel>().Select(i => skills.TryGetValue(i.SkillId, out var s)
                ? s.LevelModel.IsAtMaxLevel
                : throw new InvalidOperationException($"The event starter package {id} sells the skill {i.SkillId}, which the game has no skill for."))
            .ToList();
        var slots = c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        var rule = new EventStarterIapPackageAvailabilityController(Availability!, connectivity, panel.Controller, [panel.Controller], ownership, slots,
            required, [required], views.PanelSystem.IsAnyPanelOpen, frames, skillsAtMax).AddTo(d);
        rule.Setup();
        c.Publish(new StarterPackageOffer(id, Availability!, panel));
        foreach (var bell in c.Get<BellButtons>().Buttons.Values)
        {
            bell.IapPackageAvailabilityModel = Availability;
            bell.IapPackagePanelController = panel.Controller;
        }
    }
}
