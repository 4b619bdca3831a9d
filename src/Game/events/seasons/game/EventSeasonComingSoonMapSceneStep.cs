using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// The map's coming-soon panel of the event season, first of the season's two steps on the event island: the panel
/// over the HUD with its close buttons, following the season selector and asking the backend for the season's data as it
/// opens. What it shows (the season's art, its countdown) the entrance's step gives it (<see cref="EventSeasonMapSceneStep"/>),
/// which reads it as the <see cref="EventSeasonComingSoonPanel"/>.
/// </summary>
public sealed class EventSeasonComingSoonMapSceneStep(EventSeasonSelectorModel selector, IEventSeasonBackendService backend, PanelFactory panels,
    PanelSystemModel panelSystem, VisibleFactory visibleFactory, IEventBus eventBus, EventSeasonConfig config) : IMapSceneStep
{
    public const string Step = "Event season coming soon";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventIsland, MapSceneOrder.AtEventIsland.EventSeason, Build)];

    public IEnumerable<Type> Publishes => [typeof(EventSeasonComingSoonPanel)];

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var soon = new Template<EventSeasonComingSoonView>(EventSeasonGameTemplates.ComingSoonName, o => EventSeasonGameTemplates.ComingSoon(o, config.ComingSoonSortingOrder))
            .Instantiate(map.Get<HudView>().SceneObject.Parent?.Transform ?? map.Get<HudView>().SceneObject.Transform);
        visibleFactory.SetupVisibleView(soon.SceneObject.GetComponent<VisibleView>() ?? soon.SceneObject.AddComponent<VisibleView>(), panel.Model, panel.Controller);
        foreach (var close in soon.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = panel.Controller;
            close.EventBus = eventBus;
            close.Initialize(d);
        }
        soon.Selector = selector;
        soon.VisibleModel = panel.Model;
        soon.VisibleController = panel.Controller;
        soon.Controller = new EventSeasonComingSoonController(backend).AddTo(d);
        map.Publish(new EventSeasonComingSoonPanel(soon, panel.Controller));
    }
}

/// <summary>The map's coming-soon panel of the event season, not yet initialized: its view and the panel's controller that opens it.</summary>
public sealed record EventSeasonComingSoonPanel(EventSeasonComingSoonView View, PanelController Controller);
