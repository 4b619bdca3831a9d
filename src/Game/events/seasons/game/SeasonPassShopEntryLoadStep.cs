using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// The pass's entry among the shop's special offers, in every factory load: shown while a season runs whose pass is
/// not owned, the device is online and the event-factory feature is unlocked. While it is not offered it waits outside
/// the row, so the row (and its header) hides when nothing else is in it. A tap opens the season scene with the offer.
/// </summary>
public sealed class SeasonPassShopEntryLoadStep(EventSeasonSelectorModel selector, EventSeasonVisualsService visuals, IConnectivityService connectivity)
    : IFactoryLoadStep, IShopPanelSection
{
    public const string HolderName = "Season Pass Shop Entry Holder";

    public IEnumerable<FactoryLoadPart> Parts => [];

    IapShopSection IShopPanelSection.Section => IapShopSection.SpecialOffers;

    public FullScreenSeasonPassOfferShopView? Entry { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }

    public void BuildSection(ShopPanelSection section, FactoryLoadingContext c)
    {
        ArgumentNullException.ThrowIfNull(section);
        var passOwnership = c.Get<SeasonPassOwnership>().Model;
        var d = c.Disposer;
        var holder = new SceneObject(HolderName);
        holder.SetParent(section.Root);
        holder.SetActive(false);
        var entry = Entry = new Template<FullScreenSeasonPassOfferShopView>(FullScreenSeasonPassOfferShopView.EntryName, FullScreenSeasonPassOfferShopView.Build)
            .Instantiate(holder.Transform);
        Disposable.Create(() =>
        {
            if (!entry.SceneObject.IsDestroyed) SceneObject.Destroy(entry.SceneObject);
            if (!holder.IsDestroyed) SceneObject.Destroy(holder);
        }).AddTo(d);
        entry.Selector = selector;
        entry.Facade = c.Get<SceneManagementFacade>();
        entry.VisualsService = visuals;
        entry.Initialize(d);

        var featureUnlock = new TutorialModel(c.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, c.Factory, TutorialFactory.DefaultMinFactory,
            TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        Availability = new IapPackageAvailabilityModel().AddTo(d);
        new SeasonPassIapPackageAvailabilityController(Availability, selector, passOwnership, featureUnlock, connectivity).AddTo(d);
        var shop = c.Get<IapShopView>();
        Availability.IsAvailable.Subscribe(available =>
        {
            entry.SetParent(available ? section.Content : holder.Transform);
            // The shop lays its rows out whenever it opens; an open shop is laid out again at once.
            if (shop.SceneObject.ActiveInHierarchy) shop.ApplyVisibility();
        }).AddTo(d);
    }
}
