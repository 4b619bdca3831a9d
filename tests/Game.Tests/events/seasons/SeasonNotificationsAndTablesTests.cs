/*
 * Checks when season notifications are scheduled and whether the shipped season tables keep the
 * shape the season track expects. The notification test drives a fake clock through the quiet
 * period and reads what a recording service received. The table test loads the shipped tables,
 * compares their rows directly, then runs them through the importer to check badges and premium
 * rewards as the game sees them.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Seasons.Game;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Services.Online.Notifications;
using Game.Tests.Savegame;

namespace Game.Tests.Events.Seasons;

public sealed class SeasonNotificationsAndTablesTests
{
    [Fact]
    public void Notifications_wait_for_five_quiet_seconds_and_only_moments_still_ahead_are_scheduled()
    {
        // Read literally, a start already passed got a negative delay and its notification went out at once.
        using var keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        var f = new SeasonFixture();
        // The season lasts 24 days and is two days in, so its start has passed, its halftime lies
        // 12 - 2 = 10 days ahead and its end 22 days ahead.
        f.Add(78, f.Now.AddDays(-2), f.Now.AddDays(22));
        var selector = new EventSeasonStateFactory(new SavegameKit.FakeEventBus(), f.Time, f.Clock).CreateEventSeasonSelectorMcBundle(f.All).Model;
        var sent = new RecordingNotifications();
        using var controller = new EventSeasonPushNotificationController(selector, new EventSeasonNotificationScheduler(sent, f.Time), f.Time, f.Clock);
        // Nothing after four seconds and everything after the fifth pins the delay from both
        // sides.
        f.Clock.Advance(TimeSpan.FromSeconds(4));
        Assert.Empty(sent.Scheduled);
        f.Clock.Advance(TimeSpan.FromSeconds(1));
        // Now has moved five seconds since the season's dates were computed, so they are taken off
        // again to get back to the base of those dates.
        var due = f.Now - TimeSpan.FromSeconds(5);
        Assert.Equal([(EventSeasonNotificationScheduler.EventSeasonHalftime, due.AddDays(10)), (EventSeasonNotificationScheduler.EventSeasonEnded, due.AddDays(22))],
            sent.Scheduled.Select(n => (n.Type, n.SendAtUtc)));
    }

    [Fact]
    public void The_shipped_season_tables_follow_the_tracks_rules()
    {
        var tables = SavegameKit.TableSet.Value;
        var objectives = tables.Get<EventSeasonObjectivesEntity>().Params;
        var ids = objectives.Select(o => o.Id).ToList();
        Assert.InRange(ids.Count, 25, 40);
        // Ids must run from 0 without gaps and in row order; the comparisons below build their
        // expected values from that.
        Assert.Equal(Enumerable.Range(0, ids.Count), ids);
        // Comparing whole sequences also proves that there are exactly as many requirements as
        // objectives.
        Assert.Equal(ids.Select(i => 1000.0 * (i + 1)), tables.Get<SeasonPointRequirementsEntity>().Params.Select(p => p.SeasonPointsRequirement));
        var costs = tables.Get<SeasonObjectiveSkipCostsEntity>().Params.Select(p => p.SkipCost).ToList();
        Assert.Equal(ids.Count, costs.Count);
        // Pairs each cost with the next one. Equal neighbours are allowed, but the last cost must
        // exceed the first: 40, 40, 45 passes and 40, 40, 40 fails.
        Assert.True(costs.Zip(costs.Skip(1)).All(p => p.Second >= p.First) && costs[^1] > costs[0], "skip costs rise");

        var importer = new EventSeasonObjectivesImporter(tables.Get<EventSeasonObjectivesEntity>(), tables.Get<SeasonObjectiveRewardsEntity>(),
            tables.Get<SeasonObjectivePremiumRewardsEntity>(), tables.Get<SeasonObjectiveSkipCostsEntity>());
        var badges = ids.Where(importer.FreeTierObjectiveData.GetIsBadgeObjective).Select(importer.FreeTierObjectiveData.GetEventSeasonBadgeTier).ToList();
        // Exactly one badge objective per tier, met in rising order along the track.
        Assert.Equal([EventSeasonBadgeTier.Bronze, EventSeasonBadgeTier.Silver, EventSeasonBadgeTier.Gold, EventSeasonBadgeTier.Elite], badges);
        var tiers = objectives.Select(o => (EventSeasonBadgeTier)o.BadgeTier).ToList();
        Assert.Equal(tiers.OrderBy(t => t), tiers);
        // A badge sits on the last row of its tier, so if Bronze covered ids 0 to 5, id 5 would
        // carry it.
        Assert.All(objectives.Where(o => importer.FreeTierObjectiveData.GetIsBadgeObjective(o.Id)), o => Assert.Equal(o.Id, objectives.Last(p => p.BadgeTier == o.BadgeTier).Id));

        // Taking the first item also fails the test for an objective that has no premium reward.
        var firstPremium = ids.Select(i => importer.PremiumTierRewardData.GetRewardItems(i)[0]).ToList();
        Assert.Equal(RewardProcessorType.Boost, firstPremium[0].Type);
        foreach (var kind in new[] { RewardProcessorType.EventTicket, RewardProcessorType.SkillPoint, RewardProcessorType.SuperGem })
            Assert.Contains(firstPremium, r => r.Type == kind);
        Assert.Contains(firstPremium, r => r.Type == RewardProcessorType.Boost && r.SubType == (int)ConsumableBoostType.Factor_25x_300s);
        Assert.Equal([(int)ItemId.Season_Pass_Offer], tables.Get<IapSeasonPassEntity>().Params.Select(p => p.Id));
    }

    private sealed class RecordingNotifications : ILocalNotificationService
    {
        /// <summary>
        /// Keeps each scheduled notification in call order, and Cancel removes nothing, so an
        /// unwanted or repeated schedule shows up in the assert.
        /// </summary>
        private readonly List<ScheduledLocalNotification> _scheduled = new();
        public IReadOnlyList<ScheduledLocalNotification> Scheduled => _scheduled;
        public bool Schedule(ScheduledLocalNotification notification) { _scheduled.Add(notification); return true; }
        public void Cancel(PushNotificationType type) { }
    }
}
