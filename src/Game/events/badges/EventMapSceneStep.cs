using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The map's event factory (its "Event factory economy" step, before the event island): the badge total, the current
/// event's badges panel that the island's enter button opens (its own enter button enters the event factory), and the
/// badge overview with a row per theme, opened from the island's badges label; both panels hold the friends' event-badge
/// leaderboard over the map's social status (its "Social boost" step runs before this one).
/// </summary>
public sealed class EventMapSceneStep(EventFactorySelectorModel selector, EventObjectiveFactory objectives, CurrentEventFactoryBadgesFactory badgesPanels,
    EventFactoryConfig config, IEventSeasonRunningState eventSeason, BaseSavegame savegame, SceneRoot sceneRoot,
    EventBadgesLeaderboardFactory? leaderboards = null, PanelSystemModel? panelSystem = null, IEventBus? eventBus = null,
    IBackButtonService? backButton = null) : IMapSceneStep
{
    public const string Step = "Event factory economy";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, 20, Build)];

    public IEnumerable<Type> Publishes => [typeof(CurrentEventFactoryBadgesView), typeof(MapEventBadgesEntry)];

    public TotalEventBadgesAmountModel? BadgeTotal { get; private set; }
    public CurrentEventFactoryBadgesView? BadgesPanel { get; private set; }
    public CurrentEventFactoryBadgesController? BadgesPanelController { get; private set; }
    public EventBadgesPanelView? Overview { get; private set; }
    public EventBadgesLeaderboardView? PanelLeaderboard { get; private set; }
    public EventBadgesLeaderboardView? OverviewLeaderboard { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var payload = savegame.PayloadSavegame;
        // The social step publishes the status where the social features are bound.
        var social = map.Find<MapSocialStatus>();
        BadgeTotal = new TotalEventBadgesAmountModel().AddTo(d);
        new TotalEventBadgesAmountController(BadgeTotal, selector, payload.AllEventsSavegame).AddTo(d);
        var models = objectives.CreateEventObjectiveModels(payload.EventObjectivesSavegame, d);
        var panel = badgesPanels.CreateCurrentEventFactoryBadgesPanel(sceneRoot.RootTransform, Scenes.MapScene, selector, map.CurrentFactory, models, eventSeason, d);
        BadgesPanel = map.Publish(panel.View);
        BadgesPanelController = panel.Controller;
        Overview = EventBadgesPanelView.Build(sceneRoot.RootTransform, config, selector, BadgeTotal, d);
        Overview.UsePanel(eventBus, panelSystem, backButton, d);
        PanelLeaderboard = EventBadgesLeaderboardPlace.Fill(BadgesPanel.LeaderboardParent, leaderboards, social?.Status, BadgeTotal.TotalBadgesAmount, social?.LocalPerson, d);
        OverviewLeaderboard = EventBadgesLeaderboardPlace.Fill(Overview.LeaderboardParentTransform, leaderboards, social?.Status, BadgeTotal.TotalBadgesAmount, social?.LocalPerson, d);
        var controller = BadgesPanelController;
        var overview = Overview;
        map.Publish(new MapEventBadgesEntry(() => controller.Open(), () => overview.Open()));
    }
}
