using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using Engine;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// Takes the scene's "Full Screen Offer" panel from its pool (the load step wires and initializes it), and sets up
/// the full-screen offers' HUD bubbles.
/// </summary>
public sealed class FullScreenOffersFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<FullScreenOfferPanelView>? _panels;

    protected override void SetupViewPools() =>
        _panels = CreateViewPool(p => new Template<FullScreenOfferPanelView>(FullScreenOfferTemplates.PanelName, FullScreenOfferTemplates.Build).Instantiate(p));

    public FullScreenOfferPanelView TakePanel()
    {
        Initialize();
        return GetView(_panels ?? throw new InvalidOperationException("The full-screen offer's pool is not set up."));
    }

    /// <summary>
    /// Sets <paramref name="bubble"/> up for <paramref name="bundleId"/>: its kind in the column's order, what it opens, when it
    /// shows and how a tap dismisses it; initializes it and adds it to <paramref name="column"/>. With a schedule, it counts down its window.
    /// </summary>
    public FullScreenOfferBubbleView SetupFullScreenOfferBubbleView(FullScreenOfferBubbleView bubble, BundleId bundleId, IOfferSelectionController offerSelectionController,
        IapPackageAvailabilityModel availability, HudBubbleSystemView column, McBundle<HudBubbleSystemModel, HudBubbleSystemController> bubbles, BubbleType bubbleType,
        BubbleDismissalType dismissalType, FullScreenOffersConfig config, AbstractLimitedOfferScheduleModel? schedule, ScrollableModel? scrollable)
    {
        ArgumentNullException.ThrowIfNull(bubble);
        (bubble.GetComponent<HudBubblePreferencesView>() ?? bubble.SceneObject.AddComponent<HudBubblePreferencesView>()).BubbleType = bubbleType;
        bubble.BundleId = bundleId;
        bubble.OfferSelectionController = offerSelectionController;
        bubble.IapPackageAvailabilityModel = availability;
        bubble.FullScreenOffersConfig = config;
        bubble.BubbleDismissalType = dismissalType;
        bubble.Scrollable = scrollable;
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        if (bubble.GetComponent<LimitedOfferPackageTimerBubbleView>() is { } timer)
        {
            timer.SceneObject.SetActive(true);
            timer.TimeLeftText?.SceneObject.SetActive(schedule != null);
            timer.LimitedOfferScheduleModel = schedule;
            timer.Initialize(SceneDisposer);
        }
        column.AddBubble(bubble);
        bubble.Initialize(SceneDisposer);
        return bubble;
    }
}
