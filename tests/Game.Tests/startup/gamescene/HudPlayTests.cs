/*
 * Plays the HUD in a running game and compares three things: the currency models, the buffers that
 * hold back amounts while coins fly, and the text drawn on the counters. Controllers change a
 * model at once, and the HUD follows over the next frames, so old values are read before an action
 * and the new text is waited for with a frame limit. The frames object of the current factory load
 * gives access to the views and controllers, and a factory switch replaces it. The other tests
 * cover the fader behind panels and what remains of the old HUD after such a switch.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.GameScene;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The game scene's HUD as a player meets it: the currencies at the top, the fader behind panels, and what a factory switch leaves.</summary>
public sealed class HudPlayTests
{
    /// <summary>
    /// Paths are built on the view names the loading code uses, so a renamed view is still found
    /// here.
    /// </summary>
    private static readonly string CashAmount = FactoryLoadingFrames.DistrictCashViewName + "/Amount";
    private static readonly string SuperCashAmount = FactoryLoadingFrames.SuperCashViewName + "/Amount";

    [Fact]
    public void The_hud_shows_the_district_cash_before_the_super_cash_and_both_follow_what_the_player_earns()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        // The bundles come from the gameplay scene's context: the controller is used to earn, the
        // model to read what is held. Cash is kept per district, super cash only once.
        var cash = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>()[District.GeneralDistrict];
        var superCash = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>();
        var row = frames.Hud!.TopHudParentLower!;
        // The order of the children in the row is what puts the cash before the super cash.
        Assert.Same(frames.CashView!.Transform, row.GetChild(0));
        Assert.Same(frames.SuperCashView!.Transform, row.GetChild(1));
        // The two counters format differently, cash with Amount and super cash with RoundedAmount.
        // An expected text made with the other formatter need not match.
        Assert.Equal(LocalizationService.Amount(cash.Model.Amount.CurrentValue, false), game.TextOf(CashAmount));
        Assert.Equal(LocalizationService.RoundedAmount(superCash.Model.Amount.CurrentValue), game.TextOf(SuperCashAmount));

        // Money earned without particles shows at once.
        var cashBefore = cash.Model.Amount.CurrentValue;
        cash.Controller.Earn(1234, CurrencyGainLocation.UnTracked);
        game.RunUntil("the earned cash shown", () => game.TextOf(CashAmount) == LocalizationService.Amount(cashBefore + 1234, false), 1);
        Assert.Equal(LocalizationService.Amount(cashBefore + 1234, false), game.TextOf(CashAmount));

        // The rate-us reward is earned at once but counted on the HUD as its particles land.
        var superBefore = superCash.Model.Amount.CurrentValue;
        // Opening the panel is itself what pays the 50 super cash; no button is tapped.
        frames.RateUsPanel!.Controller.Open();
        game.RunUntil("the rate-us reward earned", () => superCash.Model.Amount.CurrentValue == superBefore + 50, 1);
        Assert.Equal(superBefore + 50, superCash.Model.Amount.CurrentValue);
        // Model and counter differ on purpose here: the model already holds the 50, the counter
        // still shows the amount before. This has to be checked before the coins are given time to
        // land.
        Assert.Equal(LocalizationService.RoundedAmount(superBefore), game.TextOf(SuperCashAmount));
        game.RunUntil("the reward's particles land", () => game.TextOf(SuperCashAmount) == LocalizationService.RoundedAmount(superBefore + 50), 90);
        Assert.True(frames.SuperCashBuffer!.Controller.AllParticlesReachedTarget);
    }

    /// <summary>
    /// Follows one sale through model, buffer and counter. The counter stands for the cash held
    /// minus the amount still buffered: with 500 held and a sale of 100, the model goes to 600, the
    /// buffer to 100, and the counter stays at 500 until coins land.
    /// </summary>
    [Fact]
    public void A_market_sale_is_earned_at_once_and_its_coins_fly_from_the_market_to_the_cash_counter_which_counts_up_as_they_land()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var cash = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>()[District.GeneralDistrict].Model;
        var buffer = frames.CashBuffers[District.GeneralDistrict];
        // Both the amount and its drawn text are taken before the delivery, since the sale changes
        // the model within the call to Load.
        var before = cash.Amount.CurrentValue;
        var shown = game.TextOf(CashAmount);

        frames.Logistics!.MarketStorage.Load(100);               // a market transporter's delivery

        // No frame is run between the delivery and this line, which proves that the sale is earned
        // at once.
        var earned = cash.Amount.CurrentValue - before;
        // Only a lower bound is set on the price, so the later checks use the measured amount
        // instead of assuming 100.
        Assert.True(earned >= 100);
        Assert.Equal(earned, buffer.Model.BufferedAmount.CurrentValue, 6);
        // The expected number of coins is read from the game's own configuration, so tuning it
        // does not break the test.
        Assert.Equal(GainParticlesConfig.Load(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot)).ParticlesPerSale,
            buffer.Model.ParticlesAmount.CurrentValue);
        // The counter is drawn a couple of times while the coins fly (the span is the input): it holds the old amount.
        game.RunFrames(2);
        Assert.Equal(shown, game.TextOf(CashAmount));
        game.RunUntil("the sale's coins land", () => buffer.Controller.AllParticlesReachedTarget, 90);
        Assert.Equal(LocalizationService.Amount(before + earned, false), game.TextOf(CashAmount));
    }

    [Fact]
    public void After_a_multi_level_up_across_big_upgrades_the_super_cash_counter_shows_the_old_amount_then_rises_as_one_flight_of_coins_lands()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var scene = game.Root.ContextOf(Scenes.GamePlayParent)!;
        // Enough cash for sixty levels in one purchase, earned untracked so that no cash coins fly
        // alongside the super-cash ones.
        scene.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>()[District.GeneralDistrict].Controller.Earn(1e15, CurrencyGainLocation.UnTracked);
        var superCash = scene.Resolve<McBundle<SuperCashModel, SuperCashController>>().Model;
        var buffer = frames.SuperCashBuffer!.Model;
        var workstation = frames.Production.Slots.UnlockedWorkstations[0];
        // The counter must agree with the model before its text is taken as the old amount. A
        // counter still catching up would change by itself during the flight and fail the check
        // below.
        game.RunUntil("the counter shows the super cash held", () => game.TextOf(SuperCashAmount) == LocalizationService.RoundedAmount(superCash.Amount.CurrentValue), 30);
        var before = superCash.Amount.CurrentValue;
        var shown = game.TextOf(SuperCashAmount);

        Assert.True(workstation.LevelUpWithCash(60));

        // The sum of the rewards of all big upgrades crossed in the one purchase.
        var reward = superCash.Amount.CurrentValue - before;
        Assert.True(reward > 1, "levels 1 to 61 cross big upgrades with super-cash rewards");
        // The reward is held back once: the counter stays at the old amount, never below it.
        Assert.Equal(reward, buffer.BufferedAmount.CurrentValue);
        // One coin flies for each whole super cash, up to the cap. A reward of 3 flies as 3 coins
        // if the cap allows it, while a reward above the cap shares its amount among the capped
        // number.
        Assert.Equal(Math.Min((int)reward, CurrencyBufferController.MaxParticles), buffer.ParticlesAmount.CurrentValue);
        // One frame drawn while the coins fly (the span is the input): the counter holds the old amount.
        game.RunFrames(1);
        Assert.Equal(shown, game.TextOf(SuperCashAmount));
        game.RunUntil("the reward's coins land", () =>
        {
            // Runs at each poll of the wait, so the rise is checked during the flight and not just
            // at its end. With 10 held before and a reward of 4, the difference goes from 14 - 4 =
            // 10 to 14 - 0 = 14 and may not leave that range.
            Assert.InRange(superCash.Amount.CurrentValue - buffer.BufferedAmount.CurrentValue, before, before + reward);
            return frames.SuperCashBuffer!.Controller.AllParticlesReachedTarget;
        }, 150);
        Assert.Equal(LocalizationService.RoundedAmount(before + reward), game.TextOf(SuperCashAmount));

        // The warehouse's and the market's big upgrades pay from the same rewards as the workstations'.
        foreach (var warehouse in new[] { true, false })
        {
            // Read anew in each pass, so the market has to pay a reward of its own and cannot pass
            // on the warehouse's.
            var held = superCash.Amount.CurrentValue;
            Assert.True(frames.Logistics.LevelUpWithCash(warehouse, 30));
            Assert.True(superCash.Amount.CurrentValue > held, warehouse ? "the warehouse pays its big upgrades" : "the market pays its big upgrades");
        }
    }

    /// <summary>
    /// Covers both opacities: the settings panel uses the dark one, the error pop-up the plain one.
    /// The first is closed by its button, the second by a tap on the background.
    /// </summary>
    [Fact]
    public void The_fader_darkens_behind_an_open_panel_clears_when_it_closes_and_a_tap_on_it_closes_the_panel()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var background = frames.PanelBackground!.View;
        Assert.False(background.RegularParent!.ActiveInHierarchy);

        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        Assert.True(frames.SettingsView!.SceneObject.ActiveInHierarchy);
        Assert.True(background.RegularParent.ActiveInHierarchy);
        Assert.Equal(PanelController.DarkFaderOpacity, background.RegularFader!.Color.A, 3);
        // The fader lies over the floor and the HUD, under the panel.
        var order = background.GetComponent<Canvas>()!.SortingOrder;
        // The bounds are moved in by one because InRange includes its ends. A HUD at order 10 and
        // a panel at 20 would allow 11 to 19, so a fader sharing an order with either one fails.
        Assert.InRange(order, frames.Hud!.SortingOrder + 1, frames.SettingsView.SceneObject.GetComponent<Canvas>()!.EffectiveSortingOrder - 1);
        game.Tap("Settings Panel/Window/Close Button");
        Assert.False(frames.SettingsView.SceneObject.ActiveInHierarchy);
        Assert.False(background.RegularParent.ActiveInHierarchy);

        // A panel of the plain fader: a tap beside it lands on the background, not on the floor under it, and closes it.
        frames.ErrorPopUp!.Controller.OpenForError(new InvalidOperationException("offline"));
        // Waits for the opacity as well as the activation, as the fader may be active before it
        // reaches its colour. The tolerance of 0.0005 fits the three decimals compared below.
        game.RunUntil("the error pop-up's fader shown", () => background.RegularParent.ActiveInHierarchy
            && Math.Abs(background.RegularFader!.Color.A - PanelController.FaderOpacity) < 0.0005, 2);
        Assert.True(background.RegularParent.ActiveInHierarchy);
        Assert.Equal(PanelController.FaderOpacity, background.RegularFader.Color.A, 3);
        // Taps a bare screen point, centred and 10 units from the edge, to miss the pop-up.
        // Input.Tap only queues the tap, so frames must run before its effect can be seen.
        game.Input.Tap(new System.Numerics.Vector2(game.Host.State.ScreenWidth / 2f, 10));
        game.RunUntil("the error pop-up and its fader closed", () => !game.Find("ErrorPopUp").ActiveInHierarchy && !background.RegularParent.ActiveInHierarchy, 3);
        Assert.False(game.Find("ErrorPopUp").ActiveInHierarchy);
        Assert.False(background.RegularParent.ActiveInHierarchy);
    }

    [Fact]
    public void After_a_factory_switch_the_hud_has_one_bubble_column_one_error_pop_up_and_one_of_each_currency()
    {
        using var game = GameSession.Start();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The initializer belongs to the game scene's context and outlives the switch; only its
        // CurrentFrames are replaced. Keeping the first frames allows old and new objects to be
        // compared by reference.
        var initializer = game.Root.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>();
        var first = initializer.CurrentFrames!;
        // The VIP offer's pop-up counts as just shown, so the idle cash of the second factory does not open it.
        game.Savegame.Loaded!.PayloadSavegame.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(game.Host.Clock.GetUtcNow().UtcDateTime);

        Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("switch", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        // The end of loading is one condition and the replaced frames another, so both are awaited
        // before the second frames are read.
        game.RunUntil("the second factory's frames", () => !ReferenceEquals(initializer.CurrentFrames, first), 2);
        var second = initializer.CurrentFrames!;
        Assert.NotSame(first, second);

        Assert.NotSame(first.HudBubbleSystem!.Controller, second.HudBubbleSystem!.Controller);
        // Find looks up by name. Getting the new view back shows that no leftover column of the
        // first factory is found in its place.
        Assert.Same(second.HudBubbleSystemView!.SceneObject, game.Find("HudBubbleSystem"));
        Assert.Same(second.Hud!.Transform, second.HudBubbleSystemView.Transform.Parent);
        Assert.True(second.HudBubbleSystemView.SceneObject.ActiveInHierarchy);
        // Exactly one cash and one super-cash view; a view left over from the first load would
        // raise the count to 3 or more.
        Assert.Equal(2, second.Hud.TopHudParentLower!.ChildCount);
        Assert.Same(second.CashView!.SceneObject, game.Find(FactoryLoadingFrames.DistrictCashViewName));
        Assert.Same(second.SuperCashView!.SceneObject, game.Find(FactoryLoadingFrames.SuperCashViewName));

        // The old load's pop-up is gone; the new one shows an error and closes with its button.
        Assert.NotSame(first.ErrorPopUp!.Controller, second.ErrorPopUp!.Controller);
        second.ErrorPopUp.Controller.OpenForError(new InvalidOperationException("The cloud save could not be read."));
        game.RunUntil("the error pop-up shown", () => game.Find("ErrorPopUp").ActiveInHierarchy, 1);
        // The button must be drawn and at rest before it is tapped, because a tap aimed at a
        // moving pop-up could miss it.
        game.RunUntil("the error pop-up's button drawn", () => Game.Tests.Ui.PanelsAtRest.NoneAnimating(game)
            && Game.Tests.Ui.PanelsAtRest.Drawn(game, "ErrorPopUp/Window/ContinueButton"), 30);
        Assert.True(game.Find("ErrorPopUp").ActiveInHierarchy);
        // An exception of this general type is shown under the unknown error code, so the code is
        // looked for and not the exception's message.
        Assert.Contains(ErrorPopUpController.UnknownErrorCode.ToString(), game.TextOf("ErrorPopUp/Window/ErrorCodeText"));
        game.Tap("ErrorPopUp/Window/ContinueButton");
        Assert.False(game.Find("ErrorPopUp").ActiveInHierarchy);
    }
}
