/*
 * Keeps one pool for each kind of season view and fills it from the builders in
 * EventSeasonSceneTemplates. SetupViewPools has to run first: it creates the pools, each with a
 * callback that instantiates a template under the parent it is given. The Take methods then fetch
 * a view through the base class's GetView, and throw while their pool is still null.
 */
using _Scripts.Core;
using _Scripts.Entities.Startup;
using _Scripts.Services.EventBus;
using Engine;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Hands out the season scene's views from their pools: the screen, objective items, segments, the pass offer and the panels.</summary>
public sealed class EventSeasonSceneViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    EventSeasonSceneConfig sceneConfig, EventSeasonConfig config) : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    /// <summary>
    /// The canvases stack by these numbers: the screen at 0, the enter-event row over it at 5 and
    /// the offer over both at 60. The welcome and badge panels take theirs from the config.
    /// </summary>
    public const int ScreenSortingOrder = 0;
    public const int OfferSortingOrder = 60;
    public const int EnterEventSortingOrder = 5;

    /// <summary>
    /// Can be static and shared because the item builder needs nothing from the config, unlike the
    /// segment's.
    /// </summary>
    public static readonly Template<EventSeasonObjectiveItemView> ItemTemplate = new("Objective Item", EventSeasonSceneTemplates.Item);

    private ViewPool<EventSeasonScreenView>? _screens;
    private ViewPool<EventSeasonObjectiveItemView>? _items;
    private ViewPool<EventSeasonVerticalProgressBarView>? _segments;
    private ViewPool<FullScreenSeasonPassOfferView>? _offers;
    private ViewPool<EventSeasonWelcomeScreenView>? _welcomes;
    private ViewPool<EventSeasonBadgeReceivedView>? _badges;
    private ViewPool<EnterEventHudView>? _enter;

    /// <summary>
    /// Each read makes a new template, and the step height is read from the config when a segment
    /// is built, not when the template is made.
    /// </summary>
    public Template<EventSeasonVerticalProgressBarView> SegmentTemplate => new("Track Segment", o => EventSeasonSceneTemplates.Segment(o, sceneConfig.TrackStepHeight));

    protected override void SetupViewPools()
    {
        _screens = CreateViewPool(p => new Template<EventSeasonScreenView>("Season Screen", o => EventSeasonSceneTemplates.Screen(o, ScreenSortingOrder)).Instantiate(p));
        _items = CreateViewPool(p => ItemTemplate.Instantiate(p));
        // Read once, so that the callback reuses one template for all the pool's segments.
        var segment = SegmentTemplate;
        _segments = CreateViewPool(p => segment.Instantiate(p));
        _offers = CreateViewPool(p => new Template<FullScreenSeasonPassOfferView>("Season Pass Offer", o => EventSeasonSceneTemplates.PassOffer(o, OfferSortingOrder)).Instantiate(p));
        _welcomes = CreateViewPool(p => new Template<EventSeasonWelcomeScreenView>("Season Welcome Panel", o => EventSeasonSceneTemplates.Welcome(o, config.WelcomeSortingOrder)).Instantiate(p));
        _badges = CreateViewPool(p => new Template<EventSeasonBadgeReceivedView>("Season Badge Received Panel", o => EventSeasonSceneTemplates.BadgeReceived(o, config.BadgeReceivedSortingOrder)).Instantiate(p));
        _enter = CreateViewPool(p => new Template<EnterEventHudView>("Enter Event", o => EventSeasonSceneTemplates.EnterEvent(o, EnterEventSortingOrder)).Instantiate(p));
    }

    public EventSeasonScreenView TakeScreen() => GetView(_screens ?? throw NotReady());
    public EventSeasonObjectiveItemView TakeItem() => GetView(_items ?? throw NotReady());
    public EventSeasonVerticalProgressBarView TakeSegment() => GetView(_segments ?? throw NotReady());
    public FullScreenSeasonPassOfferView TakeOffer() => GetView(_offers ?? throw NotReady());
    public EventSeasonWelcomeScreenView TakeWelcome() => GetView(_welcomes ?? throw NotReady());
    public EventSeasonBadgeReceivedView TakeBadgeReceived() => GetView(_badges ?? throw NotReady());
    public EnterEventHudView TakeEnterEvent() => GetView(_enter ?? throw NotReady());

    /// <summary>
    /// Returns the exception instead of throwing it, so that the callers can use it in their throw
    /// expressions.
    /// </summary>
    private static InvalidOperationException NotReady() => new("The season scene's views are asked for before their pools were set up.");
}
