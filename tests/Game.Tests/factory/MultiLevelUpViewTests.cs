/*
 * Drives the level-up panel with simulated input and checks the chosen step, the level, the button
 * and the payouts that follow. Open wires a panel around a LevelRig, a step model, a reward
 * controller and a banner; a test then picks a step with ChooseStep, taps or holds UpgradeButton,
 * and reads the models and texts back. Scripted presses and pauses are queued on the UiSession and
 * play out as its host runs frames, so hold times are written as frame counts at 30 frames a
 * second. The last two tests build their views by hand, because they cover
 * WorkstationMultiLevelUpView and MultiLevelView.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Enums;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Init;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Currencies;
using Engine.UI;
using R3;

namespace Game.Tests.factory;

/// <summary>A player at a level-up panel: steps 1, 10, 50 and max, levels costing 10 each up to 800.</summary>
public class MultiLevelUpViewTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so canvas, clock and input start
    /// fresh, while panels opened within one test share them.
    /// </summary>
    private readonly UiSession _session = new();
    /// <summary>
    /// Collects banner texts from each panel a test opens, in the order they were shown.
    /// </summary>
    private readonly List<string> _banners = [];

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Keeps the models behind the view within reach, so a test can compare what the button says
    /// with what was really bought or paid.
    /// </summary>
    private sealed record Panel(MultiLevelUpView View, LevelRig Level, MultiLevelUpModel Step, InMemoryCurrencyModel SuperCash, BigUpgradeRewardModel Rewards);

    /// <param name="shared">The game's shared step, for a panel that opens on it; without one the panel keeps its own.</param>
    private Panel Open(int level, double cash, ICurrencyController? payer = null, MultiLevelUpSharedSlider? shared = null)
    {
        // The flat price makes expected costs easy to work out: n levels cost n × 10, so 230 cash
        // covers 23 levels.
        var table = new TableData(800, _ => 10, 50, 75);
        // The payer reaches the level-up through the rig; the reward test passes a refusing one to
        // make a purchase fail although the cash would cover it.
        var rig = new LevelRig(table, level, cash, payer);
        var bus = new TestEventBus();
        var scenes = new SceneDisposalService(bus);
        var root = _session.Canvas.AddComponent<SceneRoot>();
        // Without a shared slider the panel gets one of its own, so a step chosen on it cannot
        // leak into another panel of the same test.
        var factory = new MultiLevelUpFactory(scenes, Scenes.Game, bus, root, new CurrencyConfig(), _session.Host.Clock, shared ?? new MultiLevelUpSharedSlider());
        var step = factory.CreateMultiLevelUpModel();
        var superCash = new InMemoryCurrencyModel();
        var rewards = new BigUpgradeRewardModel(Factory.D1_F0_IronOreFactory,
            new WarehouseMarketBigUpgradeRewardImporter(), Economy.Level(0));
        // The reward controller gets the same level model and step model as the view, and pays
        // into a separate super cash model, so a reward cannot be mistaken for a change in the
        // rig's cash.
        var rewardController = new BigUpgradeRewardController(rewards, rig.Model, step, new DefaultCurrencyController(superCash),
            CurrencyGainLocation.MarketBigUpgrade, _session.Host.FrameRunner);
        var banner = new PopUpBannerController();
        // Subscribed before the view is set up, so a banner raised during setup would be recorded
        // too.
        banner.BannerShown.Subscribe(_banners.Add);
        // The 0 in the step list is the max step: its amount is worked out from the cash and the
        // levels left instead of being fixed.
        var view = MultiLevelUpTemplate.Create(_session.Canvas, [1, 10, 50, 0], usesSharedSliderValue: shared != null);
        factory.SetupMultiLevelUpView(view, factory.CreateMultiLevelUpController(step), step, rig.Model, rig.Cash, banner, rewardController,
            rig.Controller, null);
        // Runs frames before handing the panel out, so that the view has started and been laid out
        // by the time a test taps it.
        _session.Host.RunFrames(2);
        return new Panel(view, rig, step, superCash, rewards);
    }

    /// <summary>
    /// Four steps spread evenly over the slider put index 0 at the left end, 1 at a third, 2 at two
    /// thirds and 3 at the right end; a different number of steps would need another divisor.
    /// </summary>
    private void ChooseStep(Panel panel, int index) => _session.Tap(panel.View.Slider!, index / 3f);

    private static string Label(Panel panel) => panel.View.LevelUpButtonText!.Value;

    [Fact]
    public void The_max_step_buys_what_the_cash_allows_and_a_step_beyond_it_is_disabled_in_the_warning_colour()
    {
        var panel = Open(1, 230);

        // The max step turns 230 cash at 10 a level into 23 levels, and only this step writes its
        // count on the button.
        ChooseStep(panel, 3);
        Assert.Equal("Level up x23", Label(panel));
        Assert.Equal(23, panel.Step.LevelsToLevelup.CurrentValue);
        Assert.True(panel.View.UpgradeButton!.Interactable);

        // A fixed step is not reduced to what the cash allows: it stays at 50 levels, shows the
        // full 500 and disables the button.
        ChooseStep(panel, 2);
        Assert.Equal("Level up", Label(panel));
        Assert.Equal(50, panel.Step.LevelsToLevelup.CurrentValue);
        Assert.False(panel.View.UpgradeButton.Interactable);
        Assert.Equal(new CurrencyConfig().FontColorNotEnoughCash, panel.View.UpgradeCost!.Color);
        Assert.Equal("<sprite name=\"Cash_F1\">500", panel.View.UpgradeCost.Value);
    }

    [Fact]
    public void Steps_are_clamped_to_the_levels_left_and_at_the_maximum_nothing_is_offered()
    {
        var panel = Open(795, 1e6);
        // Only 5 levels remain between 795 and 800, so the step of 10 shrinks to 5 in the model
        // and in its own label.
        ChooseStep(panel, 1);
        Assert.Equal(5, panel.Step.LevelsToLevelup.CurrentValue);
        Assert.Equal("x5", panel.View.MultiLevelUpButtonSettings[1].Text!.Value);

        _session.Tap(panel.View.UpgradeButton!);
        Assert.Equal(800, panel.Level.Model.Level.CurrentValue);
        Assert.Equal(0, panel.Step.LevelsToLevelup.CurrentValue);
        Assert.False(panel.View.UpgradeButton!.Interactable);
        Assert.Equal("Max level", panel.View.UpgradeCost!.Value);
        // A press at the maximum level must stay silent, unlike a press without enough cash, which
        // raises a banner.
        _session.Tap(panel.View.UpgradeButton);
        Assert.Empty(_banners);
    }

    [Fact]
    public void A_step_that_runs_past_the_table_is_priced_for_the_levels_that_exist_not_minus_one()
    {
        var panel = Open(795, 1e6);
        panel.Step.UpdateLevelsToLevelup(10); // set from elsewhere, without the view's clamp

        // The step model still says 10, but the price covers the 5 levels that exist, 5 × 10 = 50.
        // The button stays disabled although the cash would be enough, because the step itself
        // cannot be carried out in full.
        Assert.Equal("<sprite name=\"Cash_F1\">50", panel.View.UpgradeCost!.Value);
        Assert.False(panel.View.UpgradeButton!.Interactable);
    }

    [Fact]
    public void Without_cash_for_one_level_the_max_step_asks_for_one_and_a_press_explains_why()
    {
        var panel = Open(1, 5);
        // 5 cash buys no level at 10 each, yet the max step falls back to 1 and not 0, so that the
        // panel still has a price to show; 0 is kept for the maximum level.
        ChooseStep(panel, 3);

        Assert.Equal(1, panel.Step.LevelsToLevelup.CurrentValue);
        Assert.False(panel.View.UpgradeButton!.Interactable);
        // The tap must reach the view even though the button is not interactable, since that is
        // what triggers the explanation.
        _session.Tap(panel.View.UpgradeButton);
        Assert.Equal(["You need more cash!"], _banners);
    }

    [Fact]
    public void A_tap_on_a_steps_label_chooses_that_step_as_sliding_to_it_does()
    {
        var panel = Open(1, 230);
        var steps = panel.View.MultiLevelUpButtonSettings;

        // The order never repeats the step before it, so each tap has to move the slider and
        // update both the step model and the button text.
        foreach (var (index, levels, button) in new[] { (2, 50, "Level up"), (3, 23, "Level up x23"), (1, 10, "Level up"), (0, 1, "Level up") })
        {
            _session.Tap(steps[index].Text!);
            Assert.Equal(index, panel.View.Slider!.Value);
            Assert.Equal(levels, panel.Step.LevelsToLevelup.CurrentValue);
            Assert.Equal(button, Label(panel));
        }
    }

    [Fact]
    public void Panels_sharing_the_step_open_on_the_one_last_chosen_in_their_game_and_never_on_another_games()
    {
        // Each slider object stands for one game; panels belong together only by being given the
        // same instance.
        var game = new MultiLevelUpSharedSlider();
        var otherGame = new MultiLevelUpSharedSlider();
        var first = Open(1, 1e6, shared: game);
        ChooseStep(first, 2);

        // Opening a panel must not overwrite the game's step with its own before it reads it.
        var second = Open(1, 1e6, shared: game);
        var elsewhere = Open(1, 1e6, shared: otherGame);
        Assert.Equal(50, second.Step.LevelsToLevelup.CurrentValue);
        Assert.Equal(1, elsewhere.Step.LevelsToLevelup.CurrentValue);

        // A shared panel shown again picks up a step chosen meanwhile on another panel of its game.
        first.View.SceneObject.SetActive(false);
        elsewhere.View.SceneObject.SetActive(false);
        ChooseStep(second, 1);
        first.View.SceneObject.SetActive(true);
        elsewhere.View.SceneObject.SetActive(true);
        // Nothing is tapped on the first panel after it returns, so its 10 can only come from the
        // shared slider; the panel of the other game keeps its 1.
        Assert.Equal(10, first.Step.LevelsToLevelup.CurrentValue);
        Assert.Equal(1, elsewhere.Step.LevelsToLevelup.CurrentValue);
    }

    [Fact]
    public void Holding_one_second_buys_at_0_45_s_and_every_0_05_s_after_and_once_more_on_release()
    {
        var panel = Open(1, 1e6);
        var button = panel.View.UpgradeButton!.GetComponent<RectTransform>()!.ScreenRect;
        // Aims at the centre of the button, far from its edges, so the pointer counts as on it for
        // the whole hold.
        var at = new System.Numerics.Vector2(button.X + button.Width / 2, button.Y + button.Height / 2);

        _session.Input.Press(at);
        _session.Host.RunFrames(1);
        // Read after the press frame has run, so the span measured below covers just the 11 idle
        // frames.
        var pressedAt = _session.Host.Clock.GetUtcNow();
        _session.Input.Idle(11); // 0.4 s at 30 frames a second: the repeat has not bought yet
        _session.Host.RunFrames(11);
        Assert.Equal(1, panel.Level.Model.Level.CurrentValue);
        // Confirms that the clock really advances a thirtieth of a second per frame, which the
        // purchase counts below rely on.
        Assert.Equal(11 / 30.0, (_session.Host.Clock.GetUtcNow() - pressedAt).TotalSeconds, 3);

        _session.Input.Idle(18); // to 1.0 s: 0.45, 0.50, … 1.00 s
        _session.Host.RunFrames(18);
        // From 0.45 s to 1.00 s in steps of 0.05 s makes (1.00 − 0.45) ÷ 0.05 + 1 = 12 purchases,
        // on top of the starting level 1.
        Assert.Equal(1 + 12, panel.Level.Model.Level.CurrentValue);

        _session.Input.Release();
        // Waits for both the end of the hold and the extra purchase, so the assertions do not
        // depend on which frame handles the release.
        _session.Host.RunUntil(() => !panel.View.IsHolding && panel.Level.Model.Level.CurrentValue > 1 + 12, 10);
        Assert.Equal(1 + 12 + 1, panel.Level.Model.Level.CurrentValue);
        Assert.False(panel.View.IsHolding);
    }

    [Fact]
    public void Leaving_the_button_stops_the_repeat()
    {
        var panel = Open(1, 1e6);
        var button = panel.View.UpgradeButton!.GetComponent<RectTransform>()!.ScreenRect;
        // One press frame and 20 idle frames hold the button for 0.70 s; the 22nd frame drags the
        // still pressed pointer off it.
        _session.Input.Press(new(button.X + 5, button.Y + 5)).Idle(20).MoveTo(new(button.X - 200, button.Y - 200), true);
        _session.Host.RunFrames(22);
        var level = panel.Level.Model.Level.CurrentValue;
        // 0.45, 0.50, 0.55, 0.60, 0.65 and 0.70 s give 6 purchases. Leaving adds none, whereas
        // releasing on the button does.
        Assert.Equal(1 + 6, level); // 0.45 s to 0.70 s
        Assert.False(panel.View.IsHolding);

        _session.Input.Idle(30).Release();
        _session.Host.RunFrames(32);   // the second held off the button and the release (the span is the input): nothing more is bought
        Assert.Equal(level, panel.Level.Model.Level.CurrentValue);
    }

    [Fact]
    public void Big_upgrade_rewards_are_paid_only_after_the_level_up_succeeded()
    {
        // Cash is plentiful, so only the refusing payer can stop this level-up; neither the super
        // cash nor the highest rewarded level may move.
        var refused = Open(45, 1e6, new RefusingController());
        ChooseStep(refused, 1);
        _session.Tap(refused.View.UpgradeButton!);
        Assert.Equal(45, refused.Level.Model.Level.CurrentValue);
        Assert.Equal(0, refused.SuperCash.Amount.CurrentValue);
        Assert.Equal(0, refused.Rewards.MaxReachedSuperCashRewardLevel.CurrentValue);

        var paid = Open(45, 1e6);
        ChooseStep(paid, 1);
        _session.Tap(paid.View.UpgradeButton!);
        // The same step with a working payer goes from 45 to 55, past the 50 given to the table,
        // and pays 1 super cash. The rewarded level is recorded as 55, the level reached.
        Assert.Equal(55, paid.Level.Model.Level.CurrentValue);
        Assert.Equal(1, paid.SuperCash.Amount.CurrentValue);
        Assert.Equal(55, paid.Rewards.MaxReachedSuperCashRewardLevel.CurrentValue);
    }

    /// <summary>
    /// Grants the discount to slot 1 only, the number the test's worker model is built with, and
    /// hands out one state object that the test can switch on.
    /// </summary>
    private sealed class DiscountWorker(WorkerAbilityStateModel state) : IWorkerAbilityBundleController
    {
        public WorkerAbility GetWorkerAbilityFor(int slot) => slot == 1 ? WorkerAbility.WorkstationLevelUpDiscount : WorkerAbility.NoAbility;
        public WorkerAbilityStateModel? GetAbilityStateModelFor(int slot) => state;
    }

    [Fact]
    public void A_running_level_up_discount_of_the_assigned_worker_pulses_the_glow_and_highlights_the_price()
    {
        var rig = new LevelRig(new TableData(800, _ => 10), 1, 1e6);
        var bus = new TestEventBus();
        var factory = new MultiLevelUpFactory(new SceneDisposalService(bus), Scenes.Game, bus, _session.Canvas.AddComponent<SceneRoot>(), new CurrencyConfig(),
            _session.Host.Clock, new MultiLevelUpSharedSlider());
        var step = factory.CreateMultiLevelUpModel();
        var template = MultiLevelUpTemplate.Create(_session.Canvas, [1, 10]);
        // The template carries a plain MultiLevelUpView, so the workstation view is added beside
        // it and takes over its slider, button and texts; these must be assigned before the setup
        // call uses them.
        var view = template.SceneObject.AddComponent<WorkstationMultiLevelUpView>();
        view.MultiLevelUpButtonSettings = template.MultiLevelUpButtonSettings;
        view.Slider = template.Slider;
        view.UpgradeButton = template.UpgradeButton;
        view.UpgradeCost = template.UpgradeCost;
        view.EffectGlow = UiBuilder.CreateImage(template.SceneObject, "Glow", new(260, 170), Engine.Color.White);
        var worker = new WorkstationWorkerModel(Factory.D1_F0_IronOreFactory, 1, new NoAbilityWorkerDataStandin());
        var ability = new WorkerAbilityStateModel();
        factory.SetupWorkstationMultiLevelUpView(view, factory.CreateMultiLevelUpController(step), step, rig.Model, rig.Cash, null, null, rig.Controller, null,
            worker, new DiscountWorker(ability));

        worker.SetAssignedWorker(WorkerId.R_Tony);
        // The glow needs both an assigned worker and an active effect.
        ability.SetIsEffectActive(true);
        _session.Host.RunUntil(() => view.IsGlowing, 30);
        Assert.True(view.IsGlowing);
        Assert.Equal(view.AbilityActiveHighlightTextColor, view.UpgradeCost!.Color);

        // The effect is still active here, so removing the worker alone has to end the glow and
        // restore the price colour, without another frame being run by the test.
        worker.SetAssignedWorker(WorkerId.None);
        Assert.False(view.IsGlowing);
        Assert.Equal(Engine.Color.White, view.UpgradeCost.Color);
    }

    [Fact]
    public void An_arrow_flashes_when_the_cash_first_covers_its_step_then_pulses_until_it_no_longer_does()
    {
        // 50 cash covers 5 levels of 10, so the arrow for 10 levels starts hidden.
        var rig = new LevelRig(new TableData(800, _ => 10), 1, 50);
        var arrowImage = new Engine.SceneObject("Arrow 10");
        var flash = new Engine.SceneObject("Flash");
        var arrow = new MultiLevelSettings { LevelToShowAt = 10, UpgradeAvailableImage = arrowImage, UpgradeAvailableHighlight = flash };
        var view = new Engine.SceneObject("Workstation 1").AddComponent<MultiLevelView>();
        view.LevelUpSettings = [arrow];
        view.LevelModel = rig.Model;
        view.CashModel = rig.Cash;
        // The settings and both models have to be in place first, since the arrow's starting state
        // is derived from them.
        view.Initialize(_session.Disposer);
        Assert.False(arrowImage.ActiveSelf);

        // Brings the cash to exactly 100, the price of 10 levels; reaching the price is enough, it
        // need not be exceeded.
        rig.CashController.Earn(50, CurrencyGainLocation.UnTracked);
        Assert.True(arrowImage.ActiveSelf);
        Assert.Equal(ArrowAnimState.Highlighting, arrow.AnimState);
        Assert.True(flash.ActiveSelf);
        // One second is long enough for the flash to end and the arrow to move on to its repeating
        // pulse.
        _session.Host.RunFor(1.0);
        Assert.Equal(ArrowAnimState.Looping, arrow.AnimState);
        Assert.InRange(view.ArrowScale, MultiLevelView.MinArrowScale, MultiLevelView.MaxArrowScale);

        // 99 cash is one short of the step, so the arrow hides and returns to Idle at once, ready
        // to flash again.
        rig.CashController.TrySpend(1, CurrencySpendLocation.UnTracked);
        Assert.False(arrowImage.ActiveSelf);
        Assert.Equal(ArrowAnimState.Idle, arrow.AnimState);
    }
}
