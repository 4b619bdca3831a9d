using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Visuals;
using Engine;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Hands out the season scene's views from their pools: the screen, the pass offer, the badge-received panel and the enter-event button (the track's items
/// and segments are kept across visits by <see cref="global::_Scripts.Entities.Events.Seasons.Scene.EventSeasonTrackViewCache"/>).
/// </summary>
public sealed class EventSeasonSceneFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    EventSeasonConfig config) : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    public const int ScreenSortingOrder = 0;
    public const int OfferSortingOrder = 60;
    /// <summary>Over the HUD's canvas (its row stands in the HUD's bottom bar), under every panel's backdrop.</summary>
    public const int EnterEventSortingOrder = EventSeasonSceneInitializer.HudSortingOrder + 1;

    private ViewPool<EventSeasonScreenView>? _screens;
    private ViewPool<FullScreenSeasonPassOfferView>? _offers;
    private ViewPool<EventSeasonBadgeReceivedView>? _badges;
    private ViewPool<EnterEventHudView>? _enter;

    protected override void SetupViewPools()
    {
        _screens = CreateViewPool(p => new Template<EventSeasonScreenView>("Season Screen", o => EventSeasonSceneTemplates.Screen(o, ScreenSortingOrder)).Instantiate(p));
        _offers = CreateViewPool(p => new Template<FullScreenSeasonPassOfferView>("Season Pass Offer", o => EventSeasonSceneTemplates.PassOffer(o, OfferSortingOrder)).Instantiate(p));
        _badges = CreateViewPool(p => new Template<EventSeasonBadgeReceivedView>("Season Badge Received Panel", o => EventSeasonSceneTemplates.BadgeReceived(o, config.BadgeReceivedSortingOrder)).Instantiate(p));
        _enter = CreateViewPool(p => new Template<EnterEventHudView>("Enter Event", o => EventSeasonSceneTemplates.EnterEvent(o, EnterEventSortingOrder)).Instantiate(p));
    }

    public EventSeasonScreenView TakeScreen() => GetView(_screens ?? throw NotReady());
    public FullScreenSeasonPassOfferView TakeOffer() => GetView(_offers ?? throw NotReady());
    public EventSeasonBadgeReceivedView TakeBadgeReceived() => GetView(_badges ?? throw NotReady());

    /// <summary>The enter-event button of the HUD, with the controller that leaves the scene for the event; both end with the scene.</summary>
    public EnterEventHudView CreateEnterEventHudView(SceneManagementFacade facade, EventFactorySelectorModel eventFactorySelector, EventSeasonSelectorModel seasonSelector,
        Factory currentFactory)
    {
        var view = GetView(_enter ?? throw NotReady());
        view.Selector = seasonSelector;
        view.Controller = CreateEnterEventController(facade, eventFactorySelector, currentFactory);
        view.Initialize(SceneDisposer);
        return view;
    }

    public EnterEventController CreateEnterEventController(SceneManagementFacade facade, EventFactorySelectorModel eventFactorySelector, Factory currentFactory) =>
        AddToScene(new EnterEventController(facade, eventFactorySelector, currentFactory));

    private static InvalidOperationException NotReady() => new("The season scene's views are asked for before their pools were set up.");
}
