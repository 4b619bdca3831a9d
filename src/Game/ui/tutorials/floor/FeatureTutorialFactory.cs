using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using Engine;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>The tutorials that reveal floor features as the factory grows: the rate-us panel and buying the next workstation.</summary>
public sealed class FeatureTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    private AllTutorialsSavegame Saved => savegame.PayloadSavegame.AllTutorialsSavegame;

    /// <summary>Buying the next workstation shows once the warehouse reaches level 3.</summary>
    public TutorialModel CreateUnlockPurchaseNextWorkstationTutorial(Factory factory, Transform? parent, List<SceneObject> features,
        ReadOnlyReactiveProperty<int> warehouseLevel)
    {
        var model = tutorials.CreateTutorialModel(Saved.UnlockPurchaseNextWorkstationTutorialSavegame, factory);
        var controller = tutorials.Own(new UnlockPurchaseNextWorkstationTutorialController(model, eventBus, warehouseLevel));
        tutorials.CreateTutorialView(parent, model, controller, [.. features]);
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
}
