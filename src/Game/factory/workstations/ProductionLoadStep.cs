using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame;
using R3;

namespace _Scripts.Entities.Workstations;

/// <summary>
/// The factory's production in a factory load (frame 12): its importers, the slots with their workstations and their
/// tutorials, over the district's cash and the super cash, sped up by the factory's red bell; slots are priced in super cash from the factory's income and
/// bought with it through the purchase overlay. Publishes the <see cref="ProductionFloorAssembly"/>, which
/// the load's disposer takes.
/// </summary>
public sealed class ProductionLoadStep(
    BalancingTableSet tables,
    SavegameBuilder savegameBuilder,
    TimeProvider clock,
    IEventBus eventBus,
    FrameProvider frames,
    McBundle<SuperCashModel, SuperCashController> superCash,
    _Scripts.Entities.Workers.IWorkerTableData workerTable,
    TutorialFactory tutorials,
    _Scripts.Entities.Boosts.IRewardedVideoService video,
    _Scripts.Entities.Skills.IRecipeUpgradeData research) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SlotsModel, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(ProductionFloorAssembly)];

    private void Build(FactoryLoadingContext context)
    {
        var saved = context.PayloadSavegame.AllTutorialsSavegame;
        // Slots bought with super cash are confirmed on the purchase overlay of the confirmation step.
        var overlay = context.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>();
        IPurchaseConfirmation? confirmation = overlay == null ? null : new ConfirmationPanelPurchaseConfirmation(overlay.Controller);
        var production = new ProductionFloorAssembly(tables, context.Factory, context.FactorySavegame, savegameBuilder, clock, eventBus, context.Logger,
            context.CashModel!, superCash.Model, confirmation: confirmation, video: video,
            forcedAds: context.Get<_Scripts.Entities.Boosts.ForcedAdAvailabilityModel>(), unlockSlotsTutorial: saved.UnlockSlotsTutorialSavegame,
            superCashTutorial: saved.WorkstationSuperCashTutorialSavegame, frameProvider: frames,
            workerData: workerTable, tutorials: s => tutorials.CreateTutorialProgress(s, context.Factory), research: research,
            workFaster: context.Find<_Scripts.Entities.Production.IWorkFasterSkill>());
        context.Disposer.Add(production);
        context.Publish(production);
    }
}
