/*
 * Plays the worker flow through real taps on the headless host, then proves that it survives a
 * restart. A Session wires a WorkersFixture, a production floor, the assignment panel and one
 * workstation button together, reading its records from a data folder if they are there. The
 * single test hires and assigns in a first session, saves, disposes of it, and builds a second
 * session on the same folder. Only the two JSON files carry state between the sessions, so what
 * the second one shows must have come through them.
 */
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Sorting;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using Game.Tests.Savegame;

namespace Game.Tests.Workers;

/// <summary>
/// A play session over the first factory's workstations and workers on the headless host: hire, open the assignment
/// panel from the first workstation, assign, see the portrait there; then restart from the stored records in the same
/// data folder and find the worker at the workstation again.
/// </summary>
public sealed class WorkerPlaySessionTests
{
    /// <summary>
    /// One run of the game over a data folder. Save has to be called explicitly, as Dispose writes
    /// nothing.
    /// </summary>
    private sealed class Session : IDisposable
    {
        public readonly WorkersFixture F;
        public readonly ProductionFloorAssembly Floor;
        public readonly WorkerAssignmentPanelBundle Panel;
        public readonly WorkstationWorkerButtonView FirstPlace;

        public Session(string dataFolder)
        {
            var factoryFile = Path.Combine(dataFolder, "factory.json");
            var tutorialsFile = Path.Combine(dataFolder, "tutorials.json");
            // A missing file gives null, which makes the fixture build a fresh record; that is how
            // the first session starts on an empty folder.
            var stored = File.Exists(factoryFile) ? SavegameJson.DeserializeRecord<FactorySavegameData>(File.ReadAllText(factoryFile)) : null;
            var tutorials = File.Exists(tutorialsFile) ? SavegameJson.DeserializeRecord<AllTutorialsSavegameData>(File.ReadAllText(tutorialsFile)) : null;
            // Cash is not among the stored records, so each session starts with 1,000 again,
            // whatever the earlier one spent.
            F = new WorkersFixture(cash: 1_000, factorySave: stored, tutorials: tutorials);
            Floor = new ProductionFloorAssembly(SavegameKit.TableSet.Value, F.Factory, F.FactorySavegame, F.Builder, F.Ui.Host.Clock, F.Bus,
                new RecordingSavegameLogger(), F.Cash, F.SuperCash, frameProvider: F.Ui.Host.FrameRunner);
            // The floor and the workers' assembly are built apart from each other; this links them
            // by handing each unlocked workstation's worker model to the assignment controller
            // under its slot.
            foreach (var workstation in Floor.Slots.UnlockedWorkstations)
                F.Assembly.WorkstationAssignmentController.RegisterWorkstationWorkerModel(workstation.Slot, workstation.WorkstationWorkerModel);
            Panel = F.AssignmentFactory.CreateWorkerAssignmentManagementMvcBundle(F.Ui.Canvas.Transform, F.Assembly, new WorkerSortingModel(),
                new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData())), new PopUpBannerController(), new SuperWorkerUpgradeController(F.Assembly.Selection.Controller, F.Assembly.BundleController, null));
            var first = Floor.Slots.UnlockedWorkstations[0];
            FirstPlace = WorkstationWorkerButtonView.Create(F.Ui.Canvas, first.Slot);
            FirstPlace.GetComponent<RectTransform>()!.Place(new(0, 1), WorkstationWorkerButtonView.Size, new(20, -20), new(0, 1));
            FirstPlace.WorkstationWorkerModel = first.WorkstationWorkerModel;
            FirstPlace.WorkerAssignmentManagementController = Panel.Controller;
            FirstPlace.WorkerConfig = F.AssignmentFactory.WorkerConfig;
            FirstPlace.WorkerData = F.Workers;
            // The button's models and controllers are assigned before Initialize, which ties it to
            // the disposer of the game scene.
            FirstPlace.Initialize(F.Disposal.GetSceneDisposer(Scenes.Game));
            // The button was added to the canvas after the panel, so the panel is moved back to
            // the end of the siblings to lie in front of it.
            Panel.Parts.Root.Transform.SetAsLastSibling();
            // Two frames lay the hand-built panel and its place out before a test's first tap.
            F.Ui.Host.RunFrames(2);
        }

        /// <summary>
        /// Writes the record objects that the fixture's savegame wrappers were built over, under
        /// the file names the constructor looks for; a name changed in one place only would make
        /// the restart begin afresh.
        /// </summary>
        public void Save(string dataFolder)
        {
            File.WriteAllText(Path.Combine(dataFolder, "factory.json"), SavegameJson.SerializeRecord(F.FactorySaveData));
            File.WriteAllText(Path.Combine(dataFolder, "tutorials.json"), SavegameJson.SerializeRecord(F.TutorialsData));
        }

        public void Dispose()
        {
            // The floor goes first because it was built on the fixture's clock, bus and cash.
            Floor.Dispose();
            F.Dispose();
        }
    }

    [Fact]
    public void Hire_assign_from_the_first_workstation_and_find_the_worker_there_after_a_restart()
    {
        using var data = new TempDirectory();
        using (var s = new Session(data.Path))
        {
            Assert.Equal(WorkerId.None, s.FirstPlace.ShownWorker);
            s.F.Ui.Tap(s.FirstPlace.Button!);
            Assert.True(s.Panel.PanelVisibleModel.Visible.CurrentValue);
            s.F.Ui.Tap(s.Panel.Management.View.HireRandomWorkerButton!);
            Assert.True(s.F.Worker(0).IsUnlocked.CurrentValue);
            // Hiring alone must not fill the place: after this span the worker is still
            // unassigned, and only the popup's button assigns it.
            s.F.Ui.Host.RunFor(AssignmentPanelTests.UntilTheAutoAssign(s.Panel.Items[s.Panel.Entries[0].Model]));
            Assert.False(s.F.Assignment(0).IsAssigned.CurrentValue);
            s.F.Ui.Host.RunUntil(() => s.Panel.Parts.Popup.IsShown, 60);
            Assert.True(s.Panel.Parts.Popup.IsShown);
            s.F.Ui.Tap(s.Panel.Parts.Popup.AssignButton!);

            // The same assignment is checked in the model, in the button's shown id and in the
            // portrait sprite, so a view that misses the change fails here.
            Assert.Equal(WorkerId.N_Ben, s.Floor.Slots.UnlockedWorkstations[0].WorkstationWorkerModel.AssignedWorkerId.CurrentValue);
            Assert.Equal(WorkerId.N_Ben, s.FirstPlace.ShownWorker);
            Assert.Equal(s.F.AssignmentFactory.WorkerConfig.GetAvatar(WorkerId.N_Ben), s.FirstPlace.PortraitImage!.Sprite!.Name);
            s.Save(data.Path);
        }

        // The first session is already disposed of at this point. No tap follows, so the unlocked
        // worker, the assignment and the shown id all stem from loading.
        using var again = new Session(data.Path);
        Assert.True(again.F.Worker(0).IsUnlocked.CurrentValue);
        Assert.Equal(WorkerId.N_Ben, again.Floor.Slots.UnlockedWorkstations[0].WorkstationWorkerModel.AssignedWorkerId.CurrentValue);
        Assert.Equal(WorkerId.N_Ben, again.FirstPlace.ShownWorker);
        Assert.True(again.Floor.Slots.UnlockedWorkstations[0].WorkstationWorkerModel.IsWorkerAssigned.CurrentValue);
    }
}
