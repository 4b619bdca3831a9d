using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Sorting;
using Game.Tests.Support;

namespace PlayBot.Tests;

/// <summary>
/// A guided player staffs an empty workstation from the assignment panel's list: once the list has its category tabs it
/// shows one category at a time, and its first cards may be workers who work elsewhere (shaded). The bot picks a free
/// worker, under another tab if need be, and leaves the others where they work.
/// </summary>
public sealed class GuidedStaffingTests
{
    [Fact]
    public void The_free_worker_under_another_tab_is_assigned_and_no_one_is_taken_from_his_workstation()
    {
        var dir = Directory.CreateTempSubdirectory("playbot-staffing-").FullName;
        try
        {
            var stations = WorkerSortingController.WorkerCountToUnlockTabs;
            WorkerAbilityCategory freeCategory;
            using (var game = GameSession.StartPastTheFloorTutorials(dir, FixedSavegameId.Bind))
            {
                var context = game.Frames.Context;
                var p = context.Get<ProductionFloorAssembly>();
                var crew = context.Get<FactoryWorkersAssembly>();
                var panel = context.Get<WorkerAssignmentPanelBundle>();
                p.CashController.Earn(1e15, CurrencyGainLocation.UnTracked);
                while (p.Slots.UnlockedSlots.CurrentValue < stations) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
                while (crew.AssignableWorkerBundles.Count(b => b.WorkerModel.IsUnlocked.CurrentValue) < stations) crew.HiringController.HireRandomWorker();
                game.RunFrames(30 * 5);

                // Opened again, the game's list shows the sell-value tab first (no super worker is unlocked); the one worker
                // left free stands under another tab.
                const WorkerAbilityCategory shown = WorkerAbilityCategory.SellValue;
                var hired = panel.Entries.Where(e => e.Model.IsUnlocked.CurrentValue).ToList();
                var free = hired.FirstOrDefault(e => e.Model.WorkerAbilityCategory.CurrentValue != shown);
                Assert.NotNull(free);
                freeCategory = free.Model.WorkerAbilityCategory.CurrentValue;
                var slot = 1;
                foreach (var e in hired)
                {
                    if (ReferenceEquals(e, free)) e.Unassign();
                    else e.AssignTo(context.Factory, slot++);
                }
                game.RunFrames(10);
                Assert.NotEqual(WorkerAbilityCategory.None, panel.Items.Values.First().WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue);
                // The tab shown holds a worker who works elsewhere: its first card is one a careless pick would take.
                Assert.Contains(hired, e => !ReferenceEquals(e, free) && e.Model.WorkerAbilityCategory.CurrentValue == shown && e.Model.IsAssigned.CurrentValue);
                Assert.False(p.Slots.UnlockedWorkstations[^1].WorkstationWorkerModel.IsWorkerAssigned.CurrentValue);
                game.Savegame.Saver.SaveMainSavegameToDisk();
                ClockFile.Write(dir, game.Host.Clock.GetUtcNow());
            }

            using (var bot = new Bot(BotOptions.Parse(["--minutes", "3", "--guided", "--data-dir", dir]), _ => { }, TextWriter.Null)) bot.Run();

            using (var game = GameSession.Start(dir, FixedSavegameId.Bind, startUtc: ClockFile.Read(dir)))
            {
                var p = game.Frames.Context.Get<ProductionFloorAssembly>();
                var unstaffed = p.Slots.UnlockedWorkstations.Where(w => !w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue).Select(w => w.Slot).ToList();
                Assert.True(unstaffed.Count == 0, $"workstations without a worker: {string.Join(", ", unstaffed)} (the free worker's tab: {freeCategory})");
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
