/*
 * Builds the trophy room's offer in one pass through Build: the schedule picks the bundle id, and
 * that id then decides the panel's contents, the trophy and the ownership check. What Build
 * creates is exposed through the nullable properties and lives as long as the caller's disposer,
 * whose disposal sets them back to null. The caller receives only the trophy, the availability
 * stream and the pop-up's controller.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>
/// The trophy offer of the trophy room: the same schedule over the save game as the factory's (so the same offer runs
/// in both), the offer it runs (the chooser's, else the market capacity offer), available while its window runs and the
/// store can be reached, and the pop-up that sells it on the shop's offer panel. A bought offer, or its trophy owned any
/// way, closes the pop-up.
/// </summary>
public sealed class TrophyRoomOffer(LimitedOffersFactory limitedOffers, IConnectivityService connectivity, PurchaseData purchases, IapOfferBundleFactory offers,
    OffersViewFactory frames) : ITrophyRoomOffer
{
    public const string PopUpName = "Trophy Room Offer Pop-up";

    public BundleId? Bundle { get; private set; }
    public TrophiesLimitedOfferScheduleModel? Schedule { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferPackageView? OfferView { get; private set; }

    /// <inheritdoc/>
    public TrophyRoomOfferChoice Build(BaseSavegame savegame, Factory factory, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        ArgumentNullException.ThrowIfNull(disposer);
        var payload = savegame.PayloadSavegame;
        var tutorials = payload.AllTutorialsSavegame;
        // Event factories are left out, so their prestige levels do not reach the schedule: with
        // two regular factories and one event factory it gets two levels. The list is fixed here
        // and does not follow factories added later.
        var regular = payload.AllFactoriesSavegame.AllFactories.Where(f => !f.Factory.Value.IsEventFactory()).ToList();
        // The tutorial conditions go in as functions, so each call by the schedule reads the
        // tutorial's state at that moment instead of its state at build time.
        var schedule = Schedule = limitedOffers.CreateTrophiesLimitedOfferScheduleModel(savegame.MetaSavegame.SavegameCreatedTimestamp, payload.RegularTrophiesSavegame,
            regular.Select(f => f.PrestigeSavegame.PrestigeLevelSavegame).ToList(), () => Finished(tutorials.UnlockSuperCashFeaturesTutorialSavegame),
            () => Finished(tutorials.UpgradeTrophyTutorialSavegame), disposer);
        // Read once: the panel, the trophy and the returned choice all rest on this id, so they
        // stay in step with each other until the next Build.
        var id = OfferUtil.GetValidIapPackageName(schedule.CurrentOfferTypeChooser);
        Bundle = id;
        var (frame, panel) = frames.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(disposer);
        // Needs the panel's controller, so the pop-up has to exist before this point.
        new LimitedOfferPackageAvailabilityController(availability, schedule, panel.Controller, connectivity, LimitedOfferType.Trophies, factory,
            LimitedOfferEventSchedulingOptions.IsInValid).AddTo(disposer);
        var bundle = purchases.Bundles.GetBundleModel(id);
        OfferView = offers.CreateOfferPanel(bundle, frame.ContentParent!, factory, schedule, disposer);
        // Another kind of bundle still gets its panel, but no limited offer controller.
        if (bundle is IapBundleModel store) limitedOffers.CreateLimitedOfferController(store, schedule, panel.Controller, disposer);
        var trophy = IapUtil.GetTrophyFromIapPackageName(id);
        // Null when the save game has no entry for this trophy; the subscription below is then
        // skipped and ownership never closes the pop-up.
        var owned = payload.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.FirstOrDefault(t => t.Trophy.Value == trophy)?.OwnershipSavegame.IsPurchased;
        owned?.Where(o => o).Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction)).AddTo(disposer);
        Disposable.Create(() => (Bundle, Schedule, Availability, Panel, OfferView) = (null, null, null, null, null)).AddTo(disposer);
        return new TrophyRoomOfferChoice(trophy, availability.IsAvailable, panel.Controller);
    }

    private static bool Finished(TutorialSavegame tutorial) => tutorial.TutorialState.Value == TutorialState.AfterTutorial;
}
