using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.LiveEvents.Init;
using _Scripts.Entities.Startup;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Map;

/// <summary>
/// The map's event factory (its "Event factory economy" step, before the event island): the badge total, the current
/// event's badges panel that the island's enter button opens (its own enter button enters the event factory), and the
/// badge overview with a row per theme, opened from the island's badges label; both panels hold the friends' event-badge
/// leaderboard over the map's social status (its "Social boost" step runs before this one).
/// </summary>
public sealed class EventMapStepBuild(EventFactorySelectorModel selector, EventObjectiveFactory objectives, CurrentEventFactoryBadgesFactory badgesPanels,
    EventFactoryConfig config, IEventSeasonRunningState eventSeason, BaseSavegame savegame, _Scripts.Core.SceneRoot sceneRoot,
    _Scripts.Entities.Social.EventBadgesLeaderboardFactory? leaderboards = null, _Scripts.Entities.Social.SocialMapStepBuild? social = null) : IMapSceneStep
{
    public const string Step = "Event factory economy";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, 20, Build)];

    public TotalEventBadgesAmountModel? BadgeTotal { get; private set; }
    public CurrentEventFactoryBadgesView? BadgesPanel { get; private set; }
    public CurrentEventFactoryBadgesController? BadgesPanelController { get; private set; }
    public EventBadgesOverviewView? Overview { get; private set; }
    public _Scripts.Entities.Social.EventBadgesLeaderboardView? PanelLeaderboard { get; private set; }
    public _Scripts.Entities.Social.EventBadgesLeaderboardView? OverviewLeaderboard { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var payload = savegame.PayloadSavegame;
        BadgeTotal = new TotalEventBadgesAmountModel().AddTo(d);
        new TotalEventBadgesAmountController(BadgeTotal, selector, payload.AllEventsSavegame).AddTo(d);
        var models = objectives.CreateEventObjectiveModels(payload.EventObjectivesSavegame, d);
        var panel = badgesPanels.CreateCurrentEventFactoryBadgesPanel(sceneRoot.RootTransform, Scenes.MapScene, selector, map.CurrentFactory, models, eventSeason, d);
        BadgesPanel = panel.View;
        BadgesPanelController = panel.Controller;
        Overview = EventBadgesOverviewView.Build(sceneRoot.RootTransform, config, selector, BadgeTotal, d);
        PanelLeaderboard = EventBadgesLeaderboardPlace.Fill(BadgesPanel.LeaderboardParent, leaderboards, social?.StatusModel, BadgeTotal.TotalBadgesAmount, social?.LocalPerson, d);
        OverviewLeaderboard = EventBadgesLeaderboardPlace.Fill(Overview.LeaderboardParentTransform, leaderboards, social?.StatusModel, BadgeTotal.TotalBadgesAmount, social?.LocalPerson, d);
        map.OpenEventBadgesPanel = () => BadgesPanelController.Open();
        map.OpenEventBadgesOverview = () => Overview.Open();
    }
}
