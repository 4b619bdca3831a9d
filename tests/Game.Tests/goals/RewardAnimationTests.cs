/*
 * The tests drive the views through the fixture's clock: they set a bundle id on the model, open
 * the panel, run some seconds and look at positions, colours and visibility. The bundle id decides
 * whether the padlock sequence plays, so it is set before the panel opens. Expected times are
 * summed from the same animation configs the views use, which keeps the tests valid when a delay
 * is tuned. Each view gets its models, config and clock before Initialize, and opening or closing
 * the panel then starts or resets its animation.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using Game.Tests.Ui;
using R3;

namespace Game.Tests.Goals;

/// <summary>The season pass's padlock sequence, the subscription's item reveal and its benefits' animation on the purchase rewards panel.</summary>
public sealed class RewardAnimationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the clock, bus and panels start
    /// afresh every time.
    /// </summary>
    private readonly UiShellFixture _ui = new();
    private readonly Game.Tests.localization.LocalizationFixture _localization = new(Language.English);

    public void Dispose()
    {
        _ui.Dispose();
        _localization.Dispose();
    }

    /// <summary>
    /// Shared by the view and the sum below, so both follow the same delays.
    /// </summary>
    private static readonly SeasonPassRewardAnimationConfig SeasonPass = new();

    /// <summary>
    /// The time from opening to the sequence's own closing. A delay added to the sequence must be
    /// added here as well, or the checks just before and after the end miss their moment.
    /// </summary>
    private static double SequenceSeconds => SeasonPass.InitialDelay + SeasonPass.FlashGlowDelay + SeasonPass.FlashIconDelay + SeasonPass.MoveDownDelay
                                             + SeasonPass.FadeFaderDelay + SeasonPass.FadeVisualsDelay + SeasonPass.EndingDelay;

    /// <summary>
    /// Builds the panel without padlock, glow or title. The closing tests leave these unset, so the
    /// sequence has to run to its end without them.
    /// </summary>
    private (SeasonPassRewardsReceivedView View, McBundle<VisibleModel, PanelController> Panel, IapBundleRewardsReceivedModel Model) SeasonPassPanel()
    {
        var panel = _ui.Panel(stackable: true);
        var model = new IapBundleRewardsReceivedModel();
        var root = _ui.Object("Season Pass");
        var view = root.AddComponent<SeasonPassRewardsReceivedView>();
        view.CloseButton = UiBuilder.CreateButton(root, "Close", "", new(100, 100));
        // A click really would close the panel, so a panel that stays open proves the button was
        // blocked.
        view.CloseButton.OnClickAsObservable().Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction));
        view.AnimationConfig = SeasonPass;
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.Model = model;
        view.BackButtonService = _ui.BackButton;
        view.Clock = _ui.Host.Clock;
        view.Initialize(_ui.Disposal.GetSceneDisposer(Scenes.Game));
        return (view, panel, model);
    }

    [Fact]
    public void The_season_pass_padlock_shakes_rises_and_turns_open_the_glow_flashes_and_the_card_fades_with_both_sounds()
    {
        var (view, panel, model) = SeasonPassPanel();
        var sounds = new List<AudioName>();
        // Listening begins before the panel opens, so that a sound played at the very start is not
        // lost.
        _ui.Bus.Receive<PlayAudioEvent>().Subscribe(e => sounds.Add(e.Audio));
        view.EventBus = _ui.Bus;
        var lockParent = _ui.Object("Lock Parent");
        var lockTop = UiBuilder.CreateImage(lockParent, "Lock Top", new(50, 50), Color.White);
        var glow = UiBuilder.CreateImage(_ui.Object("Glow Parent"), "Glow", new(50, 50), Color.White);
        var title = UiBuilder.CreateText(_ui.Object("Title Parent"), "Title", "x", 30, new(100, 40), Color.White);
        (view.LockParent, view.LockTop, view.Glow, view.TitleText) = (lockParent.Transform, lockTop, glow, title);
        model.SetBundleId(BundleId.Season_Pass_Offer);
        panel.Controller.Open();

        var heights = new List<float>();
        var angles = new List<float>();
        var glows = new List<float>();
        var alphas = new List<float>();
        // Samples about every thirtieth of a second and stops 0.1 seconds before the end, while
        // the panel is still open.
        for (var time = 0.0; time < SequenceSeconds - 0.1; time += 1 / 30.0)
        {
            _ui.RunSeconds(1 / 30.0);
            heights.Add(lockParent.Transform.LocalPosition.Y);
            angles.Add(lockTop.Transform.LocalEulerAngles.Z);
            glows.Add(glow.Transform.LocalScale.X);
            alphas.Add(title.Color.A);
        }
        // Each moves through in-between values, not in one jump.
        Assert.True(heights.Distinct().Count() > 3, "the padlock rises smoothly");
        Assert.True(angles.Distinct().Count() > 3, "the shackle turns open smoothly");
        // Growth beyond 1.2 shows the flash itself, and more than three different sizes show that
        // it is animated.
        Assert.True(glows.Max() > 1.2f && glows.Distinct().Count() > 3, "the glow flashes");
        // A jump from opaque to clear would never give a value strictly between 0.05 and 0.95.
        Assert.True(alphas.Any(a => a is > 0.05f and < 0.95f), "the title fades");
        // Compares the whole list, so the order matters and a repeated sound fails too.
        Assert.Equal([AudioName.GenericTaDah, AudioName.BigTaDah], sounds);
    }

    [Fact]
    public void The_season_pass_panel_closes_only_by_its_sequence()
    {
        var (view, panel, model) = SeasonPassPanel();
        model.SetBundleId(BundleId.Season_Pass_Offer);
        panel.Controller.Open();

        // With 0.2 seconds left, both the close button and the back key are tried, and neither may
        // close the panel.
        _ui.RunSeconds(SequenceSeconds - 0.2);
        view.CloseButton!.Click();
        _ui.PressBackKey();
        Assert.True(panel.Model.Visible.CurrentValue);
        Assert.True(view.IsPlaying);

        // 0.3 seconds more is 0.1 past the end. The sequence has closed the panel by then and must
        // have given back the button and the back key it had blocked.
        _ui.RunSeconds(0.3);
        Assert.False(panel.Model.Visible.CurrentValue);
        Assert.True(view.CloseButton.Interactable);
        Assert.True(_ui.BackButton.IsEnabled.CurrentValue);
    }

    [Fact]
    public void Reopening_the_season_pass_panel_during_its_sequence_starts_no_second_one()
    {
        var (view, panel, model) = SeasonPassPanel();
        model.SetBundleId(BundleId.Season_Pass_Offer);
        panel.Controller.Open();
        _ui.RunSeconds(0.5);
        // A repeated show and a direct call are the two ways a second sequence could start, and
        // the counter has to stay at 1 after both.
        panel.Model.SetVisible(true);                      // opened again while it plays
        view.PlaySequence();
        Assert.Equal(1, view.SequencesStarted);

        // Half a second has already run, so this stops 0.1 seconds after the first sequence's end.
        // A restarted one would need almost 0.4 seconds more and leave the panel visible.
        _ui.RunSeconds(SequenceSeconds - 0.5 + 0.1);        // the first sequence's end closes it, on time
        Assert.False(panel.Model.Visible.CurrentValue);
        panel.Controller.Open();                            // a new opening replays from the start
        Assert.Equal(2, view.SequencesStarted);
    }

    [Fact]
    public void Another_bundle_plays_no_padlock_sequence_and_leaves_the_close_button_on()
    {
        var (view, panel, model) = SeasonPassPanel();
        // A bundle other than the season pass: nothing plays, so the panel must leave closing to
        // the player.
        model.SetBundleId(BundleId.Subscription_Weekly_VIP);
        panel.Controller.Open();
        Assert.False(view.IsPlaying);
        Assert.True(view.CloseButton!.Interactable);
        view.CloseButton.Click();
        Assert.False(panel.Model.Visible.CurrentValue);
    }

    [Fact]
    public void A_subscription_reveals_its_items_one_after_another_and_then_the_shines()
    {
        var config = new SubscriptionRewardsAnimationConfig();
        var panel = _ui.Panel(stackable: true);
        var model = new IapBundleRewardsReceivedModel();
        var view = _ui.Object("Subscription").AddComponent<SubscriptionRewardsReceivedView>();
        for (var i = 0; i < 3; i++)
            view.Items.Add(new SubscriptionRewardsReceivedView.HorizontalRewardItem(_ui.Object("Item " + i), _ui.Object("Shine " + i)));
        view.VisibleModel = panel.Model;
        view.Model = model;
        view.Config = config;
        view.Clock = _ui.Host.Clock;
        view.Initialize(_ui.Disposal.GetSceneDisposer(Scenes.Game));
        model.SetBundleId(BundleId.Subscription_Monthly_VIP);
        panel.Controller.Open();

        int Shown() => view.Items.Count(i => i.Parent.ActiveSelf);
        // True only once all three shines are on, so a false result means that at least one is
        // still off.
        bool Shines() => view.Items.All(i => i.ShineParent!.ActiveSelf);
        // Opening alone reveals nothing, because the initial delay has not passed yet.
        Assert.Equal(0, Shown());
        var step = config.DelayBetweenRewardItems;
        var at = (double)config.InitialAnimationDelay;
        var expected = new[] { 1, 2, 3 };
        var elapsed = 0.0;
        // Each check falls halfway between two reveals, so small frame steps cannot tip it. With
        // initial delay D and step S, item 1 is due at D and checked at D + S/2, item 2 is checked
        // at D + 1.5S and item 3 at D + 2.5S.
        foreach (var count in expected)
        {
            // RunSeconds moves on from the present time, so what has already run is taken off.
            _ui.RunSeconds(at + step / 2 - elapsed);
            elapsed = at + step / 2;
            Assert.Equal(count, Shown());
            Assert.False(Shines());
            at += step;
        }
        // The shines come one step after the last item: due by D + 3S, checked at D + 3.5S.
        _ui.RunSeconds(at + step / 2 - elapsed);
        Assert.True(Shines());
    }

    [Fact]
    public void Each_vip_benefit_grows_at_the_start_then_travels_to_its_place_and_shows_its_name_and_a_closed_panel_resets_it()
    {
        var config = new SubscriptionRewardsAnimationConfig();
        var panel = _ui.Panel(stackable: true);
        var model = new IapBundleRewardsReceivedModel();
        var root = _ui.Object("Rewards");
        RewardsReceivedTemplates.Build(root, 100, 3);
        var d = _ui.Disposal.GetSceneDisposer(Scenes.Game);
        var reveal = root.GetComponent<SubscriptionRewardsReceivedView>()!;
        reveal.VisibleModel = panel.Model;
        reveal.Model = model;
        reveal.Config = config;
        reveal.Clock = _ui.Host.Clock;
        reveal.Initialize(d);
        var items = root.GetComponentsInChildren<SubscriptionRewardAnimationView>(true).ToList();
        foreach (var item in items)
        {
            item.Config = config;
            item.VisibleModel = panel.Model;
            item.Initialize(d);
        }
        root.GetComponent<SubscriptionRewardLocalizationView>()!.Initialize(d);
        // The names are written before the panel opens. They are only transparent until the
        // animation fades them in.
        Assert.Equal(["Dr. Genius", LocalizationService.VipStatus(), LocalizationService.ExclusiveVipPatch()],
            new[] { items[0], items[1], items[3] }.Select(i => i.DescriptionText!.Value));
        // Initialize alone must not start an animation.
        Assert.All(items, i => Assert.Equal(0, i.AnimationsStarted));

        model.SetBundleId(BundleId.Subscription_Monthly_VIP);
        panel.Controller.Open();
        // The first item is revealed after the initial delay: it stands at the start, growing, its name still hidden.
        _ui.RunSeconds(config.InitialAnimationDelay + config.ScaleToMaximumDuration / 2);
        var first = items[0];
        Assert.Equal(1, first.AnimationsStarted);
        Assert.Equal(first.StartPosition!.AnchoredPosition, first.ParentContainer!.AnchoredPosition);
        Assert.Equal(0, first.DescriptionText!.Color.A);

        // An upper bound for the last item: the initial delay, one step per item, growing, the
        // longer of shrinking back and the glow, the pause, the move and the text fade, with half
        // a second to spare.
        var whole = config.InitialAnimationDelay + config.DelayBetweenRewardItems * items.Count + config.ScaleToMaximumDuration
                    + Math.Max(config.ScaleToDefaultDuration, config.GlowScaleDuration + config.GlowPopDuration) + config.DelayDuration
                    + config.EndMoveDuration + config.FadeTextDuration + 0.5;
        _ui.RunSeconds(whole);
        Assert.All(items, i =>
        {
            Assert.Equal(1, i.AnimationsStarted);
            Assert.Equal(i.EndPosition!.AnchoredPosition, i.ParentContainer!.AnchoredPosition);
            Assert.Equal(System.Numerics.Vector3.One, i.ParentContainer.Transform.LocalScale);
            Assert.Equal((1f, 0f), (i.DescriptionText!.Color.A, i.GlowImage!.Color.A));
        });
        // Without this, items that all ended on one spot would pass the checks above.
        Assert.NotEqual(items[0].EndPosition!.AnchoredPosition, items[1].EndPosition!.AnchoredPosition);

        // Closing hides the names again at once, so the next opening starts from the same state as
        // the first.
        panel.Controller.Close(CloseSource.UiInteraction);
        Assert.All(items, i => Assert.Equal(0, i.DescriptionText!.Color.A));
        panel.Controller.Open();
        _ui.RunSeconds(whole);
        // The counter runs on over openings: 2 means exactly one more animation for each item.
        Assert.All(items, i => Assert.Equal((2, 1f), (i.AnimationsStarted, i.DescriptionText!.Color.A)));
    }
}
