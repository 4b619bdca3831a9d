using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using R3;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>
/// The tutorials that reveal features as the factory grows: the rate-us panel, buying the next workstation, the map
/// and buying the second factory.
/// </summary>
public sealed class FeatureTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    public const string EnterMapTutorialName = "Enter Map Tutorial";
    public const string BuyFactoryTutorialName = "Buy Factory Tutorial";

    private AllTutorialsSavegame Saved => savegame.PayloadSavegame.AllTutorialsSavegame;

    /// <summary>Buying the next workstation shows once the warehouse reaches level 3.</summary>
    public TutorialModel CreateUnlockPurchaseNextWorkstationTutorial(Factory factory, Transform? parent, List<SceneObject> features,
        ReadOnlyReactiveProperty<int> warehouseLevel, List<Engine.UI.Image>? highlights = null)
    {
        var model = tutorials.CreateTutorialModel(Saved.UnlockPurchaseNextWorkstationTutorialSavegame, factory);
        var controller = tutorials.Own(new UnlockPurchaseNextWorkstationTutorialController(model, eventBus, warehouseLevel));
        tutorials.CreateTutorialView(parent, model, controller, [.. features], highlights);
        return model;
    }

    /// <summary>The rate-us panel opens once, at five unlocked slots; the tutorial is kept as the first factory's in every factory.</summary>
    public TutorialModel CreateRateUsTutorialController(Transform? parent, ReadOnlyReactiveProperty<int> unlockedSlots, VisibleController rateUsPanel)
    {
        var model = tutorials.CreateTutorialModel(Saved.RateUsTutorialSavegame, Factory.D1_F0_IronOreFactory);
        var controller = tutorials.Own(new RateUsTutorialController(model, eventBus, unlockedSlots, rateUsPanel));
        tutorials.CreateTutorialView(parent, model, controller, null);
        return model;
    }

    /// <summary>
    /// The map shows from four unlocked slots, its button pointed at and <paramref name="highlights"/> grown out, until
    /// the first visit of the map.
    /// </summary>
    public TutorialModel EnterMapOnceTutorialController(Factory factory, Transform? parent, List<SceneObject> features, List<Engine.UI.Image>? highlights,
        ReadOnlyReactiveProperty<int> unlockedSlots)
    {
        var model = tutorials.CreateTutorialModel(Saved.EnterMapOnceTutorialSavegame, factory);
        var controller = tutorials.Own(new EnterMapOnceTutorialController(model, eventBus, unlockedSlots));
        tutorials.CreateOverlayTutorialView(parent, model, controller, [.. features], highlights).SceneObject.Name = EnterMapTutorialName;
        return model;
    }

    /// <summary>
    /// Points at the way to buy a factory (on the game scene: the map button) while it can be bought and afforded and
    /// is not owned; the arrow hides while any panel is open. Completes with the purchase.
    /// </summary>
    public TutorialModel CreateBuyFactoryTutorialModel(TutorialSavegame chooseFactoryPanelSavegame, Factory factory, Transform? parent, List<SceneObject> features,
        IOwnershipModel factoryOwnershipModel, VariablePriceModel factoryPriceModel,
        ChangeFactoryModel changeFactoryModel)
    {
        ArgumentNullException.ThrowIfNull(factoryPriceModel);
        ArgumentNullException.ThrowIfNull(changeFactoryModel);
        var model = tutorials.CreateTutorialModel(chooseFactoryPanelSavegame, factory);
        var controller = tutorials.Own(new BuyFactoryTutorialController(model, eventBus, factoryPriceModel.CanAfford, factoryOwnershipModel, changeFactoryModel.CanBuy));
        tutorials.CreateOverlayTutorialView(parent, model, controller, [.. features], hideOnAnyPanelOpened: true).SceneObject.Name = BuyFactoryTutorialName;
        return model;
    }
}
