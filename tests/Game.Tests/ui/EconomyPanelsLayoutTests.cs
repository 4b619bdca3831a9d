using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Transport;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// The economy's panels on the floor hold the layout rules as each is opened: the buildings' level-up panels at their
/// first level and at their maximum, the purchase overlay, the need-more-super-cash panel and the workstation-unlocked
/// panel.
/// </summary>
public sealed class EconomyPanelsLayoutTests
{
    private static readonly LayoutRules Rules = new() { InternalNames = new HashSet<string>([.. Enum.GetNames<TransporterState>(), TransporterAnimation.Waiting, TransporterAnimation.LoadingIn]) };

    [Fact]
    public void Every_economy_panel_holds_its_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(Rules);
        var game = s.Game;
        var p = game.Frames.Production!;
        var logistics = game.Frames.Logistics;

        foreach (var building in new[] { "Warehouse", "Market" })
        {
            game.Tap(building + "/Level Up Button");
            s.Check($"the {building} level-up panel");
            game.Tap(building + " Level Panel/Card/Close Button");
        }

        game.Frames.Floor.BuySlotButton!.NeedMoreSuperCashPanel!.Open();
        game.RunFrames(5);
        s.Check("the need-more-super-cash panel");
        game.Tap("Need More Super Cash/Card/Close Button");

        p.SuperCashController.Earn(10_000, CurrencyGainLocation.UnTracked);
        p.SlotsController.LevelUpWithSuperCash(1);
        game.RunFrames(5);
        s.Check("the purchase overlay");
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");

        p.CashController.Earn(1e15, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < 6) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        game.RunFrames(5);
        s.Check("the workstation-unlocked panel");
        game.Tap("Workstation Unlocked Panel");

        logistics.WarehouseLevelController.LevelUpWithCash(logistics.WarehouseLevel.MaxLevel - logistics.WarehouseLevel.Level.CurrentValue,
            CurrencySpendLocation.UnTracked);
        game.Tap("Warehouse/Level Up Button");
        s.Check("the warehouse level-up panel at its maximum level");
        s.AssertHolds();
    }
}
