/*
 * Plays the workstation view, the level-up panel and the slot buy buttons against real models from
 * FactoryFixture. A test builds its models, assigns them to a widget, calls Initialize and then
 * clicks, reading back both the models and what the widget shows. Time moves only through the
 * fixture's host, so cycles and animations can be stopped at a chosen moment. The helpers at the
 * end wire the buy buttons and stand in for the panel and the rewarded video.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;
using Engine;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Production.Workstations;

/// <summary>The workstation's widgets played like a session: clicks on its buttons and what the player then sees.</summary>
public class WorkstationViewTests
{
    [Fact]
    public void A_click_works_a_cycle_the_machine_runs_the_goods_fly_and_the_cash_shows_when_it_is_done()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        // A batch of 10 and a cycle of 2 seconds, on which the run times below rest.
        using var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2));
        var w = f.BuildWorkstation();
        var root = RectTransform.Create("Floor").SceneObject;
        var view = WorkStationView.Create(root, 1);
        view.Workstation = w;
        view.EventBus = f.Bus;
        view.Factory = f.Factory;
        view.FrameProvider = f.Host.FrameRunner;
        // Both flows draw from this one pool, so the ore and the product are looked up in the same
        // place. The fixed seed keeps the flights repeatable.
        var pool = f.Add(new ResourceFlowAnimationPoolController(new(), new Random(1)));
        view.FromInputFlow = f.Add(new ResourceFlowAnimationTriggerViewController(pool, f.Host.Clock));
        view.ToSellFlow = f.Add(new ResourceFlowAnimationTriggerViewController(pool, f.Host.Clock));
        view.Initialize(f.Scene);
        w.InputStorageController.Load(10, w.ActiveRecipeModel.GetInputResource());
        Assert.Equal("10", view.InputPile.AmountText.Value);
        Assert.Equal("1", view.LevelText.Value);
        Assert.Equal("Level", view.LevelPanelButton.SceneObject.Children.Single(c => c.Name == "Level Header").GetComponent<Text>()!.Value);

        // The click takes effect at once: the checks down to the hidden pile text run before any
        // time passes.
        view.TapToWorkButton.Click();

        Assert.True(w.ProductionModel.IsProcessing.CurrentValue);
        Assert.True(view.Machine.Processing);
        // The ore flies from the pile into the machine, the product from the machine onto the cash storage.
        var input = w.ActiveRecipeModel.GetInputResource();
        var output = w.ActiveRecipeModel.GetOutputResource();
        // Resource and both end points must match on the same flight, so a product flight cannot
        // pass for the ore's.
        Assert.Contains(pool.Pool, i => i.Resource == input && i.StartPosition!.Position == view.InputFlowPoint.Position
            && i.EndPosition!.Position == view.ProductionFlowPoint.Position);
        Assert.Contains(pool.Pool, i => i.Resource == output && i.EndPosition!.Position == view.OutputFlowPoint.Position);
        Assert.True(view.ProgressBar.Bar!.SceneObject.ActiveSelf);
        Assert.False(view.InputPile.AmountText.SceneObject.ActiveSelf);
        f.Host.RunFor(1);
        // One of two seconds has passed, so the bar stands near one half; the range leaves room
        // for frame steps.
        Assert.InRange(view.ProgressBar.Progress!.FillAmount, 0.45f, 0.55f);
        view.TapToWorkButton.Click();                            // a second click while working does nothing
        // This brings the total to 2.1 seconds, just past the cycle's end. Had the second click
        // restarted the cycle, only 1.1 of 2 seconds would be done and the bar would still show.
        f.Host.RunFor(1.1);

        Assert.False(view.ProgressBar.Bar.SceneObject.ActiveSelf);
        Assert.False(view.Machine.Processing);
        Assert.False(view.FromInputFlow.IsEnabled || view.ToSellFlow.IsEnabled);
        Assert.Equal(LocalizationService.CashAmount(f.Factory, w.SellStorageModel.Cash.CurrentValue, false), view.SellStorageView!.CashText!.Value);
        Assert.True(w.SellStorageModel.Cash.CurrentValue > 0);
        // Two clicks but one entry: the ignored click added no output.
        Assert.Single(w.WorkstationOutputController.ProductionStorage.Model.Entries);
    }

    [Fact]
    public void A_speed_change_mid_cycle_lets_the_bar_go_on_from_where_it_stands()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2));
        var w = f.BuildWorkstation();
        var view = WorkStationView.Create(RectTransform.Create("Floor").SceneObject, 1);
        view.Workstation = w;
        view.Factory = f.Factory;
        view.FrameProvider = f.Host.FrameRunner;
        view.Initialize(f.Scene);
        w.InputStorageController.Load(10, w.ActiveRecipeModel.GetInputResource());
        view.TapToWorkButton.Click();
        f.Host.RunFor(1);

        w.ProductionController.SetWorkSpeedWorkerAbilityFactor(2);                // 1 s left becomes 0.5 s
        f.Host.RunFor(0.25);
        Assert.True(view.ProgressBar.Bar!.SceneObject.ActiveSelf);
        // The bar stood at 0.5 and covers the other half in 0.5 seconds, so 0.25 seconds later it
        // is near 0.75. At the old speed it would be at about 0.63, and after a restart at 0.5,
        // both outside the range.
        Assert.InRange(view.ProgressBar.Progress!.FillAmount, 0.7f, 0.8f);
        // Now 0.55 seconds have passed since the change, more than the 0.5 that were left.
        f.Host.RunFor(0.3);

        Assert.False(view.ProgressBar.Bar.SceneObject.ActiveSelf);
        Assert.False(w.ProductionModel.IsProcessing.CurrentValue);
    }

    [Fact]
    public void The_level_up_panel_buys_a_level_with_cash_and_the_buy_button_the_next_slot()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 5000);
        var (slots, controller) = f.BuildSlots();
        var w = slots.UnlockedWorkstations[0];
        var root = RectTransform.Create("Floor").SceneObject;
        var panel = WorkstationLevelUpView.Create(root);
        panel.Workstation = w;
        panel.Factory = f.Factory;
        panel.AllWorkstationsStatsModel = f.Shared.AllWorkstationsStatsModel;
        panel.CashModel = f.Cash;
        panel.Initialize(f.Scene);

        panel.LevelUpButton.Click();                           // a closed panel takes no clicks
        Assert.Equal(1, w.LevelModel.Level.CurrentValue);
        panel.Open();
        panel.LevelUpButton.Click();
        Assert.Equal(2, w.LevelModel.Level.CurrentValue);
        Assert.Equal("Workstation 1 · Level 2", panel.Title.Value);

        var buy = BuyButton(f, slots, controller, root, idleCashPerSecond: 100, superCashRevealed: false);
        buy.Initialize(f.Scene);
        Assert.False(buy.BuySuperCashButton.SceneObject.ActiveSelf);

        buy.BuyButton.Click();

        Assert.Equal(2, slots.FilledSlots.CurrentValue);
        // Both purchases draw on the same cash: level 2 of slot 1 from the panel, then slot 2 from
        // the buy button.
        Assert.Equal(5000 - f.Workstations.GetCost(1, 2) - f.SlotsTable.GetCost(2), f.Cash.Amount.CurrentValue, 6);
    }

    [Fact]
    public void A_tap_on_the_buy_button_without_the_cash_shows_the_need_more_cash_banner_and_buys_nothing()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 0);
        var (slots, controller) = f.BuildSlots();
        var banner = f.Add(new PopUpBannerController());
        var banners = new List<string>();
        // Subscribed before the taps, so the list holds each banner they raise.
        banner.BannerShown.Subscribe(banners.Add);
        var buy = BuyButton(f, slots, controller, idleCashPerSecond: 100, superCashRevealed: false);
        buy.PopUpBannerController = banner;
        buy.Initialize(f.Scene);
        Assert.Equal(SlotsView.NotEnoughCashColor, buy.Price.Color);

        // A tap is played as a pointer release followed by a click, yet the banner may appear only
        // once.
        buy.BuyButton.OnPointerUp(new PointerEventData());
        buy.BuyButton.Click();

        Assert.Equal([LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash)], banners);
        Assert.Equal(1, slots.FilledSlots.CurrentValue);
    }

    [Theory]
    [InlineData(RewardResult.Rewarded, 6)]
    [InlineData(RewardResult.Failed, 5)]
    public void From_five_slots_the_price_shows_the_watch_ad_sign_and_a_tap_waits_for_the_video(RewardResult result, int slotsAfter)
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 1e9);
        // Slots 2 to 5 need both a workstation and a record savegame, and the slot level has to
        // agree with them. All of it is stored before BuildSlots makes the model from the
        // savegame.
        for (var slot = 2; slot <= 5; slot++)
        {
            f.SlotsSavegame.AddWorkstationSavegameData(f.Builder.CreateWorkstationSavegameData(f.Factory, slot));
            f.SlotsSavegame.AddWorkstationRecordSavegameData(f.Builder.CreateWorkstationRecordSavegameData(slot));
        }

        f.SlotsSavegame.LevelSavegame.Level.Value = 5;
        var (slots, controller) = f.BuildSlots();
        var video = new AnsweringVideo(result);
        // One unlocked barrier is needed here: with five slots and none unlocked the buttons are
        // hidden.
        var buy = BuyButton(f, slots, controller, idleCashPerSecond: 100, superCashRevealed: false, unlockedBarriers: 1,
            videoController: f.Add(new SlotsVideoController(video, ForcedVideosAllowed(f), slots)));
        buy.Initialize(f.Scene);
        Assert.StartsWith(InlineSpriteService.WatchAdSprite(), buy.Price.Value);

        buy.BuyButton.Click();
        Assert.Equal(5, slots.FilledSlots.CurrentValue);        // the purchase waits for the video's answer
        // Delivers the result the case was given: Rewarded completes the purchase to six slots,
        // Failed leaves five.
        video.Answer();

        Assert.Equal(slotsAfter, slots.FilledSlots.CurrentValue);
    }

    [Theory]
    // super cash held, slots bought, need-more-super-cash panel opened
    [InlineData(1000, 2, false)]
    [InlineData(0, 1, true)]
    public void A_super_cash_tap_asks_for_confirmation_or_opens_the_need_more_super_cash_panel(double superCash, int slotsAfter, bool needMore)
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 0, superCash: superCash);
        var (slots, controller) = f.BuildSlots(FactoryFixture.Pricing(idleCashPerSecond: 10));
        var panel = new OpenCounter();
        var buy = BuyButton(f, slots, controller);
        buy.NeedMoreSuperCashPanel = panel;
        buy.Initialize(f.Scene);
        // The price is slot 2's cash cost in seconds of idle income, cut to a whole number and at
        // least 1: at 10 a second a cost of 250 would be 25, and a cost of 5 would be 1.
        // BuildSlots and BuyButton must use the same idle income, or the price shown and the price
        // charged would differ.
        var price = Math.Max(1, (int)(f.SlotsTable.GetCost(2) / 10));
        Assert.Equal(LocalizationService.SupercashAmount(price), buy.SuperCashPrice.Value);

        buy.BuySuperCashButton.Click();

        Assert.Equal(slotsAfter, slots.FilledSlots.CurrentValue);
        Assert.Equal(needMore ? 1 : 0, panel.Opened);
        // A tap that opens the panel leaves the balance untouched; otherwise exactly the displayed
        // price is taken.
        Assert.Equal(needMore ? superCash : superCash - price, f.SuperCash.Amount.CurrentValue);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]         // no barrier unlocked: the buttons hide, and the tutorial arrow with them
    public void The_tutorial_arrow_shows_only_with_the_buttons_it_points_at(int unlocked, bool shown)
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 1e9);
        for (var slot = 2; slot <= unlocked; slot++)
        {
            f.SlotsSavegame.AddWorkstationSavegameData(f.Builder.CreateWorkstationSavegameData(f.Factory, slot));
            f.SlotsSavegame.AddWorkstationRecordSavegameData(f.Builder.CreateWorkstationRecordSavegameData(slot));
        }
        // The level must equal the number of slots stored above, counting slot 1, which the loop
        // leaves out.
        f.SlotsSavegame.LevelSavegame.Level.Value = unlocked;
        var (slots, controller) = f.BuildSlots();
        var buy = BuyButton(f, slots, controller);
        buy.Initialize(f.Scene);

        Assert.Equal(shown, buy.ButtonsParent.ActiveSelf);
        // Read through the hierarchy, because the arrow also vanishes when an object above it is
        // switched off.
        Assert.Equal(shown, buy.TutorialArrowParent.ActiveInHierarchy);
    }

    [Fact]
    public void The_buy_buttons_jump_while_the_next_slot_is_affordable_and_stand_still_at_rest_otherwise()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 0);
        var (slots, controller) = f.BuildSlots();
        var buy = BuyButton(f, slots, controller, idleCashPerSecond: 100, superCashRevealed: false);
        buy.Initialize(f.Scene);
        var buttons = buy.ButtonsParent.Transform;
        // The resting height is taken after Initialize and before the first jump, as the reference
        // for the peak and for the return.
        var rest = buttons.LocalPosition.Y;
        Assert.False(buy.IsJumping);

        f.Cash.SetAmount(1e9);
        Assert.True(buy.IsJumping);
        var highest = rest;
        var tallest = 1f;
        // Samples 30 times a second over one repeat delay and keeps the extremes, since the moment
        // of the peak is not known.
        for (var t = 0f; t < buy.AnimationRepeatDelay; t += 1 / 30f)
        {
            f.Host.RunFor(1 / 30.0);
            highest = Math.Max(highest, buttons.LocalPosition.Y);
            tallest = Math.Max(tallest, buttons.LocalScale.Y);
        }
        // Sampling can step over the exact peak, so 90 % of the height is enough; the upper bound
        // allows only float error.
        Assert.InRange(highest - rest, buy.JumpAnimationHeight * 0.9f, buy.JumpAnimationHeight + 1e-3f);
        Assert.InRange(tallest, 1 + (buy.GrowAnimationScale - 1) * 0.9f, buy.GrowAnimationScale + 1e-4f);

        f.Cash.SetAmount(0);
        Assert.False(buy.IsJumping);
        // No time has run since the cash was taken away, so stopping must put the buttons back at
        // once, in position and in scale.
        Assert.Equal(rest, buttons.LocalPosition.Y);
        Assert.Equal(1f, buttons.LocalScale.Y);
    }

    /// <summary>The slot buy buttons over <paramref name="slots"/>, not yet initialized so a case can add what it needs.</summary>
    private static SlotsView BuyButton(FactoryFixture f, SlotsModel slots, SlotsController controller, SceneObject? parent = null,
        double idleCashPerSecond = 10, bool superCashRevealed = true, int unlockedBarriers = 0, SlotsVideoController? videoController = null)
    {
        var buy = SlotsView.Create(parent ?? RectTransform.Create("Floor").SceneObject);
        buy.SlotsModel = slots;
        buy.SlotsController = controller;
        // Without a controller from the caller, the availability model is left as created, with no
        // call that allows videos. A case that needs the video passes its own controller.
        buy.VideoController = videoController ?? f.Add(new SlotsVideoController(f.Add(OfflineRewardedVideo.Create(f.Host.Clock, f.Bus, f.Log)), f.Add(new ForcedAdAvailabilityModel()), slots));
        buy.CashModel = f.Cash;
        buy.SuperCashModel = f.SuperCash;
        buy.Pricing = FactoryFixture.Pricing(idleCashPerSecond: idleCashPerSecond);
        buy.LevelsToLevelup = f.LevelsToLevelup;
        // Barriers and the super cash option are plain properties here, so a case sets them
        // without the features behind them.
        buy.UnlockedBarriers = new ReactiveProperty<int>(unlockedBarriers);
        buy.SuperCashOptionRevealed = new ReactiveProperty<bool>(superCashRevealed);
        buy.Factory = f.Factory;
        // The host's clock drives the jump, which lets RunFor step through it.
        buy.TimeProvider = f.Host.Clock;
        return buy;
    }

    /// <summary>
    /// Counts how often the panel is opened and ignores closing, so a test can tell one opening
    /// from none.
    /// </summary>
    private sealed class OpenCounter : IVisibleController
    {
        public int Opened { get; private set; }
        public void Open() => Opened++;
        public void Close(CloseSource closeSource) { }
    }

    /// <summary>
    /// Keeps the handler passed to Show and calls it only from Answer, which lets a test look at
    /// the state while the video is still pending. It reports Ready throughout. Answer needs an
    /// earlier Show, as there is no handler before that.
    /// </summary>
    private sealed class AnsweringVideo(RewardResult result) : IRewardedVideoService
    {
        private RewardResultHandler? _pending;
        public ReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);
        public void ResetState() { }
        public void Show(AdLocation location, RewardResultHandler onResult) => _pending = onResult;
        public void Answer() => _pending!(result);
    }

    /// <summary>
    /// Switches forced videos on, so that a purchase from five slots goes through the video
    /// controller.
    /// </summary>
    private static ForcedAdAvailabilityModel ForcedVideosAllowed(FactoryFixture f)
    {
        var model = f.Add(new ForcedAdAvailabilityModel());
        model.SetVideoAvailability(true);
        return model;
    }
}
