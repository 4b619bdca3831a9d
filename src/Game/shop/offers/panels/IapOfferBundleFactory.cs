using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Shop.Offers.InstantCash;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// Builds an offer panel for a bundle, in the shop or in a pop-up: the view, the chain of decorators that specialises it
/// (the configured look always; the store purchase for a store bundle; the countdown when a schedule is given; the
/// recipe-upgrade layout for event offers; the event-starter layout for an event factory's starter package; the event of
/// the ticket doubler; the rewards container always), set up once with the given disposer, then one item line per item of the bundle.
/// </summary>
public sealed class IapOfferBundleFactory(OffersConfig offersConfig, IIapService iapService, IEventBus eventBus, ConsumableBoostConfig boostConfig,
    IapConfig iapConfig, BalancingTableSet tables, ISceneManagementService? scenes = null, Scenes currentScene = Scenes.Game)
{
    /// <summary>
    /// The trophy offer's way to the trophy room: a pseudo-panel (hidden, not stackable) whose opening loads the prestige
    /// scene of <paramref name="factory"/> from this factory's scene; it goes with <paramref name="disposer"/>.
    /// </summary>
    public PrestigeSceneLoadingShortcutController CreateTrophyOfferSceneShortcutController(Factory factory, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var sceneManagement = scenes ?? throw new InvalidOperationException("The trophy offer's shortcut needs the scene management service.");
        var model = new VisibleModel(stackable: false).AddTo(disposer);
        var controller = new VisibleController(model).AddTo(disposer);
        return new PrestigeSceneLoadingShortcutController(model, controller, sceneManagement, factory, currentScene, eventBus).AddTo(disposer);
    }

    private IInstantCashItemData? _instantCashItems;

    /// <param name="instantCashOfferReferences">What an offer bought with super cash needs; required for those offers.</param>
    /// <param name="isInsideShop">Whether the panel stands in the shop (a super-cash purchase then leaves the open panels open).</param>
    public OfferPackageView CreateOfferPanel(BundleModel bundle, SceneObject parent, Factory currentFactory, AbstractLimitedOfferScheduleModel? schedule,
        CompositeDisposable disposer, InstantCashOfferReferences? instantCashOfferReferences = null, bool isInsideShop = false) =>
        Create(bundle, parent, currentFactory, schedule, disposer, null, instantCashOfferReferences, isInsideShop);

    /// <summary>The ticket doubler's offer panel, whose event <paramref name="ticketDoubler"/> gives.</summary>
    public OfferPackageView CreateTicketDoublerOfferPanel(BundleModel bundle, SceneObject parent, Factory currentFactory, CompositeDisposable disposer,
        IEventTicketDoublerOfferLink ticketDoubler) =>
        Create(bundle, parent, currentFactory, null, disposer, ticketDoubler ?? throw new ArgumentNullException(nameof(ticketDoubler)), null, false);

    private OfferPackageView Create(BundleModel bundle, SceneObject parent, Factory currentFactory, AbstractLimitedOfferScheduleModel? schedule,
        CompositeDisposable disposer, IEventTicketDoublerOfferLink? ticketDoubler, InstantCashOfferReferences? instantCashOfferReferences, bool isInsideShop)
    {
        if (instantCashOfferReferences == null && OffersConfig.IsSuperCashPurchase(bundle.BundleId))
            throw new InvalidOperationException("instantCashOfferReferences cannot be null for instant cash offers / supercash purchases");
        var view = OfferPanelTemplates.BuildOfferPackageView(parent, OfferPanelTemplates.PanelName, OfferPanelTemplates.PanelSize);
        // The panel is built for this disposer's lifetime (a factory load) and goes with it.
        var o = view.SceneObject;
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(disposer);
        BuildOfferView(view, bundle, schedule, ticketDoubler, instantCashOfferReferences, isInsideShop).Setup(disposer);
        AddItemsToOfferView(view, bundle, currentFactory, disposer);
        return view;
    }

    /// <summary>The decorator chain of <paramref name="bundle"/> around <paramref name="view"/>, not yet set up.</summary>
    /// <remarks>The ticket doubler's panel takes its event from <paramref name="ticketDoubler"/>, which it requires.</remarks>
    public OfferPackageDecoratorBuilder BuildOfferView(OfferPackageView view, BundleModel bundle, AbstractLimitedOfferScheduleModel? schedule,
        IEventTicketDoublerOfferLink? ticketDoubler = null, InstantCashOfferReferences? instantCashOfferReferences = null,
        bool isInsideShop = false) =>
        OfferPackageDecoratorBuilder.FromView(view)
            .Append(d => new DefaultOfferPackageDecorator(d, offersConfig, bundle))
            .AppendIf(() => bundle is IapBundleModel, d => new IapPurchaseDecorator(d, iapService, (IapBundleModel)bundle, iapService.GetIapPurchaseModel(bundle.BundleId)))
            .AppendIf(() => schedule != null, d => new TimeLimitedOfferDecorator(d, schedule!, eventBus))
            .AppendIf(() => OffersConfig.IsSuperCashPurchase(bundle.BundleId), d => new InstantCashOfferDecorator(d, bundle, iapConfig,
                instantCashOfferReferences ?? throw new InvalidOperationException("instantCashOfferReferences cannot be null for instant cash offers / supercash purchases"),
                schedule, isInsideShop, _instantCashItems ??= new InstantCashItemsImporter(tables.Get<InstantCashItemsEntity>()), eventBus))
            .AppendIf(() => bundle.Category == BundleCategory.EventOffers, d => new RecipeUpgradeOfferDecorator(d))
            .AppendIf(() => bundle.BundleId.IsEventFactoryStarterPackageOffer(), d => new EventStarterOfferPackageDecorator(d, bundle))
            .AppendIf(() => bundle.BundleId == BundleId.EventTicketDoublerOffer, d =>
                (ticketDoubler ?? throw new ArgumentNullException(nameof(ticketDoubler), "The ticket doubler's offer needs the event it doubles the tickets of.")).Decorate(d))
            .Append(d => new RewardsContainerDecorator(d, offersConfig, bundle));

    /// <summary>One line per item of the bundle in the view's active rewards container; none when the offer lists no items.</summary>
    public void AddItemsToOfferView(OfferPackageView view, BundleModel bundle, Factory currentFactory, CompositeDisposable disposer)
    {
        if (view.ActiveRewardsContainerView is not { } container || BundleIdUtils.IsItemIgnoredForOfferView(bundle, bundle.Category)) return;
        var index = 0;
        foreach (var entry in bundle.Entries.Where(e => IapItemView.IsListed(e.Item)))
        {
            var (icon, text) = OfferPanelTemplates.BuildItemLine(container, "Item " + (index + 1), index);
            index++;
            var line = icon.SceneObject.Parent ?? throw new InvalidOperationException("An item line has no object of its own.");
            var itemView = line.AddComponent<IapItemView>();
            (itemView.Item, itemView.IsFree, itemView.Factory, itemView.BoostConfig, itemView.ItemImage, itemView.DisplayText) =
                (entry.Item, entry.IsFree, currentFactory, boostConfig, icon, text);
            itemView.Initialize(disposer);
        }
    }
}
