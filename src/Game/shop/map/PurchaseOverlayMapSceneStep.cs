using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Map;

/// <summary>
/// The map's purchase confirmation: the overlay that confirms spending super cash (its button disabled while the price
/// cannot be paid), and the store's purchase sheet, which the purchase service asks on while the map is shown. When the
/// map goes, the sheet of the scene below takes over again.
/// </summary>
public sealed class PurchaseOverlayMapSceneStep(
    ConfirmationOverlayFactory confirmations,
    ConfirmPurchaseStrategyFactory strategies,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    PurchaseSheetBridge sheetBridge,
    SceneRoot sceneRoot,
    ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    public const string Step = "Purchase confirmation overlay";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.Camera, 10, Build)];

    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? Confirmation { get; private set; }
    public PurchaseSheetView? Sheet { get; private set; }

    public IEnumerable<Type> Publishes => [typeof(IMapPurchaseSheet)];

    public bool IsSheetShown => Sheet is { SceneObject.IsDestroyed: false } sheet && sheet.IsShown;

    /// <summary>The map's screens ask the sheet whether it stands over them.</summary>
    private sealed class ShownSheet(PurchaseOverlayMapSceneStep overlay) : IMapPurchaseSheet
    {
        public bool IsSheetShown => overlay.IsSheetShown;
    }

    private void Build(MapSceneContext map)
    {
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var overlay = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        Confirmation = confirmations.CreateConfirmationVcBundle(overlay.Model, overlay.Controller, strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy());

        var sheet = Sheet = PurchaseSheetTemplates.Sheet.Instantiate(sceneRoot.SceneObject.Transform);
        map.Publish<IMapPurchaseSheet>(new ShownSheet(this));
        if (sheet.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = MapPurchaseLayers.PurchaseSheet;
        sheet.Initialize(disposer);
        var before = sheetBridge.Sheet;
        sheetBridge.Sheet = sheet;
        Disposable.Create(() =>
        {
            if (sheetBridge.Sheet != sheet) return;
            sheetBridge.Sheet = before is AbstractView { SceneObject.IsDestroyed: false } ? before : null;
        }).AddTo(disposer);
    }
}
