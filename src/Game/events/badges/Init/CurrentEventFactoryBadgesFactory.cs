/*
 * Assembles the current event's badges panel for a scene and ties what it creates to the caller's
 * disposer, so nothing here is kept in fields between calls. The main method creates controller
 * and view, then the doubler's owned banner, then splits one flat objective list into badges and
 * milestones and turns it into entries in tier order. Views are handed their models as properties
 * before Initialize is called on them. The static offer method works on a view that the main
 * method has already returned, while the bonus helper serves badges and milestones alike.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Badges.Init;

/// <summary>
/// Builds the current event's badges panel of a scene: its controller, the panel with one entry per badge tier from
/// participation to elite (each with its badge objective and the tier's milestones) and the ticket doubler's owned banner,
/// into the scene's disposer. The doubler's offer panel is placed by the scene (<see cref="PlaceTicketDoublerOffer"/>).
/// </summary>
public sealed class CurrentEventFactoryBadgesFactory(EventFactoryConfig config, AllMapEventFactoryVisualsConfig mapVisuals, ISceneManagementService sceneManagement,
    PanelSystemModel panelSystem, IEventBus eventBus, IBackButtonService? backButton, IIapService? store = null,
    EventTicketsCurrencyController? eventTickets = null, IConnectivityService? connectivity = null)
{
    /// <summary>
    /// The returned controller is what a scene opens the panel with, and the returned view is where
    /// it adds its own content, such as a leaderboard or the doubler's offer. Neither outlives the
    /// disposer.
    /// </summary>
    public (CurrentEventFactoryBadgesView View, CurrentEventFactoryBadgesController Controller) CreateCurrentEventFactoryBadgesPanel(Transform parent, Scenes scene,
        EventFactorySelectorModel selector, Factory currentFactory, IReadOnlyList<IEventFactoryObjectiveModel> objectives, IEventSeasonRunningState eventSeason,
        CompositeDisposable disposer)
    {
        var visible = new VisibleModel(stackable: false).AddTo(disposer);
        var controller = new CurrentEventFactoryBadgesController(sceneManagement, currentFactory, scene, selector, eventBus, visible, panelSystem, backButton).AddTo(disposer);
        var view = CurrentEventFactoryBadgesView.Create(parent, config.BadgesPanelSortingOrder);
        // Registered straight after creation, so that if a later step throws, for instance over a
        // missing badge, the half-built panel still goes when the disposer is disposed.
        Owned(view.SceneObject, disposer);
        view.Controller = controller;
        view.EventFactorySelectorModel = selector;
        view.CurrentScene = scene;
        view.AllMapEventFactoryVisualsConfig = mapVisuals;
        view.ConnectivityService = connectivity;
        view.Initialize(disposer);
        // The ticket doubler's delivery, sold through the store for the event the panel shows.
        if (store != null && eventTickets != null)
            new EventTicketDoublerPurchaseController(store, selector, new EventTicketDoublerTarget(selector), eventTickets).AddTo(disposer);
        // The banner is built even without a store or ticket currency; only the purchase
        // controller above depends on them.
        var owned = EventTicketDoublerOwnedView.Create(view.EventTicketDoublerBoughtParent!);
        owned.Selector = selector;
        owned.MaxGrowOutSize = config.TicketDoublerOwnedGrowOutSize;
        owned.GrowOutDuration = config.TicketDoublerOwnedGrowOutSeconds;
        owned.ContractDuration = config.TicketDoublerOwnedContractSeconds;
        owned.SetIsInShop(false);
        owned.Initialize(disposer);
        view.TicketDoublerOwned = owned;
        // The objectives must hold exactly one badge per tier: ToDictionary throws on a duplicate
        // tier, and the lookup in the loop throws when a tier other than None has no badge.
        var badges = EventObjectiveModelFilter.GetBadgeObjectivesOnly(objectives).ToDictionary(m => m.BadgeTier);
        var milestones = EventObjectiveModelFilter.GetMilestoneObjectivesOnly(objectives);
        foreach (var tier in Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None).OrderBy(t => (int)t))
        {
            // Milestones keep the order they have in the objective list. A tier without any still
            // gets its entry, created for a count of 0, and the inner loop is skipped.
            var ofTier = milestones.Where(m => m.BadgeTier == tier).ToList();
            var entry = CurrentEventFactoryBadgeEntryView.Create(view.BadgesParent!, tier, CurrentEventFactoryBadgesView.EntryWidth, ofTier.Count);
            entry.Config = config.Badges;
            entry.EventFactorySelectorModel = selector;
            entry.EventObjectiveModel = badges[tier];
            entry.EventSeason = eventSeason;
            for (var i = 0; i < ofTier.Count; i++)
            {
                // The object name joins the tier's number and a position counted from 1: the
                // second milestone of tier 3 is "Milestone 3.2".
                var milestone = EventBadgeMilestoneView.Create(entry.ObjectiveLayoutParent!, $"Milestone {(int)tier}.{i + 1}", CurrentEventFactoryBadgesView.EntryWidth - 40);
                milestone.EventObjectiveModel = ofTier[i];
                milestone.EventSeason = eventSeason;
                milestone.Initialize(disposer);
                // The objective itself serves as the reward collection, so the tag adds up that
                // milestone's own ticket rewards: items of 10 and 20 show 30, and a sum of 0 hides
                // the tag.
                SetupEventTicketDoublerBonusView(milestone.Bonus, selector, ofTier[i], disposer);
            }
            entry.Initialize(disposer);
            SetupEventTicketDoublerBonusView(entry.Bonus, selector, badges[tier], disposer);
            view.Entries.Add(entry);
        }
        // Done after the loop, since a sibling added later would land behind the leaderboard.
        view.LeaderboardParent?.SetAsLastSibling();
        return (view, controller);
    }

    /// <summary>
    /// The doubler's offer (bundle 2016 through the offers' decorator chain) at the head of <paramref name="view"/>'s list,
    /// shown while <paramref name="availability"/> holds; its buy button likewise.
    /// </summary>
    public static OfferPackageView PlaceTicketDoublerOffer(CurrentEventFactoryBadgesView view, IapOfferBundleFactory offers,
        BundleModel bundle, Factory currentFactory, EventFactorySelectorModel selector, IapPackageAvailabilityModel availability,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(offers);
        ArgumentNullException.ThrowIfNull(availability);
        // Checked before the offer is created, so a panel without a place for it fails with
        // nothing left over.
        var parent = view.OfferScaleOffsetParent ?? throw new InvalidOperationException(view.SceneObject.Name + ": the badges panel has no place for the doubler's offer.");
        var offer = offers.CreateTicketDoublerOfferPanel(bundle, parent.SceneObject, currentFactory, disposer, new EventTicketDoublerOfferLink(selector));
        offer.GetComponent<Engine.UI.RectTransform>()?.Place(new(0.5f, 0.5f), OfferPanelTemplates.PanelSize);
        // The button is switched here on its own; the view follows the same availability through
        // the call below.
        availability.IsAvailable.Subscribe(a => offer.PurchaseButton?.SceneObject.SetActive(a)).AddTo(disposer);
        view.FollowTicketDoublerOffer(availability);
        return offer;
    }

    /// <summary>The doubler's extra tickets for <paramref name="rewards"/>, beside a badge's or a milestone's rewards.</summary>
    public static void SetupEventTicketDoublerBonusView(EventTicketDoublerBonusView? view, EventFactorySelectorModel selector,
        IRewardCollectionModel rewards, CompositeDisposable disposer)
    {
        // A missing tag is accepted and skipped. Otherwise the selector has to be set before
        // Initialize, because the tag's Setup throws without one.
        if (view == null) return;
        view.Selector = selector;
        view.RewardCollectionModel = rewards;
        view.Initialize(disposer);
    }

    /// <summary>
    /// The object may already have been destroyed by the time the disposer runs, hence the check at
    /// disposal and not at registration.
    /// </summary>
    private static void Owned(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
