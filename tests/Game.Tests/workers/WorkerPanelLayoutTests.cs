using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.workers;

/// <summary>
/// The worker panels and the super workers' abilities read as a player sees them: the assignment panel of an empty
/// slot and on each of its tabs, the worker panel of a regular worker (with its reroll block) and of a super worker,
/// and the four super workers' abilities running at once on the floor.
/// </summary>
public sealed class WorkerPanelLayoutTests
{
    private static readonly WorkerId[] SuperWorkers = [WorkerId.E_KingCurtis, WorkerId.L_DrGenius, WorkerId.E_Xenon, WorkerId.E_FreddyFrosting];

    [Fact]
    public void The_worker_panels_hold_their_layout_empty_on_every_tab_and_for_a_regular_and_a_super_worker()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: WithVip);
        var game = s.Game;
        game.Tap("Worker Button 1");
        s.Check("the assignment panel of an empty slot");
        game.Tap("Worker Assignment Panel/Card/Close Button");

        WithSuperWorkersAndHiredRegulars(game);
        game.Tap("Worker Button 1");
        foreach (var tab in new[] { "Special Tab", "WorkSpeed Tab", "SellValue Tab", "LevelCost Tab" })
        {
            game.Tap("Category Tabs/" + tab);
            s.Check($"the assignment panel on its {tab}");
        }
        // A hired regular worker, on its ability's tab.
        var workers = game.Frames.Workers;
        var index = workers.AssignableWorkerBundles.ToList().FindIndex(b => b.WorkerModel.Rarity.CurrentValue == WorkerRarity.Regular && b.WorkerModel.IsUnlocked.CurrentValue);
        var regular = workers.AssignableWorkerBundles[index].WorkerModel;
        game.Tap($"Category Tabs/{regular.Ability.CurrentValue.GetWorkerAbilityCategory()} Tab");
        game.Tap($"Worker {index + 1}/Content/Rarity Frame");
        s.Check("a regular worker's pop-up");
        game.Tap("Selected Worker Pop-up/Pop-up Frame/Info Button");
        Assert.True(game.Find(SuperWorkerUpgradeTemplates.PanelName + "/Card/Reroll").ActiveInHierarchy);
        s.Check("the worker panel of a regular worker");
        game.Tap(SuperWorkerUpgradeTemplates.PanelName + "/Card/Close Button");

        game.Tap("Assigned Worker/Buttons/Info Button");
        Assert.Equal(LocalizationService.SuperWorkerName(WorkerId.E_KingCurtis), game.TextOf(SuperWorkerUpgradeTemplates.PanelName + "/Card/Name"));
        Assert.False(game.Find(SuperWorkerUpgradeTemplates.PanelName + "/Card/Reroll").ActiveInHierarchy);
        s.Check("the worker panel of a super worker");
        s.AssertHolds();
    }

    [Fact]
    public void The_super_workers_abilities_running_together_leave_the_floor_readable()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: WithVip);
        var game = s.Game;
        WithSuperWorkersAndHiredRegulars(game);
        for (var slot = 1; slot <= SuperWorkers.Length; slot++) game.Tap($"Ability Button {slot}");
        game.RunFrames(30);
        foreach (var bundle in game.Frames.Abilities.Bundles.Where(b => SuperWorkers.Contains(b.WorkerModel.WorkerId.CurrentValue)))
            Assert.True(bundle.WorkerAbilityStateMcBundle.Model.IsEffectActive.CurrentValue, bundle.WorkerModel.WorkerId.CurrentValue.ToString());
        s.Check("the chest, pipeline, beam and red sell value running");
        s.AssertHolds();
    }

    /// <summary>The VIP super worker works only for a player with the VIP benefit.</summary>
    private static void WithVip(Engine.Injection.DiContainer c)
    {
        var vip = new InMemoryOwnershipModel();
        vip.SetIsPurchased(true);
        c.BindInstance<IVipSubscriptionState>(new OwnedVip(vip));
    }

    private sealed class OwnedVip(IOwnershipModel ownership) : IVipSubscriptionState
    {
        public IOwnershipModel VipOwnership => ownership;
    }

    /// <summary>
    /// Five workstations, one prestige, the four super workers of the special abilities at workstations 1 to 4, three
    /// hired regular workers and enough super cash for a reroll; the factory is loaded again with them, so the tabs are open.
    /// </summary>
    private static void WithSuperWorkersAndHiredRegulars(GameSession game)
    {
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var factory = payload.GetFactorySavegame(game.Frames.Factory)!;
        factory.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        factory.SlotsSavegame.LevelSavegame.Level.Value = 5;
        for (var i = 0; i < SuperWorkers.Length; i++)
        {
            var worker = payload.SuperWorkerFeatureSavegame.AllSuperWorkers.Single(w => w.Id.Value == SuperWorkers[i]);
            worker.LevelSavegame.Level.Value = 1;
            worker.WorkerAssignmentSavegame.Factory.Value = game.Frames.Factory;
            worker.WorkerAssignmentSavegame.WorkstationSlot.Value = i + 1;
        }
        game.CompleteFloorTutorials();
        var workers = game.Frames.Workers;
        var cash = game.Frames.Context.CashControllers[game.Frames.Context.District];
        for (var i = 0; i < 3; i++)
        {
            cash.Earn(workers.HiringCostLadderModel.Cost.CurrentValue, CurrencyGainLocation.UnTracked);
            workers.HiringController.HireRandomWorker();
        }
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>().Controller.Earn(500, CurrencyGainLocation.UnTracked);
        // With seven workers the tabs are open from the next load on.
        game.CompleteFloorTutorials();
    }
}
