/*
 * Keeps one view pool for each of three season views and builds their objects from
 * EventSeasonGameTemplates, with sizes and sorting orders from the config. SetupViewPools must run
 * before any Take method, since the pool fields are null until then. The views are handed out
 * without models, controllers or an Initialize call, so the caller has to wire them.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>Hands out the game scene's season views from their pools: the HUD button, the coming-soon panel and the season-end panel.</summary>
public sealed class EventSeasonGameViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, EventSeasonConfig config)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<OpenEventSeasonScreenView>? _buttons;
    private ViewPool<EventSeasonComingSoonView>? _comingSoon;
    private ViewPool<EventSeasonEndView>? _seasonEnd;

    protected override void SetupViewPools()
    {
        // The lambda only describes how to build a button under a given parent; the config size is
        // read when a view is built, not when the pool is created.
        _buttons = CreateViewPool(parent => Build(parent, EventSeasonGameTemplates.ButtonName, o => EventSeasonGameTemplates.OpenButton(o, config.OpenEventSeasonButtonSize)));
        _comingSoon = CreateViewPool(parent => Build(parent, EventSeasonGameTemplates.ComingSoonName, o => EventSeasonGameTemplates.ComingSoon(o, config.ComingSoonSortingOrder)));
        _seasonEnd = CreateViewPool(parent => Build(parent, EventSeasonGameTemplates.SeasonEndName, o => EventSeasonGameTemplates.SeasonEnd(o, config.SeasonEndSortingOrder)));
    }

    private static T Build<T>(Engine.Transform parent, string name, Func<Engine.SceneObject, T> build) where T : Engine.Component =>
        new Engine.Template<T>(name, build).Instantiate(parent);

    /// <summary>
    /// Throws InvalidOperationException if the pool does not exist yet, rather than passing null to
    /// GetView.
    /// </summary>
    public OpenEventSeasonScreenView TakeButton() => GetView(_buttons ?? throw NotReady());
    public EventSeasonComingSoonView TakeComingSoon() => GetView(_comingSoon ?? throw NotReady());
    public EventSeasonEndView TakeSeasonEnd() => GetView(_seasonEnd ?? throw NotReady());

    private static InvalidOperationException NotReady() => new("The season views are asked for before their pools were set up.");
}
