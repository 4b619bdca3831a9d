using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Makes the season's welcome panel: a stackable panel without close button or dark fader, its view (the theme's
/// banner and the first free reward) and the controller that opens it on the season's first visit.
/// </summary>
public sealed class EventSeasonAnnouncementFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    EventSeasonConfig config, VisualsForAllEventSeasonsConfig allVisuals, PanelFactory panels, PanelSystemModel panelSystem, VisibleFactory visibles)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    public const string WelcomePanelName = "Season Welcome Panel";

    private ViewPool<EventSeasonWelcomeScreenView>? _welcomes;

    protected override void SetupViewPools() =>
        _welcomes = CreateViewPool(p => new Template<EventSeasonWelcomeScreenView>(WelcomePanelName, o => EventSeasonSceneTemplates.Welcome(o, config.WelcomeSortingOrder)).Instantiate(p));

    public McBundle<VisibleModel, PanelController> CreateEventSeasonAnnouncementPanel() =>
        panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);

    /// <summary>The welcome view from the pool, bound to <paramref name="panel"/> (its close buttons close it), told the theme and the first reward, initialized.</summary>
    public EventSeasonWelcomeScreenView CreateEventSeasonAnnouncementView(McBundle<VisibleModel, PanelController> panel, EventSeasonVisualsConfig theme,
        IEventSeasonObjectiveModel? firstReward, CompositeDisposable d)
    {
        var welcome = GetView(_welcomes ?? throw new InvalidOperationException("The welcome panel is asked for before its pool was set up."));
        visibles.SetupVisibleView(welcome.SceneObject.GetComponent<VisibleView>() ?? welcome.SceneObject.AddComponent<VisibleView>(), panel.Model, panel.Controller);
        foreach (var close in welcome.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = panel.Controller;
            close.EventBus = EventBus;
            close.Initialize(SceneDisposer);
        }
        welcome.ThemeVisuals = theme;
        welcome.AllVisuals = allVisuals;
        welcome.FirstReward = firstReward;
        welcome.Initialize(d);
        return welcome;
    }

    public EventSeasonWelcomeScreenController CreateEventSeasonAnnouncementController(IVisibleModel visible, IVisibleController panel, IOwnershipModel enteredOnce,
        CompositeDisposable d, Action? giveFirstReward = null) =>
        new EventSeasonWelcomeScreenController(visible, panel, enteredOnce, giveFirstReward).AddTo(d);
}
