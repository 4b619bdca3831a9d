/*
 * Hands out purchase sheets from a view pool that instantiates the sheet template under the parent
 * it is given. SetupViewPools has to run before CreateSheet, which throws an
 * InvalidOperationException while there is no pool.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.Shop.Store;

/// <summary>Makes the purchase sheet of a factory load from its pool.</summary>
public sealed class PurchaseSheetFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<PurchaseSheetView>? _sheets;

    protected override void SetupViewPools() => _sheets = CreateViewPool(parent => PurchaseSheetTemplates.Sheet.Instantiate(parent));

    public PurchaseSheetView CreateSheet() => GetView(_sheets ?? throw new InvalidOperationException("The purchase sheet factory is used before its pools were set up."));
}
