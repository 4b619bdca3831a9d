/*
 * Covers the badge tiers of an event: the ticks and pictures of the badges panel, the stored tier
 * and the total over events, and the time window for the elite badge. Most tests build an
 * EventsRig at a chosen time, which leaves an event current in its selector, and then act on that
 * event's model directly. The views and controllers under test are created by hand around the
 * rig's selector and read their state from it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Events;
using Engine.Assets;
using Game.Tests.factory;

namespace Game.Tests.Events;

public sealed class EventBadgesTests
{
    /// <summary>
    /// Event 604 runs from 7 December 17:00 to 10 December 17:00 UTC, so this is 17 hours after its
    /// start and 55 hours before its end.
    /// </summary>
    private static readonly DateTime InEvent604 = new(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(EventBadgeTier.None, 0)]
    [InlineData(EventBadgeTier.Silver, 3)]
    [InlineData(EventBadgeTier.Elite, 5)]
    public void The_badges_panel_ticks_every_tier_up_to_the_one_reached(EventBadgeTier reached, int ticked)
    {
        // The number ticked equals the tier's own number, since every lower tier counts as reached
        // too: silver is 3 and ticks three of the five entries.
        EventFactoryConfig config;
        using (Game.Tests.Support.ShippedIcons.Enter()) config = EventFactoryConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot));
        using var ui = new UiSession();
        using var rig = new EventsRig(InEvent604);
        rig.Selector.CurrentEvent.CurrentValue!.SetUnlockedBadgeTier(reached);
        var entries = Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None).Select(tier =>
        {
            // None is left out, as it has no entry. Enum.GetValues returns the tiers in ascending
            // order, and the comparison by index at the end depends on that.
            var entry = CurrentEventFactoryBadgeEntryView.Create(ui.Canvas, tier, 900, 0);
            entry.Config = config.Badges;
            entry.EventFactorySelectorModel = rig.Selector;
            // The tier's number doubles as the objective id, which ties each entry to its own
            // tier.
            entry.EventObjectiveModel = new EventFactoryObjectiveModel(new ObjectiveSavegame(new ObjectiveSavegameData { ObjectiveId = (int)tier }), new Badge(tier));
            entry.Initialize(ui.Disposer);
            return entry;
        }).ToList();

        // For silver the expected row is true, true, true, false, false. Comparing the whole row
        // also catches a tick on a tier above the one reached.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < ticked), entries.Select(e => e.IsTicked));
    }

    [Fact]
    public void Each_theme_draws_its_own_badge_pictures_and_the_badges_panel_carries_the_current_event_s()
    {
        EventFactoryConfig config;
        using (Game.Tests.Support.ShippedIcons.Enter()) config = EventFactoryConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot));
        var badges = config.Badges;
        var tiers = Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None).ToList();
        foreach (var theme in Enum.GetValues<EventTheme>())
        {
            var setting = badges.GetEventBadgeImageSetting(theme)!;
            Assert.All(tiers, t => Assert.Equal(setting.GetSpriteFor(t), badges.GetEventBadgeForThemeAndTier(theme, t)));
            // Asked for None, the theme's setting answers with its empty picture, while the lookup
            // by theme and tier throws. Callers of the lookup must therefore rule out None first.
            Assert.Equal(setting.NoBadgeImage, setting.GetSpriteFor(EventBadgeTier.None));
            Assert.Equal("No badge for EventTier 'none'!", Assert.Throws<InvalidOperationException>(() => badges.GetEventBadgeForThemeAndTier(theme, EventBadgeTier.None)).Message);
        }
        // No two themes share a picture, so a badge tells which theme's event earned it.
        Assert.All(tiers, t => Assert.Equal(4, Enum.GetValues<EventTheme>().Select(theme => badges.GetEventBadgeForThemeAndTier(theme, t)).Distinct().Count()));

        using var ui = new UiSession();
        using var rig = new EventsRig(InEvent604);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        var entry = CurrentEventFactoryBadgeEntryView.Create(ui.Canvas, EventBadgeTier.Gold, 900, 0);
        entry.Config = badges;
        entry.EventFactorySelectorModel = rig.Selector;
        entry.EventObjectiveModel = new EventFactoryObjectiveModel(new ObjectiveSavegame(new ObjectiveSavegameData { ObjectiveId = 4 }), new Badge(EventBadgeTier.Gold));
        entry.Initialize(ui.Disposer);
        // The first pass assigns the theme the event already has and so checks the picture drawn
        // on Initialize. The next two change it on the live entry, which must follow without being
        // initialized again.
        foreach (var theme in new[] { e.EventTheme.Value, EventTheme.Space, EventTheme.Candy })
        {
            e.EventTheme.Value = theme;
            Assert.True(entry.ThemeEmblemImage!.SceneObject.ActiveSelf);
            Assert.Equal(Engine.Rendering.SpriteLibrary.Get(badges.GetEventBadgeForThemeAndTier(theme, EventBadgeTier.Gold)), entry.ThemeEmblemImage.Sprite);
        }
    }

    [Fact]
    public void A_tier_never_falls_and_the_total_counts_every_event_s_tier_value()
    {
        using var rig = new EventsRig(InEvent604);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        e.SetUnlockedBadgeTier(EventBadgeTier.Gold);
        // Setting a lower tier is ignored without an exception, so gold stays.
        e.SetUnlockedBadgeTier(EventBadgeTier.Silver);
        Assert.Equal(EventBadgeTier.Gold, e.UnlockedBadgeTier.CurrentValue);

        var earlier = rig.Payload.AllEventsSavegame.AddNewEventFactory(EventSelectorRig.Event(600, EventTheme.Food, InEvent604.AddDays(-20), InEvent604.AddDays(-17)));
        // Written straight into the savegame, because this event ended 17 days ago and is not the
        // selector's current one.
        earlier.UnlockedBadgeTier.Value = EventBadgeTier.Elite;
        var total = new TotalEventBadgesAmountModel();
        using var controller = new TotalEventBadgesAmountController(total, rig.Selector, rig.Payload.AllEventsSavegame);
        // Gold counts 4 for the current event and elite 5 for the earlier one. The controller has
        // filled the total by the time its constructor returns.
        Assert.Equal(9, total.TotalBadgesAmount.CurrentValue);
    }

    [Fact]
    public void Entering_stamps_the_entry_once_and_the_elite_window_is_cut_by_the_event_s_end()
    {
        // Entering 23 hours before the end leaves 23 hours for the elite badge, not 24.
        var enter = new DateTime(2024, 12, 9, 18, 0, 0, DateTimeKind.Utc);
        // The rig starts at 13:00 because from 14:00 on this day the calendar already answers
        // event 605. Starting early stores 604, which is still current when the clock reaches
        // 18:00.
        using var rig = new EventsRig(enter.AddHours(-5));
        rig.Advance(TimeSpan.FromHours(5));
        var planned = new List<double>();
        using (new EventBadgeCompletionTimeController(rig.Selector, rig.Time, rig.Bus, e => planned.Add(e.TimeLeftForEliteBadgeInSeconds))) { }
        // A second controller stands for a later visit. Its callback would add -1 to the list, so
        // the single value expected below proves that it neither planned nor stamped again.
        using (new EventBadgeCompletionTimeController(rig.Selector, rig.Time, rig.Bus, e => planned.Add(-1))) { }

        var current = rig.Selector.CurrentEvent.CurrentValue!;
        Assert.Equal(enter.Ticks, current.EventEnteredTime.CurrentValue.Ticks);
        Assert.Equal([23 * 3600.0], planned);
        rig.Advance(TimeSpan.FromSeconds(1));
        Assert.True(current.CanUnlockEliteBadge);
    }

    [Fact]
    public void A_clock_set_back_before_the_entry_counts_no_play_time_and_leaves_the_elite_window_at_most_24_hours()
    {
        using var rig = new EventsRig(InEvent604);
        var current = rig.Selector.CurrentEvent.CurrentValue!;
        current.SetEventEnteredTime(rig.Time.ClientUtcNow);
        // The client's clock now reads five hours before the entry. Plain subtraction would give
        // -5 hours of play time and 29 hours left, hence the limits at zero and at the full
        // window. The event's end is too far off to cut it.
        rig.Time.ClientLocalOffset = TimeSpan.FromHours(-5);

        Assert.Equal(0, current.EventPlayTime);
        Assert.True(current.CanUnlockEliteBadge);
        Assert.Equal(EventFactoryDataModel.EliteBadgeRequiredSeconds, current.TimeLeftForEliteBadgeInSeconds);
    }

    [Fact]
    public void Without_a_stored_event_nothing_is_current_and_the_defaults_answer()
    {
        using var rig = new EventSelectorRig(new Microsoft.Extensions.Time.Testing.FakeTimeProvider(InEvent604));
        rig.Model.UpdateCurrent();

        Assert.Null(rig.Model.CurrentEvent.CurrentValue);
        Assert.Null(rig.Model.LastFinishedEvent.CurrentValue);
        Assert.Equal(EventFactoryState.None, rig.Model.CurrentEventState.CurrentValue);
        Assert.False(rig.Model.IsEventRunning);
        // CurrentValue is null here, so both calls work only as extension methods that accept
        // null. They answer with the food factory and the id -1.
        Assert.Equal(Factory.DE1_F0_FoodEventFactory, rig.Model.CurrentEvent.CurrentValue.GetCurrentEventFactoryOrDefault());
        Assert.Equal(-1, rig.Model.CurrentEvent.CurrentValue.GetCurrentEventIdOrDefault());
    }

    /// <summary>
    /// A badge objective source for one tier: it lists the tier's number as its only id and gives
    /// the same answers whatever id it is asked about.
    /// </summary>
    private sealed class Badge(EventBadgeTier tier) : IEventObjectiveData
    {
        public IReadOnlyList<int> GetObjectiveIds() => [(int)tier];
        public EventFactoryObjectiveRequirementType GetRequirementType(int id) => EventFactoryObjectiveRequirementType.AllManagers;
        public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => [new RewardItemModel(RewardProcessorType.SuperCash, 0, 10)];
        public bool IsBadgeObjective(int id) => true;
        public EventBadgeTier GetEventBadgeTier(int id) => tier;
    }
}
