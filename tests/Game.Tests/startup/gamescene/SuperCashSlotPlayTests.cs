using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The next slot bought with super cash from the drawn buy button, past the floor's tutorials and the super-cash one.</summary>
public sealed class SuperCashSlotPlayTests
{
    private const string SuperCashButton = "Buy Next Workstation/Buttons/Buy Super Cash Button";

    [Fact]
    public void The_purchase_is_confirmed_on_the_overlay_and_spends_the_income_based_price()
    {
        using var game = StartWithTheSuperCashOption();
        var p = game.Frames.Production!;
        p.SuperCashController.Earn(500, CurrencyGainLocation.UnTracked);
        var before = p.SuperCash.Amount.CurrentValue;
        var price = ExpectedPrice(game, p.Slots.GetLevelUpCost(1));
        Assert.Equal(LocalizationService.SupercashAmount(price), game.TextOf(SuperCashButton + "/Label"));

        game.Tap(SuperCashButton);
        Assert.True(game.Find("Confirm Purchase Overlay").ActiveInHierarchy);
        Assert.Single(p.Slots.UnlockedWorkstations);
        Assert.Equal(before, p.SuperCash.Amount.CurrentValue);

        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        game.RunUntil("second workstation", () => p.Slots.UnlockedWorkstations.Count == 2, 30);
        Assert.Equal(before - price, p.SuperCash.Amount.CurrentValue);
        Assert.False(game.Find("Confirm Purchase Overlay").ActiveInHierarchy);

        // Slot 2 makes the product slot 1 makes: nothing new to announce.
        Assert.False(game.Find("Workstation Unlocked Panel").ActiveInHierarchy);
    }

    [Fact]
    public void A_slot_with_a_product_new_to_the_factory_is_announced_until_tapped()
    {
        using var game = StartWithTheSuperCashOption();
        var p = game.Frames.Production!;
        p.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        // Slots 2 to 5 make the first product again; slot 6 makes the next one.
        while (p.Slots.UnlockedSlots.CurrentValue < 6) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        game.RunUntil("the new product announced", () => game.Find("Workstation Unlocked Panel").ActiveInHierarchy, 3);

        Assert.True(game.Find("Workstation Unlocked Panel").ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationUnlocked, 6),
            game.TextOf("Workstation Unlocked Panel/Title"));
        game.Tap("Workstation Unlocked Panel");
        Assert.False(game.Find("Workstation Unlocked Panel").ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_super_cash_the_need_more_super_cash_panel_opens_and_nothing_is_bought()
    {
        using var game = StartWithTheSuperCashOption();
        var p = game.Frames.Production!;
        Assert.True(p.SuperCash.Amount.CurrentValue < ExpectedPrice(game, p.Slots.GetLevelUpCost(1)));

        game.Tap(SuperCashButton);

        Assert.True(game.Find("Need More Super Cash").ActiveInHierarchy);
        Assert.False(game.Find("Confirm Purchase Overlay").ActiveInHierarchy);
        game.Tap("Need More Super Cash/Card/Close Button");
        Assert.False(game.Find("Need More Super Cash").ActiveInHierarchy);
        Assert.Single(p.Slots.UnlockedWorkstations);

        // Its shop button takes the player to the shop's super cash.
        game.Tap(SuperCashButton);
        game.Tap("Need More Super Cash/Card/Open Shop Button");
        game.RunUntil("the shop opens", () => game.Find("Shop Panel/Window").ActiveInHierarchy, 60);
        Assert.False(game.Find("Need More Super Cash").ActiveInHierarchy);
    }

    private static GameSession StartWithTheSuperCashOption()
    {
        var game = GameSession.Start();
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.WorkstationSuperCashTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.CompleteFloorTutorials();
        // Slots are priced by the factory's idle income, which a factory that runs by itself has.
        Game.Tests.Map.Idle.IdlePlay.Automate(game);
        game.RunUntil("an income", () => game.Frames.Production!.IdleCash.BoostedIdleCashPerSecond.CurrentValue > 0, 30);
        // The buy button prices the slot anew at the next change of the cash (the market's next sale).
        game.RunUntil("the super-cash price", () => game.Find(SuperCashButton).ActiveInHierarchy, 30 * 30);
        return game;
    }

    /// <summary>The cash price as seconds of the factory's income times the tables' conversion, kept within their bounds, in whole super cash.</summary>
    private static int ExpectedPrice(GameSession game, double cash)
    {
        var misc = game.Project.Resolve<BalancingTableSet>().Get<MiscEntity>().Params.Where(r => r.MiscKey != null).ToDictionary(r => r.MiscKey!, r => r.MiscValue);
        var idle = game.Frames.Production!.IdleCash.BoostedIdleCashPerSecond.CurrentValue;
        var value = cash / idle * (misc["SuperCashUniversalConverter"] / misc["SecondsUniversalConverter"]);
        return (int)Math.Max(Math.Min(value, (int)misc["MaxSuperCashCost"]), (int)misc["MinSuperCashCost"]);
    }
}
