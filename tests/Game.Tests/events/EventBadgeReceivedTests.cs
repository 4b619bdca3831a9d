using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Events;
using Engine.Assets;
using Game.Tests.factory;
using R3;

namespace Game.Tests.Events;

/// <summary>
/// The badge-received panel of an event factory: it opens on each new tier of the current event with that tier's
/// badge-objective rewards (gold's and elite's together for elite), tickets doubled with the doubler, season points
/// only while a season runs.
/// </summary>
public sealed class EventBadgeReceivedTests
{
    private static readonly DateTime InEvent604 = new(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(EventBadgeTier.Participation, EventBadgeTier.Bronze, false, false, 20, 40)]
    [InlineData(EventBadgeTier.Participation, EventBadgeTier.Bronze, true, false, 20, 80)]
    [InlineData(EventBadgeTier.Participation, EventBadgeTier.Bronze, false, true, 20, 40)]
    // Silver to elite in one step: gold's and elite's rewards together.
    [InlineData(EventBadgeTier.Silver, EventBadgeTier.Elite, false, false, 45, 0)]
    public void A_new_tier_opens_the_panel_with_the_tier_s_rewards(EventBadgeTier from, EventBadgeTier reached, bool doubler, bool seasonRuns, double superCash,
        double tickets)
    {
        using var ui = new UiSession();
        using var rig = new EventsRig(InEvent604);
        // Each amount with its currency's symbol and label, a line each.
        var rewards = LocalizationService.SuperCashAmountWithLabel(superCash) + "\n"
                      + (tickets > 0 ? LocalizationService.EventTicketsAmountWithLabel(tickets) + "\n" : "");
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        e.SetUnlockedBadgeTier(from);
        e.SetHasBoughtEventTicketDoubler(doubler);
        var panel = new PanelController(new VisibleModel(stackable: true));
        var view = EventBadgeReceivedView.Create(ui.Canvas.Transform, 10);
        view.EventFactorySelectorModel = rig.Selector;
        view.EventSeason = new Season(seasonRuns);
        view.BadgesConfig = Config().Badges;
        view.BadgeObjectiveModels = Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None)
            .Select(t => (IEventFactoryObjectiveModel)new EventFactoryObjectiveModel(new ObjectiveSavegame(new ObjectiveSavegameData { ObjectiveId = (int)t }), new Badges())).ToList();
        view.PanelController = panel;
        view.Initialize(ui.Disposer);
        using var controller = new EventBadgeReceivedController(panel, rig.Selector);
        // The tier the event has when the panel is built opens nothing.
        Assert.False(panel.IsVisible);

        e.SetUnlockedBadgeTier(reached);
        Assert.True(panel.IsVisible);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(LocalizationService.BadgeReceived(reached), view.TitleText!.Value);
        Assert.StartsWith(rewards, view.RewardsText!.Value, StringComparison.Ordinal);
        Assert.Equal(seasonRuns ? 3 : 2, view.RewardsText.Value.Count(c => c == '\n') + (reached == EventBadgeTier.Elite ? 1 : 0));
        // Season points in the running season's own symbol.
        if (seasonRuns) Assert.Contains(LocalizationService.SeasonPointsAmountWithLabel(EventSeasonTheme.Summer, 100) + "\n", view.RewardsText.Value);
        Assert.Equal(reached == EventBadgeTier.Elite, view.ChestRewardParent!.ActiveSelf);
        Assert.Equal(Config().GetBadgeTierImageSetting(reached).BadgeColor, view.BadgeImage!.Color);
        Assert.Equal(Config().GetBadgeTierImageSetting(reached).BackgroundGlowColor, view.ShineImage!.Color);
        // The badge carries the mark of the event's own theme.
        Assert.Equal(Engine.Rendering.SpriteLibrary.Get(Config().Badges.GetEventBadgeForThemeAndTier(e.EventTheme.Value, reached)), view.ThemeEmblemImage!.Sprite);
    }

    private static EventFactoryConfig Config()
    {
        using (Game.Tests.Support.ShippedIcons.Enter()) return EventFactoryConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot));
    }

    private sealed class Season(bool runs) : IEventSeasonRunningState
    {
        public ReadOnlyReactiveProperty<bool> IsSeasonRunning { get; } = new ReactiveProperty<bool>(runs);
        public ReadOnlyReactiveProperty<EventSeasonTheme> CurrentSeasonTheme { get; } = new ReactiveProperty<EventSeasonTheme>(EventSeasonTheme.Summer);
    }

    /// <summary>Bronze pays 20 super cash, 40 tickets and 100 season points; gold 15 super cash; elite 30 and a chest.</summary>
    private sealed class Badges : IEventObjectiveData
    {
        public IReadOnlyList<int> GetObjectiveIds() => [1, 2, 3, 4, 5];
        public EventFactoryObjectiveRequirementType GetRequirementType(int id) => EventFactoryObjectiveRequirementType.AllManagers;
        public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => (EventBadgeTier)id switch
        {
            EventBadgeTier.Bronze => [new RewardItemModel(RewardProcessorType.SuperCash, 0, 20), new RewardItemModel(RewardProcessorType.EventTicket, 0, 40),
                new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 100)],
            EventBadgeTier.Gold => [new RewardItemModel(RewardProcessorType.SuperCash, 0, 15)],
            EventBadgeTier.Elite => [new RewardItemModel(RewardProcessorType.SuperCash, 0, 30), new RewardItemModel(RewardProcessorType.Chest, 1, 1)],
            _ => [new RewardItemModel(RewardProcessorType.SuperCash, 0, 5)],
        };
        public bool IsBadgeObjective(int id) => true;
        public EventBadgeTier GetEventBadgeTier(int id) => (EventBadgeTier)id;
    }
}
