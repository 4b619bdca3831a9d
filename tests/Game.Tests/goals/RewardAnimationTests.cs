using _Scripts.Core;
using _Scripts.Entities.Rewards;
using _Scripts.Entities.Shop;
using _Scripts.Entities.Ui;
using Engine.UI;
using Game.Tests.ui;
using R3;

namespace Game.Tests.Goals;

/// <summary>The season pass's padlock sequence and the subscription's item reveal on the purchase rewards panel.</summary>
public sealed class RewardAnimationTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private static readonly SeasonPassRewardAnimationConfig SeasonPass = new();

    private static double SequenceSeconds => SeasonPass.InitialDelay + SeasonPass.FlashGlowDelay + SeasonPass.FlashIconDelay + SeasonPass.MoveDownDelay
                                             + SeasonPass.FadeFaderDelay + SeasonPass.FadeVisualsDelay + SeasonPass.EndingDelay;

    private (SeasonPassRewardsReceivedView View, McBundle<VisibleModel, PanelController> Panel, IapBundleRewardsReceivedModel Model) SeasonPassPanel()
    {
        var panel = _ui.Panel(stackable: true);
        var model = new IapBundleRewardsReceivedModel();
        var root = _ui.Object("Season Pass");
        var view = root.AddComponent<SeasonPassRewardsReceivedView>();
        view.CloseButton = UiBuilder.CreateButton(root, "Close", "", new(100, 100));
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
    public void The_season_pass_panel_closes_only_by_its_sequence()
    {
        var (view, panel, model) = SeasonPassPanel();
        model.SetBundleId(BundleId.Season_Pass_Offer);
        panel.Controller.Open();

        _ui.RunSeconds(SequenceSeconds - 0.2);
        view.CloseButton!.Click();
        _ui.PressBackKey();
        Assert.True(panel.Model.Visible.CurrentValue);
        Assert.True(view.IsPlaying);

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
        panel.Model.SetVisible(true);                      // opened again while it plays
        view.PlaySequence();
        Assert.Equal(1, view.SequencesStarted);

        _ui.RunSeconds(SequenceSeconds - 0.5 + 0.1);        // the first sequence's end closes it, on time
        Assert.False(panel.Model.Visible.CurrentValue);
        panel.Controller.Open();                            // a new opening replays from the start
        Assert.Equal(2, view.SequencesStarted);
    }

    [Fact]
    public void Another_bundle_plays_no_padlock_sequence_and_leaves_the_close_button_on()
    {
        var (view, panel, model) = SeasonPassPanel();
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
        bool Shines() => view.Items.All(i => i.ShineParent!.ActiveSelf);
        Assert.Equal(0, Shown());
        var step = config.DelayBetweenRewardItems;
        var at = (double)config.InitialAnimationDelay;
        var expected = new[] { 1, 2, 3 };
        var elapsed = 0.0;
        foreach (var count in expected)
        {
            _ui.RunSeconds(at + step / 2 - elapsed);
            elapsed = at + step / 2;
            Assert.Equal(count, Shown());
            Assert.False(Shines());
            at += step;
        }
        _ui.RunSeconds(at + step / 2 - elapsed);
        Assert.True(Shines());
    }
}
