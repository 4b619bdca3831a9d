/*
 * Adds the badges panel and its HUD timer to an event factory's load. Build takes the objective
 * models and the HUD view from the loading context, so whatever provides them has to run first.
 * The panel comes before the timer because the timer is given the panel's controller, and both are
 * created with the load's disposer.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Frame 44, in an event factory, after its objectives: the current event's badges panel and the HUD timer that opens it.
/// Publishes the badges panel.
/// </summary>
public sealed class EventBadgesPanelLoadStep(
    EventFactorySelectorModel selector,
    CurrentEventFactoryBadgesFactory badgesPanels,
    SceneRoot sceneRoot,
    IEventSeasonRunningState eventSeason,
    EventFactoryHudFactory hudViews,
    PanelSystemModel panelSystem) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventFactory, FactoryLoadOrder.InEventFactory.BadgesPanel, Build)];

    public IEnumerable<Type> Publishes => [typeof(CurrentEventFactoryBadgesView)];

    public CurrentEventFactoryBadgesView? BadgesPanel { get; private set; }
    public CurrentEventFactoryBadgesController? BadgesPanelController { get; private set; }
    public EventFactoryHudTimerView? HudTimer { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        // In a regular factory the three properties stay null and nothing is published, although
        // Publishes names the view. Consumers that also run there must look it up with Find and
        // accept its absence, as the leaderboard part does.
        if (!c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        var models = c.Get<EventFactoryObjectiveModels>().Models;
        var panel = badgesPanels.CreateCurrentEventFactoryBadgesPanel(sceneRoot.RootTransform, Scenes.Game, selector, c.Factory, models, eventSeason, d);
        // Publishing lets later parts find the view in the context; the leaderboard is placed
        // under this panel's LeaderboardParent.
        BadgesPanel = c.Publish(panel.View);
        BadgesPanelController = panel.Controller;
        var hudView = c.Get<HudView>();
        HudTimer = hudViews.CreateEventFactoryHudTimerView(hudView.Transform, selector, BadgesPanelController, panelSystem, d);
    }
}
