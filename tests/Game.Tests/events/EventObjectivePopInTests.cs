/*
 * Exercises the objective notification's item view and its doubler bonus in a UI session without a
 * real particle display. A test gives a notification model its rewards, hands the view its
 * collaborators and calls Initialize, after which changes to the model, the season or the event
 * must reach the view by themselves. Visibility starts the animation and the session's host runs
 * the frames. The assertions read scales, texts, colours and active flags from the view, and the
 * bursts from a recording factory.
 */
using _Scripts.Core.Events.Enums;
using System.Numerics;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;
using Game.Tests.factory;
using R3;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>
/// The objective pop-in's line on each appearance: the check mark grows from its start scale to full size (the pop-in
/// around it plays the fanfare), and the tickets fly to their counter, the season points to theirs only while a season runs. Beside the rewards
/// the doubler's bonus shows the extra tickets, greyed and locked until the event owns the doubler.
/// </summary>
public sealed class EventObjectivePopInTests
{
    /// <summary>
    /// Both cases carry the same two rewards and differ only in the season, so a missing season
    /// point burst can come from nothing but the season state.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { FlyingParticleType.EventTickets, FlyingParticleType.SeasonPoints })]
    [InlineData(false, new[] { FlyingParticleType.EventTickets })]
    public void An_appearance_pops_the_check_mark_and_sends_the_rewards_particles(bool seasonRuns, FlyingParticleType[] bursts)
    {
        using var ui = new UiSession();
        var particles = new RecordingFlyingParticles();
        var burst = ui.Canvas.AddChild("Particles").AddComponent<FlyingParticlesView>();
        // The recorder takes the place of the factory that makes the particles, so the test can
        // read which types were asked for and in which order.
        burst.FlyingParticlesFactory = particles;
        var visible = new VisibleModel(stackable: true);
        var model = new EventFactoryObjectiveNotificationModel();
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.EventTicket, 0, 20), new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 50)]);
        var item = EventFactoryObjectiveNotificationItemView.Create(ui.Canvas.Transform);
        item.Model = model;
        item.EventSeason = new Season(seasonRuns);
        item.ParentVisibleModel = visible;
        item.FlyingParticlesQueueController = new FlyingParticlesQueueController(new FlyingParticlesController(burst));
        item.EventTicketsParticleTarget = () => new Vector3(10, 10, 0);
        item.SeasonPointsParticleTarget = () => new Vector3(20, 20, 0);
        // A start scale well away from 1 makes the growth measurable: 0.2 on appearing, 1 after
        // the spring.
        item.CheckMarkStartScale = 0.2f;
        item.CheckMarkDurationSeconds = 0.4f;
        item.Initialize(ui.Disposer);

        visible.SetVisible(true);
        // Read before any frame has run, so this is the scale set by the appearance itself. The
        // comparison is rounded to three decimals, as the spring works in floats.
        Assert.Equal(0.2f, item.CheckMarkImage!.Transform.LocalScale.X, 3);
        // Two seconds, in which the check mark's spring (0.4 s) and the bursts it sets off play out: their count is asserted.
        ui.Host.RunFrames(60);
        Assert.Equal(1f, item.CheckMarkImage.Transform.LocalScale.X, 3);
        // Compares the whole sequence: a repeated burst or season points ahead of the tickets
        // would fail too.
        Assert.Equal(bursts, particles.Created);
    }

    [Fact]
    public void The_doubler_bonus_shows_the_extra_tickets_locked_and_grey_until_the_event_owns_the_doubler()
    {
        // The bonus reads the doubler from the selector's current event, so the rig must stand at
        // a time when an event is running.
        using var rig = new EventsRig(new DateTime(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc));
        using var ui = new UiSession();
        var model = new EventFactoryObjectiveNotificationModel();
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.EventTicket, 0, 30), new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 50)]);
        var item = EventFactoryObjectiveNotificationItemView.Create(ui.Canvas.Transform);
        item.Model = model;
        item.Initialize(ui.Disposer);
        var bonus = item.Bonus!;
        bonus.Selector = rig.Selector;
        bonus.RewardCollectionModel = model;
        bonus.Initialize(ui.Disposer);
        // Single also demands that exactly one image is greyed, which is the ticket; the material
        // is read anew in each check below.
        var ticket = bonus.GreyscaleImages.Single();

        Assert.Equal(LocalizationService.PlusEventTicketsAmount(30), bonus.RewardsText!.Value);
        Assert.True(bonus.LockImage!.SceneObject.ActiveSelf);
        // A greyscale amount of 1 is fully grey and 0 is full colour.
        Assert.Equal(1f, Engine.Rendering.MaterialEffects.GreyscaleAmount(ticket.Material, null));

        // Ownership changes on the event alone. The lock, the grey and the text colour must follow
        // without a second Initialize.
        rig.Selector.CurrentEvent.CurrentValue!.SetHasBoughtEventTicketDoubler(true);
        Assert.True(bonus.ShowsOwned);
        Assert.False(bonus.LockImage.SceneObject.ActiveSelf);
        Assert.Equal(0f, Engine.Rendering.MaterialEffects.GreyscaleAmount(ticket.Material, null));
        Assert.Equal(bonus.OwnedColor, bonus.RewardsText.Color);

        // The next objective's rewards refresh the amount with the line.
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.EventTicket, 0, 45)]);
        Assert.Equal(LocalizationService.PlusEventTicketsAmount(45), bonus.RewardsText.Value);
        // Rewards without tickets leave nothing to double, so the whole bonus is hidden rather
        // than showing an amount of zero, and the next ticket reward brings it back.
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 50)]);
        Assert.False(bonus.SceneObject.ActiveSelf);
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.EventTicket, 0, 45)]);
        Assert.True(bonus.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_rewards_show_the_tickets_with_their_label_and_the_season_points_with_the_current_seasons_symbol_while_it_runs()
    {
        using var ui = new UiSession();
        var season = new Season(true);
        var model = new EventFactoryObjectiveNotificationModel();
        model.SetRewardItemModels([new RewardItemModel(RewardProcessorType.EventTicket, 0, 20), new RewardItemModel(RewardProcessorType.SeasonPoint, 0, 500)]);
        var item = EventFactoryObjectiveNotificationItemView.Create(ui.Canvas.Transform);
        item.Model = model;
        item.EventSeason = season;
        item.Initialize(ui.Disposer);

        Assert.Equal(LocalizationService.Reward(), item.RewardsLabelText!.Value);
        Assert.Equal(LocalizationService.EventTicketsAmountWithLabel(20), item.EventTicketsRewardText!.Value);
        // The text is rebuilt on each theme change of the already initialised view. Going through
        // the whole enum also catches a theme that has no symbol or label.
        foreach (var theme in Enum.GetValues<EventSeasonTheme>())
        {
            season.Theme.Value = theme;
            Assert.Equal(LocalizationService.SeasonPointsAmountWithLabel(theme, 500), item.SeasonPointsRewardsText!.Value);
            Assert.Contains(InlineSpriteService.SeasonPointSprite(theme), item.SeasonPointsRewardsText.Value);
        }
        Assert.True(item.SeasonPointsRewardsText!.SceneObject.ActiveSelf);
        // Ending the season hides the season points line although the model still holds the reward
        // of 500.
        season.Running.Value = false;
        Assert.False(item.SeasonPointsRewardsText.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A season under the test's control. The writable properties are returned as the read-only
    /// ones of the interface, so a value set by the test reaches the view's subscriptions directly.
    /// The theme starts at Winter.
    /// </summary>
    private sealed class Season(bool runs) : IEventSeasonRunningState
    {
        public ReactiveProperty<bool> Running { get; } = new(runs);
        public ReactiveProperty<EventSeasonTheme> Theme { get; } = new(EventSeasonTheme.Winter);
        public ReadOnlyReactiveProperty<bool> IsSeasonRunning => Running;
        public ReadOnlyReactiveProperty<EventSeasonTheme> CurrentSeasonTheme => Theme;
    }

}
