/*
 * Plays the level-up panels of the warehouse and the market by tapping what is drawn, then checks
 * the level, cash and super-cash models behind them. Tests first earn or spend cash through the
 * controller, because the cash held decides what a tap can buy and which arrows show. Session taps
 * take effect before the next line, whereas Input.Tap only queues a touch at a point and needs
 * frames run afterwards. Prices and levels are read before a purchase, since buying changes both.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The floor's level-up panels played with taps on what is drawn, from a game past the floor's tutorials.</summary>
public sealed class LevelPanelsPlayTests
{
    /// <summary>
    /// Runs the same play for both buildings; the name given with the flag is the prefix of the
    /// scene objects to tap.
    /// </summary>
    [Theory]
    [InlineData(true, "Warehouse")]
    [InlineData(false, "Market")]
    public void Levelling_a_building_across_its_first_big_upgrade_from_its_panel_pays_the_reward_once(bool warehouse, string building)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var (level, bigUpgrade) = Building(game.Frames.Logistics, warehouse);
        var superCash = game.Frames.Production!.SuperCash;
        game.Frames.Production.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        // The target is asked of the model from the present level, so the test does not depend on
        // where the first big upgrade is placed.
        var first = bigUpgrade.GetNextBigUpgradeLevelFromLevel(level.Level.CurrentValue);
        var start = superCash.Amount.CurrentValue;

        game.Tap(building + "/" + "Level Up Button");
        Assert.True(game.Find(building + " Level Panel").ActiveInHierarchy);
        // Each pass checks that no reward has come yet and then buys one level. The loop ends only
        // if the taps really buy, which is why the cash is earned beforehand.
        while (level.Level.CurrentValue < first)
        {
            Assert.Equal(start, superCash.Amount.CurrentValue);
            game.Tap(building + " Level Up/Upgrade Button");
        }

        Assert.Equal(first, level.Level.CurrentValue);
        Assert.Equal(start + 1, superCash.Amount.CurrentValue);
        // One level beyond the big upgrade, to show that the reward of 1 belongs to reaching that
        // level and is not paid again.
        game.Tap(building + " Level Up/Upgrade Button");
        Assert.Equal(start + 1, superCash.Amount.CurrentValue);
    }

    [Fact]
    public void Holding_the_upgrade_button_buys_level_after_level_until_it_is_let_go()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var level = game.Frames.Logistics.WarehouseLevel;
        game.Frames.Production!.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        game.Tap("Warehouse/Level Up Button");
        // Input.Tap takes a screen point, so the button's centre is measured once the panel is
        // open.
        var button = game.Find("Warehouse Level Up/Upgrade Button").GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center;

        // One second held: nothing for the first 0.4 s, then a level every 0.05 s.
        game.Input.Tap(button, holdFrames: 30);
        // The second held and the release are the input: the span is run as such.
        game.RunFrames(32);
        var held = level.Level.CurrentValue;
        // By the timing above, 1 s - 0.4 s leaves 0.6 s, and 0.6 / 0.05 gives about 12 purchases.
        // The wide range allows for the starting level and for frames that do not fall exactly on
        // the steps.
        Assert.InRange(held, 5, 20);
        // A further second after the release (the span is the input): no level is bought once the button is let go.
        game.RunFrames(30);
        Assert.Equal(held, level.Level.CurrentValue);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 50)]
    public void The_chosen_step_buys_the_shown_number_of_levels_at_the_shown_price(int stepIndex, int levels)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var level = game.Frames.Logistics.WarehouseLevel;
        // The cash model of this factory load, the same cash the purchase is paid from; its
        // district also decides how the cost is written.
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashModel;
        game.Frames.Production!.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        game.Tap("Warehouse/Level Up Button");

        // The slider's steps stand under its labels: a tap on the slider picks the step there.
        var slider = game.Find("Warehouse Level Up/Step Slider").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // Labels are numbered from 1 and steps from 0: step index 1 stands under "Step 2" and buys
        // 10 levels, index 2 under "Step 3" and buys 50.
        var label = game.Find("Warehouse Level Up/Step " + (stepIndex + 1)).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // Takes the horizontal place from the label and the height from the slider, so the touch
        // lands on the slider itself at the wanted step.
        game.Input.Tap(new System.Numerics.Vector2(label.Center.X, slider.Center.Y));
        // Waits for the queued tap to be used up and for the cost to be redrawn; tapping the
        // button earlier could buy with the previous step.
        game.RunUntil("the step picked", () => game.Input.Pending == 0
            && game.TextOf("Warehouse Level Up/Step " + (stepIndex + 1)) == LocalizationService.MultiLevelupDisplay(levels)
            && game.TextOf("Warehouse Level Up/Upgrade Button/Cost") == EconomyLocalization.CashCost(cash.District, level.GetLevelUpCost(levels)), 3);
        Assert.Equal(LocalizationService.MultiLevelupDisplay(levels), game.TextOf("Warehouse Level Up/Step " + (stepIndex + 1)));
        var shownCost = game.TextOf("Warehouse Level Up/Upgrade Button/Cost");
        // Must be read before the purchase: the cost is worked out from the current level and
        // would be that of the next ten or fifty levels afterwards.
        var price = level.GetLevelUpCost(levels);
        Assert.Equal(EconomyLocalization.CashCost(cash.District, price), shownCost);
        var before = cash.Amount.CurrentValue;
        var from = level.Level.CurrentValue;
        game.Tap("Warehouse Level Up/Upgrade Button");

        Assert.Equal(from + levels, level.Level.CurrentValue);
        Assert.Equal(before - price, cash.Amount.CurrentValue, 6);
    }

    [Fact]
    public void The_arrows_beside_a_building_and_a_workstation_show_what_the_cash_buys_now()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var level = game.Frames.Logistics.WarehouseLevel;
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashModel;
        // Looks at the scene anew on each call, so the same check serves before and after the cash
        // changes.
        bool Shown(int step) => game.Find("Warehouse/Level Arrows/Arrow " + step).ActiveInHierarchy;
        var p = game.Frames.Production!;
        // Spends everything held, so the amount earned next is exactly what the arrows are judged
        // by.
        p.CashController.TrySpend(cash.Amount.CurrentValue, CurrencySpendLocation.UnTracked);
        game.RunUntil("the arrows hidden without cash", () => !Shown(1) && !game.Find("Warehouse/Level Arrows").ActiveInHierarchy
            && !game.Find("Workstation 1/Level Button/Level Up Available").ActiveInHierarchy, 2);
        Assert.False(Shown(1));
        Assert.False(game.Find("Warehouse/Level Arrows").ActiveInHierarchy);
        Assert.False(game.Find("Workstation 1/Level Button/Level Up Available").ActiveInHierarchy);

        // Exactly the price of ten levels from a balance of zero: one and ten are affordable,
        // fifty is not.
        p.CashController.Earn(level.GetLevelUpCost(10), CurrencyGainLocation.UnTracked);
        game.RunUntil("the arrows of the affordable steps shown", () => Shown(1) && Shown(10) && !Shown(50)
            && game.Find("Workstation 1/Level Button/Level Up Available").ActiveInHierarchy, 2);
        Assert.Equal([true, true, false], new[] { Shown(1), Shown(10), Shown(50) });
        // The workstation's next level costs less than ten of the warehouse's.
        Assert.True(p.Slots.UnlockedWorkstations[0].LevelModel.GetLevelUpCost(1) <= cash.Amount.CurrentValue);
        Assert.True(game.Find("Workstation 1/Level Button/Level Up Available").ActiveInHierarchy);

        // Buying spends the cash: the arrows follow.
        game.Frames.Logistics.WarehouseLevelController.LevelUpWithCash(10, CurrencySpendLocation.UnTracked);
        // The ten levels cost just what was earned, so nothing is left and even the single-level
        // arrow must go.
        game.RunUntil("the arrows follow the spent cash", () => !Shown(1), 2);
        Assert.False(Shown(1));
    }

    /// <summary>
    /// Returns both models of one building together, so a test cannot pair the level of one with
    /// the big upgrades of the other.
    /// </summary>
    private static (LevelModel Level, BigUpgradeModel BigUpgrade) Building(FactoryLogistics l, bool warehouse) =>
        warehouse ? (l.WarehouseLevel, l.WarehouseBigUpgrade) : (l.MarketLevel, l.MarketBigUpgrade);
}
