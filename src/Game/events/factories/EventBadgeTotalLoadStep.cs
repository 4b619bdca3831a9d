using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Frame 47: the badge total and the backend's badge statistic that follows it, then, in an event factory, the friends'
/// leaderboard in its badges panel.
/// </summary>
public sealed class EventBadgeTotalLoadStep(
    EventFactorySelectorModel selector,
    StatisticControllerFactory? statistics = null,
    EventBadgesLeaderboardFactory? leaderboards = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Analytics, -10, BuildBadgeTotal),
        new(FactoryLoadFrame.Analytics, -5, BuildLeaderboard),
    ];

    public McBundle<TotalEventBadgesAmountModel, TotalEventBadgesAmountController>? BadgeTotal { get; private set; }
    public EventBadgesLeaderboardView? Leaderboard { get; private set; }

    private void BuildBadgeTotal(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var model = new TotalEventBadgesAmountModel().AddTo(d);
        BadgeTotal = new McBundle<TotalEventBadgesAmountModel, TotalEventBadgesAmountController>(model,
            new TotalEventBadgesAmountController(model, selector, c.PayloadSavegame.AllEventsSavegame).AddTo(d));
        // The backend's player statistic "All_Event_Badges_Count" follows the total.
        statistics?.CreateEventFactoryBadgesStatisticController(model.TotalBadgesAmount, d);
    }

    /// <summary>The friends' event-badge leaderboard in the event factory's badges panel, over the load's social status.</summary>
    private void BuildLeaderboard(FactoryLoadingContext c)
    {
        if (c.Find<CurrentEventFactoryBadgesView>() is not { } badgesPanel || BadgeTotal == null) return;
        Leaderboard = EventBadgesLeaderboardPlace.Fill(badgesPanel.LeaderboardParent, leaderboards, c.Get<SocialStatusModel>(),
            BadgeTotal.Model.TotalBadgesAmount, c.Get<SocialPanelBundle>().LocalPersonItemController.Model, c.Disposer);
    }
}
