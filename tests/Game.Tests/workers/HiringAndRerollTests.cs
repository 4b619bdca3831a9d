/*
 * Checks who is hired, what a hire or a reroll costs, and what a reroll keeps. The fixture tests
 * put money in place, act through the controllers and read the roster, balances and cost models
 * back; the determinism test runs whole game sessions on copied save folders instead. Roster
 * entries exist before hiring, and a hire unlocks a free one and gives it an id. A reroll changes
 * the id of the selected entry for super cash, so a worker has to be selected first.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Workers.Roster.Init;
using Game.Tests.Support;

namespace Game.Tests.Workers;

public sealed class HiringAndRerollTests
{
    [Fact]
    public void The_first_three_hires_are_Ben_Derek_Jane_priced_at_rows_0_1_2_and_later_hires_are_random_among_the_three()
    {
        using var f = new WorkersFixture();
        var paid = new List<double>();
        for (var i = 0; i < 3; i++)
        {
            // Read before the hire, since each hire moves the ladder on by one row: after n hires
            // it shows row n.
            paid.Add(f.Assembly.HiringCostLadderModel.Cost.CurrentValue);
            f.HireWithCash(1);
            Assert.Equal(0, f.Cash.Amount.CurrentValue);
        }

        Assert.Equal([WorkerId.N_Ben, WorkerId.N_Derek, WorkerId.N_Jane], f.Regular.Take(3).Select(b => b.WorkerModel.WorkerId.CurrentValue));
        Assert.Equal([f.HiringCosts.GetCost(0), f.HiringCosts.GetCost(1), f.HiringCosts.GetCost(2)], paid);
        Assert.All(f.Regular.Take(3), b => Assert.Equal(1, b.LevelMcBundle.Model.Level.CurrentValue));
        Assert.Equal(WorkerIdExtensions.GetRegularWorkerIds(), f.Assembly.RollController.GetHirableWorkerPool());

        // With 3 + 25 = 28 hired, the next price is row 28. If the three ids are drawn evenly, 25
        // draws would lack one of them in roughly 1 run of 8000. Order() is needed because the ids
        // are compared as a sequence.
        f.HireWithCash(25);
        var later = f.Regular.Skip(3).Take(25).Select(b => b.WorkerModel.WorkerId.CurrentValue).Distinct().Order();
        Assert.Equal(WorkerIdExtensions.GetRegularWorkerIds(), later);
        Assert.Equal(f.HiringCosts.GetCost(28), f.Assembly.HiringCostLadderModel.Cost.CurrentValue);
    }

    [Fact]
    public void The_same_save_game_hires_the_same_workers_whatever_the_clock_and_another_save_hires_others()
    {
        // Two saves: each made by a game of its own (each a save game id of its own).
        var saves = new[] { NewSave(), NewSave() };
        // Plays on a copy of the save, so a session can't alter the files that the next call
        // starts from.
        List<WorkerId> Hires(string save, DateTimeOffset start)
        {
            var folder = Directory.CreateTempSubdirectory("brightworks-hires-").FullName;
            try
            {
                foreach (var file in Directory.GetFiles(save)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
                // Declared inside the try block, so the session is disposed before the finally
                // block deletes its folder.
                using var game = GameSession.StartPastTheFloorTutorials(folder, startUtc: start);
                var production = game.Frames.Context.Get<ProductionFloorAssembly>();
                var workers = game.Frames.Context.Get<FactoryWorkersAssembly>();
                production.CashController.Earn(1e15, CurrencyGainLocation.UnTracked);
                for (var i = 0; i < 20; i++) workers.HiringController.HireRandomWorker();
                // The roster also holds entries not yet hired, so locked ones are filtered out
                // before the ids are compared.
                return workers.RegularWorkerBundles.Where(b => b.WorkerModel.IsUnlocked.CurrentValue).Select(b => b.WorkerModel.WorkerId.CurrentValue).ToList();
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        try
        {
            var first = Hires(saves[0], new DateTimeOffset(2031, 3, 4, 5, 6, 7, TimeSpan.Zero));
            // Without this count two empty lists would pass as equal. The first three hires are
            // fixed, so a difference between saves has to come from the random hires after them.
            Assert.True(first.Count >= 20, $"{first.Count} hired");
            Assert.Equal(first, Hires(saves[0], new DateTimeOffset(2032, 7, 8, 9, 10, 11, TimeSpan.Zero)));
            Assert.NotEqual(first, Hires(saves[1], new DateTimeOffset(2031, 3, 4, 5, 6, 7, TimeSpan.Zero)));
        }
        finally
        {
            foreach (var save in saves) Directory.Delete(save, recursive: true);
        }

        static string NewSave()
        {
            var folder = Directory.CreateTempSubdirectory("brightworks-save-").FullName;
            // Starting and disposing a session is enough to leave a save behind, and the path is
            // returned after the session has ended.
            using (GameSession.Start(folder)) { }
            return folder;
        }
    }

    [Fact]
    public void The_count_of_hired_workers_not_their_ids_fixes_the_early_hires()
    {
        using var f = new WorkersFixture();
        f.HireWithCash(2);
        // The roster now holds Derek twice and no Ben. Two workers are hired, so the third hire is
        // still Jane; a rule that looked for the first missing id would bring Ben back.
        f.Regular[0].WorkerController.SetWorkerId(WorkerId.N_Derek);

        f.HireWithCash(1);

        Assert.Equal([WorkerId.N_Derek, WorkerId.N_Derek, WorkerId.N_Jane], f.Regular.Take(3).Select(b => b.WorkerModel.WorkerId.CurrentValue));
    }

    [Fact]
    public void A_hire_without_enough_cash_changes_nothing_and_with_31_hired_nothing_is_charged()
    {
        using var f = new WorkersFixture();
        // One unit short of the price: the hire must be refused with no entry unlocked.
        f.Cash.SetAmount(f.Assembly.HiringCostLadderModel.Cost.CurrentValue - 1);
        f.Assembly.HiringController.HireRandomWorker();
        Assert.All(f.Regular, b => Assert.False(b.WorkerModel.IsUnlocked.CurrentValue));
        Assert.False(f.Assembly.HiringCostLadderModel.CanAfford.CurrentValue);

        // 31 hires fill the roster, and GetNextFreeSlot then returns -1. A further hire has to
        // stop before charging, and the price stays at the last row instead of running past the
        // table.
        f.HireWithCash(31);
        Assert.Equal(-1, f.Assembly.HiringController.GetNextFreeSlot());
        f.Cash.SetAmount(1e30);
        f.Assembly.HiringController.HireRandomWorker();
        Assert.Equal(1e30, f.Cash.Amount.CurrentValue);
        Assert.Equal(f.HiringCosts.GetCost(f.HiringCosts.MaxEntry), f.Assembly.HiringCostLadderModel.Cost.CurrentValue);
    }

    [Fact]
    public void A_confirmed_reroll_costs_step_0_in_super_cash_never_returns_the_current_id_and_keeps_level_assignment_and_seen_flag()
    {
        var rerollPrice = 0.0;
        using var f = new WorkersFixture(superCash: 1000);
        rerollPrice = f.RerollCosts.GetCost(0);
        f.HireWithCash(1);
        var worker = f.Regular[0];
        worker.WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 2);
        worker.WorkerController.SetHasSeenNewWorker(true);
        f.Assembly.Selection.Controller.SelectWorker(worker.WorkerModel);
        var reroll = f.Assembly.RerollPurchase;

        // One round could miss a repeated id by luck. If the current id could come back among
        // three even choices, ten rounds would all pass in under 2% of runs. The price stays at
        // step 0 throughout, so round i leaves 1000 - i * rerollPrice.
        for (var i = 1; i <= 10; i++)
        {
            var before = worker.WorkerModel.WorkerId.CurrentValue;
            // This call only asks: it opens the panel with the price, and the id changes and super
            // cash is taken once Confirm runs.
            reroll.Controller.RerollSelectedWorker();
            Assert.True(f.ConfirmationPanel.Visible.CurrentValue);
            Assert.Equal(rerollPrice, f.Confirmation.Cost.CurrentValue);
            f.Confirmation.Confirm();

            Assert.NotEqual(before, worker.WorkerModel.WorkerId.CurrentValue);
            Assert.Equal(1000 - i * rerollPrice, f.SuperCash.Amount.CurrentValue);
        }
        Assert.Equal(1, worker.LevelMcBundle.Model.Level.CurrentValue);
        Assert.Equal(2, worker.WorkerAssignmentMcBundle.Model.WorkstationSlot.CurrentValue);
        Assert.True(worker.WorkerModel.HasSeenWorker.CurrentValue);
    }

    [Fact]
    public void A_reroll_without_selection_or_super_cash_does_nothing_and_resets_a_running_ability()
    {
        using var f = new WorkersFixture(superCash: 0);
        f.HireWithCash(1);
        var worker = f.Regular[0];
        var reroll = f.Assembly.RerollPurchase;

        // ConfirmAction is called directly, without the panel, so it has to check for itself. The
        // first call has no selected worker; the second has one but no super cash.
        reroll.Controller.ConfirmAction();
        f.Assembly.Selection.Controller.SelectWorker(worker.WorkerModel);
        Assert.False(reroll.Model.CanAfford.CurrentValue);
        reroll.Controller.ConfirmAction();
        Assert.Equal(WorkerId.N_Ben, worker.WorkerModel.WorkerId.CurrentValue);

        // A balance equal to the price is enough, so the comparison includes the boundary.
        f.SuperCash.SetAmount(reroll.Model.Cost.CurrentValue);
        Assert.True(reroll.Model.CanAfford.CurrentValue);
        var abilities = Game.Tests.Workers.Abilities.AbilityTestKit.RegisterAbilities(f, new Game.Tests.Workers.Abilities.RecordingExecutorCreation(30));
        abilities[0].WorkerAbilityController.Activate();
        // Confirms that the ability is running, so that Ready after the reroll shows a reset and
        // not a state it had all along.
        Assert.Equal(WorkerAbilityState.Active, worker.WorkerAbilityStateMcBundle.Model.WorkerAbilityState.CurrentValue);
        reroll.Controller.ConfirmAction();
        Assert.NotEqual(WorkerId.N_Ben, worker.WorkerModel.WorkerId.CurrentValue);
        Assert.Equal(WorkerAbilityState.Ready, worker.WorkerAbilityStateMcBundle.Model.WorkerAbilityState.CurrentValue);
    }

    [Fact]
    public void Unlock_counts_follow_hires_and_rerolls_and_a_rerolled_last_worker_drops_to_zero()
    {
        using var f = new WorkersFixture();
        // Fetched once and read again after each change, so the collection has to be updated in
        // place. Entries not yet hired are not counted under WorkerId.None, which stays 0.
        var counts = f.Assembly.UnlockAccumulation.Model.WorkerUnlockCounts;
        Assert.Equal(0, counts[WorkerId.None]);
        Assert.Equal(0, counts[WorkerId.N_Ben]);

        f.HireWithCash(3);
        Assert.Equal((1, 1, 1), (counts[WorkerId.N_Ben], counts[WorkerId.N_Derek], counts[WorkerId.N_Jane]));

        // Jane's only holder becomes Ben: one count rises to 2, and the other falls to 0 with its
        // key still readable.
        f.Regular[2].WorkerController.SetWorkerId(WorkerId.N_Ben);
        Assert.Equal((2, 1, 0), (counts[WorkerId.N_Ben], counts[WorkerId.N_Derek], counts[WorkerId.N_Jane]));
        Assert.Equal(0, counts[WorkerId.None]);
    }
}
