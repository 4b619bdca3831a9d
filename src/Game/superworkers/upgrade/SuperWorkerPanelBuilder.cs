using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.SuperWorkers.Upgrade.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// The worker panel of a factory load, built where the workers' load step asks for it (on their panel canvas, inside
/// their card panel) and published as the <see cref="global::_Scripts.Entities.SuperWorkers.Upgrade.SuperWorkerUpgradeBundle"/> for the steps that open it or read its
/// buttons: the reroll opens with the first factory's third workstation or its first prestige, and too little super
/// cash for a reroll opens the need-more-super-cash panel, which returns to the card.
/// </summary>
public sealed class SuperWorkerPanelBuilder(SuperWorkerUpgradeFactory upgrades) : IWorkerPanelBuilder
{
    public IEnumerable<Type> Publishes => [typeof(SuperWorkerUpgradeBundle)];

    public (IWorkerPanelOpener Opener, Engine.SceneObject Root) Build(FactoryLoadingContext context, Engine.Transform canvas, FactoryWorkersAssembly workers,
        PopUpBannerController banner, McBundle<VisibleModel, PanelController> card)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(card);
        var first = context.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        var needMore = context.Get<NeedMoreSuperCashPanel>().Panel;
        var panel = context.Publish(upgrades.CreateSuperWorkerUpgradeBundle(canvas, workers, banner,
            first.SlotsSavegame.LevelSavegame.Level, first.PrestigeSavegame.PrestigeLevelSavegame.Level,
            () => needMore.Open(card.Controller), card));
        return (panel.Controller, panel.Root);
    }
}
