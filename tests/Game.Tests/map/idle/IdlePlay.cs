using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>The play sessions' idle fixture.</summary>
internal static class IdlePlay
{
    /// <summary>A game whose first factory runs by itself: both managers bought and a worker at the first workstation.</summary>
    public static GameSession Automate(GameSession game)
    {
        var factory = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        factory.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        game.Restart();
        game.Frames.Workers.AllWorkerBundles[0].WorkerAssignmentMcBundle.Controller.AssignTo(Factory.D1_F0_IronOreFactory, 1);
        // Six seconds of the factory running by itself: the idle rates the tests (and the window scripts played on
        // the folders this leaves) read are what it earned in them, so the span is kept as it is.
        game.RunFrames(30 * 6);
        Assert.True(game.Frames.Production.Automation.WorkflowAutomated.CurrentValue, "the fixture's factory runs by itself");
        Assert.True(game.Frames.Production.IdleCash.FactoryProductionPerMinute.CurrentValue > 0, "the fixture's factory earns");
        return game;
    }
}
