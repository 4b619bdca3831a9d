/*
 * Combines the long-lived worker factories, super cash and event selector with the data of one
 * load into a new FactoryWorkersAssembly. The constructor's arguments serve each Build call alike,
 * while savegames, factory cash, the purchase confirmation and the logger come from the context.
 * The factory cash and the confirmation bundle must therefore be in the context before Build is
 * called.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Tutorials.Init;

namespace _Scripts.Entities.Workers;

/// <summary>
/// Makes the factory's workers of a load, with their hiring, selection and tutorials, over the factory's cash and the
/// super cash; bound once, it holds nothing of a load.
/// </summary>
public sealed class FactoryWorkersBuilder(
    WorkersFactory workers,
    WorkerHiringFactory hiring,
    WorkerSelectionFactory selection,
    WorkerAssignmentFactory assignment,
    WorkerTutorialFactory workerTutorials,
    TutorialFactory tutorials,
    McBundle<SuperCashModel, SuperCashController> superCash,
    ICurrentEventFactoryState? eventFactorySelector = null)
{
    /// <summary>
    /// The event selector may be left out of the constructor but not here: without it Build throws
    /// InvalidOperationException. The cash controller is the one stored under the context's
    /// district. Tutorial progress is made through a delegate, when the assembly calls it with a
    /// savegame. The roll seed joins savegame id and factory, so the same pair gives the same seed
    /// on each load.
    /// </summary>
    public FactoryWorkersAssembly Build(FactoryLoadingContext context, ProductionFloorAssembly production, List<SuperWorkerBundle> supers) =>
        new FactoryWorkersAssembly(context.Factory, context.FactorySavegame, context.PayloadSavegame.AllTutorialsSavegame,
            workers, hiring, selection, assignment, workerTutorials, context.Get<FactoryLoadCash>().CashModel, context.Get<FactoryLoadCash>().CashControllers[context.District],
            superCash.Model, superCash.Controller, context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller,
            production.Automation, eventFactorySelector ?? throw new InvalidOperationException("The workers need the event selector of the gameplay scenes."), superWorkerBundles: supers,
            tutorialModels: saved => tutorials.CreateTutorialProgress(saved, context.Factory),
            rollSeed: $"{context.MetaSavegame.SavegameId.Value}/{context.Factory}", logger: context.Logger);
}
