/*
 * Drives an offer pop-up, the instant-cash offer controller and the pop-up configuration check,
 * and asserts what a player or a config editor would meet. The animation tests build a view in a
 * delayed panel through Frame, open it, and step the UI fixture's clock to moments computed from
 * the loaded config. The offer tests use InstantCashRig, whose calendar time, slot count and video
 * answer are set by hand, so nothing there waits for frames. The last test damages the shipped
 * JSON in memory and expects the check to name the damage. The two clocks are separate: running
 * frames does not move the rig's calendar.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Engine.Assets;
using Game.Tests.Savegame;
using Game.Tests.Ui;
using R3;

namespace Game.Tests.Boosts;

/// <summary>The offer pop-up's frame (closing held back until its button has appeared), the instant-cash offer's rules and the pop-up configuration's checks.</summary>
public sealed class PopUpOfferTests : IDisposable
{
    /// <summary>
    /// The instant at which the hand-set calendar starts, so expected timestamps can be written as
    /// exact offsets from it. The view takes its time from the fixture's host clock instead.
    /// </summary>
    private static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so the panels, back button and
    /// clock in this fixture are not shared between tests; Dispose tears them down after the case.
    /// </summary>
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Reads the config from the fixture's assets. Expected moments are computed from its values
    /// rather than written as seconds, so a changed delay in the asset moves the assertions with
    /// it.
    /// </summary>
    private PopUpOfferConfig Config => PopUpOfferConfig.Load(_ui.Host.Assets);

    /// <summary>
    /// Builds a pop-up wired to a real delayed panel and returns both, still closed. isIapOffer
    /// decides which of the two offer buttons the view brings in: the purchase button when true,
    /// the video button when false.
    /// </summary>
    private (PopUpOfferView View, McBundle<VisibleModel, PanelController> Panel) Frame(bool isIapOffer)
    {
        var root = _ui.Object("Pop-up");
        var view = PopUpOfferTemplates.Build<InstantCashPopUpAdOfferView>(root, 10);
        var panel = _ui.Panels.CreateDelayedPanelMcBundle(_ui.PanelSystem, useCloseButton: false, stackable: true);
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.BackButtonService = _ui.BackButton;
        view.IsIapOffer = isIapOffer;
        view.Config = Config;
        view.Clock = _ui.Host.Clock;
        // Comes after the assignments above, so the view has its model, controller, clock and
        // config in place when it initializes. A new dependency of the view belongs before this
        // call.
        view.Initialize(_ui.Disposal.GetSceneDisposer(Scenes.Game));
        return (view, panel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_draws_the_strike_through_and_pops_the_offers_button_back_to_their_sizes(bool isIapOffer)
    {
        var (view, panel) = Frame(isIapOffer);
        // The button's entrance begins once the start delay and the strike-through have both run,
        // so its moment is their sum, counted from Open.
        var buttonAt = Config.PlayAnimationDelaySeconds + Config.StrikeThroughSeconds;
        var openedAt = _ui.Host.Clock.GetUtcNow();
        panel.Controller.Open();
        // The strike-through draws itself (its width shrinks and grows back), then the offer's button pops in.
        var strikeWidths = new List<float>();
        // Follows the button that this kind of offer shows; the other one stays inactive, so its
        // scale would say nothing about the animation.
        var target = isIapOffer ? view.IapPurchaseButton!.SceneObject : view.VideoButton!.SceneObject;
        var buttonScales = new List<float>();
        // Samples about thirty times a second until 0.8 seconds after the button is due, which
        // leaves time for its whole shrink, growth and punch. The end is judged by the clock, not
        // by a count of steps.
        while ((_ui.Host.Clock.GetUtcNow() - openedAt).TotalSeconds < buttonAt + 0.8)
        {
            _ui.RunSeconds(1 / 30.0);
            strikeWidths.Add(view.StrikeThroughTransform!.Transform.LocalScale.X);
            // Scales are recorded while the button is active, which leaves out its waiting time.
            // If it never appeared the list would stay empty, and Min below would throw and fail
            // the test.
            if (target.ActiveSelf) buttonScales.Add(target.Transform.LocalScale.X);
        }
        Assert.True(strikeWidths.Min() < 0.5f, "the strike-through's width shrinks");
        Assert.True(buttonScales.Min() < 0.5f && buttonScales.Max() > 1.01f, "the button shrinks, grows back and punches");
        // The last argument is a number of decimals: both resting scales must round to 1.00, so a
        // tiny remainder of the animation is tolerated but a stuck punch is not.
        Assert.Equal(1f, target.Transform.LocalScale.X, 2);
        Assert.Equal(1f, view.StrikeThroughTransform!.Transform.LocalScale.X, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_and_the_back_key_stay_off_until_the_close_delay_into_the_button_animation(bool isIapOffer)
    {
        var (view, panel) = Frame(isIapOffer);
        var config = Config;
        var buttonAt = config.PlayAnimationDelaySeconds + config.StrikeThroughSeconds;
        // The close delay counts from the button's entrance, not from the opening, so the three
        // configured spans add up.
        var closeAt = buttonAt + config.CloseButtonAppearDelay;
        var openedAt = _ui.Host.Clock.GetUtcNow();
        panel.Controller.Open();
        Assert.False(view.CanClose);
        Assert.False(view.CloseButton!.Interactable);

        // Stops just after the button is due: the right offer button is already active while
        // closing is still held back.
        _ui.RunSeconds(buttonAt + 0.1);
        Assert.False(view.CanClose);
        Assert.Equal(!isIapOffer, view.VideoButton!.SceneObject.ActiveSelf);
        Assert.Equal(isIapOffer, view.IapPurchaseButton!.SceneObject.ActiveSelf);
        Assert.True(view.StrikeThroughTransform!.ActiveSelf);
        // Subtracting the measured time lands 0.2 seconds before closeAt, whatever the first run
        // took. With 0.1 seconds already run past buttonAt, about CloseButtonAppearDelay minus 0.3
        // seconds remain, so the configured delay must be longer than 0.3 seconds.
        _ui.RunSeconds(closeAt - 0.2 - (_ui.Host.Clock.GetUtcNow() - openedAt).TotalSeconds);   // a few frames before the delay is up
        // Both ways out are tried while closing is held back, and the panel has to survive both.
        view.CloseButton!.Click();
        _ui.PressBackKey();
        Assert.True(panel.Model.Visible.CurrentValue);
        Assert.False(view.CloseButton.Interactable);
        Assert.True(view.BackgroundCloseButtonBlocker!.ActiveSelf);

        _ui.RunSeconds(0.2);
        Assert.True(view.CanClose);
        Assert.True(view.CloseButton.Interactable);
        Assert.False(view.BackgroundCloseButtonBlocker.ActiveSelf);
        _ui.PressBackKey();
        Assert.False(panel.Model.Visible.CurrentValue);
    }

    [Fact]
    public void Reopening_holds_closing_back_again_and_a_pop_up_closed_by_its_offer_gives_the_back_key_back()
    {
        var (view, panel) = Frame(false);
        panel.Controller.Open();
        _ui.RunSeconds(0.5);
        panel.Controller.Close(CloseSource.UiInteraction);                // a paid video closes it early
        // The pop-up was closed before its close delay was up, so the back key must be released by
        // the close itself and not by the delay running out.
        Assert.True(_ui.BackButton.IsEnabled.CurrentValue);

        var openedAt = _ui.Host.Clock.GetUtcNow();
        panel.Controller.Open();
        // No time is run after the second Open, so the hold on closing, the hidden button and the
        // disabled back key must be restored within the call.
        Assert.False(view.CanClose);
        Assert.False(view.VideoButton!.SceneObject.ActiveSelf);
        Assert.False(_ui.BackButton.IsEnabled.CurrentValue);
    }

    /// <summary>
    /// Calendar time that stands still until a test sets it. Local time returns the UTC value, so
    /// the machine's time zone has no effect.
    /// </summary>
    private sealed class Time : ITimeService
    {
        public DateTime ClientUtcNow { get; set; } = Now;
        public DateTime ClientLocalNow => ClientUtcNow;
    }

    /// <summary>
    /// Answers with Result inside Show, before the call returns, so a test can assert the grant
    /// directly after ShowVideo. Shown records the placement of a request whether it pays or fails.
    /// </summary>
    private sealed class Video : IRewardedVideoService
    {
        public ReactiveProperty<VideoState> StateValue { get; } = new(VideoState.Ready);
        public ReadOnlyReactiveProperty<VideoState> State => StateValue;
        public RewardResult Result { get; set; } = RewardResult.Rewarded;
        public List<AdLocation> Shown { get; } = [];
        public void ResetState() { }

        public void Show(AdLocation location, RewardResultHandler onResult)
        {
            Shown.Add(location);
            onResult(Result);
        }
    }

    private sealed class Idle : IBoostedIdleModel
    {
        public ReactiveProperty<double> PerSecond { get; } = new(10);
        public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => PerSecond;
        /// <summary>
        /// Twice the plain rate, so 10 per second becomes 20 and the gain reveals which of the two
        /// rates the offer multiplies.
        /// </summary>
        public double GetBoostedIdleCashAsActiveProductionPerSecond() => PerSecond.Value * 2;
    }

    /// <summary>
    /// Sets up the instant-cash offer with its inputs exposed. A test changes Slots, Time, Ads or
    /// Video and then reads the pop-up's visibility, the dismissal stamp or Received.
    /// </summary>
    private sealed class InstantCashRig
    {
        public Time Time { get; } = new();
        public Video Video { get; } = new();
        public Idle Idle { get; } = new();
        public ReactiveProperty<int> Slots { get; } = new(1);
        public TimeStampSavegame Dismissed { get; } = new(new TimeStampSavegameData());
        public LocalAdStatisticsModel Ads { get; }
        public VisibleModel PopUpModel { get; } = new(true);
        public VisibleController PopUp { get; }
        public List<(InstantCashItemType, int)> Received { get; } = [];
        public InstantCashPopUpAdOfferController Offer { get; }

        public InstantCashRig(PopUpOfferConfig config)
        {
            Ads = new LocalAdStatisticsModel(new AllAdStatisticsSavegame(new AllAdStatisticsSavegameData { AllAdStatistics = [] }), Time, new SavegameKit.FakeEventBus());
            PopUp = new VisibleController(PopUpModel);
            // Opened before the offer controller exists, so that a test can see the controller
            // close a pop-up it finds open.
            PopUp.Open();
            Offer = new InstantCashPopUpAdOfferController(InstantCashItemType.IC_1h, 3600, Idle, Factory.D1_F0_IronOreFactory, Ads, Slots, config, Video, Time,
                (type, n) => Received.Add((type, n)), new TimestampModel(Dismissed), PopUpModel, PopUp);
        }
    }

    [Fact]
    public void The_instant_cash_offer_opens_on_a_slot_change_once_48_hours_passed_since_any_video_and_since_its_dismissal()
    {
        var config = Config;
        var rig = new InstantCashRig(config);
        Assert.False(rig.PopUpModel.Visible.CurrentValue);                 // opened at creation, closed again
        // The close at creation is not a dismissal by the player: the stamp keeps its unset value,
        // so the 48 hours do not start here.
        Assert.Equal(DateTime.MinValue, rig.Dismissed.DateTime.CurrentValue);
        // One hour of active production: 3600 seconds at 20 per second, which is 72000.
        Assert.Equal(3600 * 20, rig.Offer.CashGain.CurrentValue);

        // The threshold is inclusive: one slot below the configured minimum keeps the pop-up
        // closed, and reaching it opens the pop-up.
        var minimum = config.GetMinimumWorkstationForFactory(Factory.D1_F0_IronOreFactory);
        rig.Slots.Value = minimum - 1;
        Assert.False(rig.PopUpModel.Visible.CurrentValue);
        rig.Slots.Value = minimum;
        Assert.True(rig.PopUpModel.Visible.CurrentValue);

        rig.PopUp.Close(CloseSource.UiInteraction);
        Assert.Equal(Now, rig.Dismissed.DateTime.CurrentValue);
        // One second short of the limit. The offer is reconsidered on a slot change, not as time
        // passes, so the increment after each new time is what triggers the decision.
        rig.Time.ClientUtcNow = Now.AddHours(48).AddSeconds(-1);
        rig.Slots.Value++;
        Assert.False(rig.PopUpModel.Visible.CurrentValue);
        rig.Time.ClientUtcNow = Now.AddHours(48);                           // exactly 48 hours: shown
        rig.Slots.Value++;
        Assert.True(rig.PopUpModel.Visible.CurrentValue);
        // This close stamps a new dismissal at 48 hours. At 120 hours that is 72 hours old and no
        // longer blocks, so the video watched at 100 hours, 20 hours old by then, is what keeps
        // the pop-up closed below.
        rig.PopUp.Close(CloseSource.UiInteraction);

        rig.Ads.AddAdWatched(AdLocation.SkipBarrier, Now.AddHours(100));    // a video at any placement blocks it
        rig.Time.ClientUtcNow = Now.AddHours(120);
        rig.Slots.Value++;
        Assert.False(rig.PopUpModel.Visible.CurrentValue);
    }

    [Fact]
    public void A_failed_video_grants_nothing_and_a_watched_one_grants_one_item_with_the_usage_prompt()
    {
        var rig = new InstantCashRig(Config);
        rig.Video.Result = RewardResult.Failed;
        var claimed = 0;
        rig.Offer.OnInstantCashClaimed.Subscribe(_ => claimed++);
        // The failed request still reaches the video service, which is why Shown holds two entries
        // below while Received and claimed count one.
        rig.Offer.ShowVideo();
        Assert.Empty(rig.Received);
        rig.Video.Result = RewardResult.Rewarded;
        rig.Offer.ShowVideo();
        Assert.Equal([(InstantCashItemType.IC_1h, 1)], rig.Received);
        Assert.Equal([AdLocation.InstantCash, AdLocation.InstantCash], rig.Video.Shown);
        Assert.Equal(1, claimed);
    }

    [Theory]
    [InlineData("no row for index 5", "factory index 5")]
    [InlineData("two rows for index 0", "factory index 0")]
    [InlineData("a colour that is no colour", "FreeChestBannerColor")]
    public void A_config_without_one_row_for_every_factory_index_or_with_a_bad_colour_fails_naming_it(string fault, string named)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Content", "Configs", "PopUpOfferConfig.json");
        // System.Text.Json rejects comments by default; skipping them lets the shipped config be
        // parsed even where it contains some.
        var options = new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip };
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path), documentOptions: options)!.AsObject();
        var rows = json["MinimumWorkstationToShowPopUpSettings"]!.AsArray();
        switch (fault)
        {
            // Removes by position, which matches the expected message as long as the sixth row is
            // the one for factory index 5.
            case "no row for index 5": rows.RemoveAt(5); break;
            // Renumbering the second row doubles index 0 and also takes that row's own index away;
            // the message has to name the doubled one.
            case "two rows for index 0": rows[1]!["FactoryIndexInDistrict"] = 0; break;
            default: json["FreeChestBannerColor"] = "green"; break;
        }
        // Deserializing must accept the damaged values, a colour of "green" included, because the
        // error is expected from Check and an earlier exception would fail the test.
        var config = System.Text.Json.JsonSerializer.Deserialize<PopUpOfferConfig>(json)!;
        var error = Assert.Throws<AssetLoadException>(() => PopUpOfferConfig.Check(config));
        Assert.Contains(named, error.Message);
        Assert.Contains(PopUpOfferConfig.ResourcePath, error.Message);
    }
}
