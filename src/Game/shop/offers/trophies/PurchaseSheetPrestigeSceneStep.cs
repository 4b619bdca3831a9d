using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Store;
using R3;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>
/// The trophy room's store purchase sheet, before the offers that sell there: the purchase service asks on it while
/// the room is shown (the sheet of the scene below lies hidden under the room). When the room goes, the sheet of the
/// scene below takes over again.
/// </summary>
public sealed class PurchaseSheetPrestigeSceneStep(PurchaseSheetBridge sheetBridge, SceneRoot sceneRoot) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
        [new("Purchase sheet", PrestigeScenePlace.TrophyOffers, PrestigeSceneOrder.AtTrophyOffers.PurchaseSheet, Build)];

    public PurchaseSheetView? Sheet { get; private set; }

    private void Build(PrestigeSceneContext room)
    {
        var sheet = Sheet = PurchaseSheetTemplates.Sheet.Instantiate(sceneRoot.SceneObject.Transform);
        sheet.Initialize(room.Disposer);
        var before = sheetBridge.Sheet;
        sheetBridge.Sheet = sheet;
        Disposable.Create(() =>
        {
            if (sheetBridge.Sheet != sheet) return;
            sheetBridge.Sheet = before is AbstractView { SceneObject.IsDestroyed: false } ? before : null;
        }).AddTo(room.Disposer);
    }
}
