using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Social.Leaderboard;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The map's badge overview, right after the event factory's badges panel (<see cref="EventMapSceneStep"/>): a row per
/// theme, opened from the island's badges label; both panels hold the friends' event-badge leaderboard over the map's
/// social status (its "Social boost" step runs before this one). Publishes how the event island opens both panels.
/// </summary>
public sealed class EventBadgesOverviewMapSceneStep(EventFactorySelectorModel selector, EventFactoryConfig config, SceneRoot sceneRoot,
    EventBadgesLeaderboardFactory? leaderboards = null, PanelSystemModel? panelSystem = null, IEventBus? eventBus = null,
    IBackButtonService? backButton = null) : IMapSceneStep
{
    public const string Step = "Event badges overview";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, MapSceneOrder.AtDistrictCash.EventFactoryEconomy, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapEventBadgesEntry)];

    public EventBadgesPanelView? Overview { get; private set; }
    public EventBadgesLeaderboardView? PanelLeaderboard { get; private set; }
    public EventBadgesLeaderboardView? OverviewLeaderboard { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var badges = map.Get<MapEventBadges>();
        // The social step publishes the status where the social features are bound.
        var social = map.Find<MapSocialStatus>();
        var overview = Overview = EventBadgesPanelView.Build(sceneRoot.RootTransform, config, selector, badges.Total, d);
        overview.UsePanel(eventBus, panelSystem, backButton, d);
        PanelLeaderboard = EventBadgesLeaderboardPlace.Fill(badges.Panel.LeaderboardParent, leaderboards, social?.Status, badges.Total.TotalBadgesAmount, social?.LocalPerson, d);
        OverviewLeaderboard = EventBadgesLeaderboardPlace.Fill(overview.LeaderboardParentTransform, leaderboards, social?.Status, badges.Total.TotalBadgesAmount, social?.LocalPerson, d);
        var controller = badges.PanelController;
        map.Publish(new MapEventBadgesEntry(() => controller.Open(), () => overview.Open()));
    }
}
