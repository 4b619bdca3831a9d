using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// The factory's production in a factory load (frame 12): its importers, the slots with their workstations and their
/// tutorials, over the district's cash and the super cash, sped up by the factory's red bell; slots are priced in super cash from the factory's income and
/// bought with it through the purchase overlay. Publishes the <see cref="global::_Scripts.Entities.FactoryFloor.Workstations.Init.ProductionFloorAssembly"/>, which
/// the load's disposer takes.
/// </summary>
public sealed class ProductionLoadStep(
    BalancingTableSet tables,
    SavegameBuilder savegameBuilder,
    TimeProvider clock,
    IEventBus eventBus,
    McBundle<SuperCashModel, SuperCashController> superCash,
    IWorkerTableData workerTable,
    TutorialFactory tutorials,
    IRewardedVideoService video,
    IRecipeUpgradeData research,
    BigUpgradeRewardFactory bigUpgradeRewards) : IFactoryLoadStep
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
            context.Get<FactoryLoadCash>().CashModel, superCash.Model, confirmation: confirmation, video: video,
            forcedAds: context.Get<ForcedAdAvailabilityModel>(), unlockSlotsTutorial: saved.UnlockSlotsTutorialSavegame,
            superCashTutorial: saved.WorkstationSuperCashTutorialSavegame, bigUpgradeRewards: bigUpgradeRewards,
            workerData: workerTable, tutorials: s => tutorials.CreateTutorialProgress(s, context.Factory), research: research,
            workFaster: context.Find<IWorkFasterSkill>(),
            firstFactorySlots: context.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)?.SlotsSavegame);
        context.Disposer.Add(production);
        context.Publish(production);
    }
}
