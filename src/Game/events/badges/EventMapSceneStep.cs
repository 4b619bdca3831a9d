using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Objectives.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The map's event factory (its "Event factory economy" step, before the event island): the badge total and the current
/// event's badges panel that the island's enter button opens (its own enter button enters the event factory). Right after
/// it the badge overview and the friends' leaderboards follow (<see cref="EventBadgesOverviewMapSceneStep"/>), which read
/// them as the <see cref="MapEventBadges"/>.
/// </summary>
public sealed class EventMapSceneStep(EventFactorySelectorModel selector, EventObjectiveFactory objectives, CurrentEventFactoryBadgesFactory badgesPanels,
    IEventSeasonRunningState eventSeason, BaseSavegame savegame, SceneRoot sceneRoot) : IMapSceneStep
{
    public const string Step = "Event factory economy";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, MapSceneOrder.AtDistrictCash.EventFactoryEconomy, Build)];

    public IEnumerable<Type> Publishes => [typeof(CurrentEventFactoryBadgesView), typeof(MapEventBadges)];

    public TotalEventBadgesAmountModel? BadgeTotal { get; private set; }
    public CurrentEventFactoryBadgesView? BadgesPanel { get; private set; }
    public CurrentEventFactoryBadgesController? BadgesPanelController { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var payload = savegame.PayloadSavegame;
        BadgeTotal = new TotalEventBadgesAmountModel().AddTo(d);
        new TotalEventBadgesAmountController(BadgeTotal, selector, payload.AllEventsSavegame).AddTo(d);
        var models = objectives.CreateEventObjectiveModels(payload.EventObjectivesSavegame, d);
        var panel = badgesPanels.CreateCurrentEventFactoryBadgesPanel(sceneRoot.RootTransform, Scenes.MapScene, selector, map.CurrentFactory, models, eventSeason, d);
        BadgesPanel = map.Publish(panel.View);
        BadgesPanelController = panel.Controller;
        map.Publish(new MapEventBadges(BadgeTotal, panel.View, panel.Controller));
    }
}

/// <summary>The map's event badges as the badge overview's step reads them: the badge total and the current event's badges panel with its controller.</summary>
public sealed record MapEventBadges(TotalEventBadgesAmountModel Total, CurrentEventFactoryBadgesView Panel, CurrentEventFactoryBadgesController PanelController);
