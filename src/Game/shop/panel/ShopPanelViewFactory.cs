using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Shop.SuperGems.Init;
using Engine;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>Takes the shop panel from its pool; the load step binds and initializes it.</summary>
public sealed class ShopPanelViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<ShopPanelView>? _panels;

    protected override void SetupViewPools() =>
        _panels = CreateViewPool(p => new Template<ShopPanelView>(ShopPanelTemplates.PanelName, ShopPanelTemplates.BuildPanel).Instantiate(p));

    public ShopPanelView TakePanel()
    {
        Initialize();
        return GetView(_panels ?? throw new InvalidOperationException("The shop panel's pool is not set up."));
    }

    /// <summary>The factory of the super-gem items, in this scene.</summary>
    public SuperGemShopFactory CreateSuperGemShopFactory(SuperGemsShopItemsImporter importer, ITimeService time) =>
        new(SceneDisposalService, CurrentScene, EventBus, SceneRoot, importer, time);

    /// <summary>Initializes <paramref name="view"/> into the scene's disposer.</summary>
    public T Setup<T>(T view) where T : AbstractView
    {
        view.Initialize(SceneDisposer);
        return view;
    }
}
