using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster.Init;

namespace _Scripts.Entities.Workers.Assignment;

/// <summary>
/// Builds the worker panel of a factory load (the card that the assignment panel's Info buttons open, with the reroll
/// of a regular worker) on the workers' panel canvas, as the scene panel <c>card</c>. The super workers' upgrade
/// feature draws that card and implements it.
/// </summary>
public interface IWorkerPanelBuilder
{
    /// <summary>The panel's opener, which the assignment panel calls, and its root, which the workers draw over the assignment panel.</summary>
    (IWorkerPanelOpener Opener, Engine.SceneObject Root) Build(FactoryLoadingContext context, Engine.Transform canvas, FactoryWorkersAssembly workers,
        PopUpBannerController banner, McBundle<VisibleModel, PanelController> card);

    /// <summary>What <see cref="Build"/> publishes on the load's context, which the workers' step publishes through it.</summary>
    IEnumerable<Type> Publishes => [];
}
