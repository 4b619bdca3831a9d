using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>The warehouse's tutorials: tap the first transporter, hire the manager, level the warehouse up.</summary>
public sealed class WarehouseTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    private PayloadSavegame Payload => savegame.PayloadSavegame;

    /// <summary>A new game stores this tutorial as running: the arrow points at the first warehouse transporter until it is tapped.</summary>
    public TutorialModel CreateWarehouseTransporterTutorial(Factory factory, Transform parent, SceneObject feature, Button button)
    {
        var model = tutorials.CreateTutorialModel(Payload.AllTutorialsSavegame.WarehouseTransporterTutorialSavegame, factory);
        var controller = tutorials.Own(new WarehouseTransporterTutorialController(model, eventBus));
        tutorials.CreateTutorialView(parent, model, controller, [feature], finishButton: button);
        return model;
    }

    /// <summary>Runs in event factories too, over the event factory's own saved state there.</summary>
    public TutorialModel CreateWarehouseManagerTutorial(Factory factory, Transform parent, SceneObject feature, ICurrencyModel currency, AbstractManagerModel manager)
    {
        var saved = factory.IsEventFactory()
            ? Payload.AllEventFactoryTutorialsSavegame.WarehouseManagerTutorialSavegame
            : Payload.AllTutorialsSavegame.WarehouseManagerTutorialSavegame;
        var model = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(saved, factory);
        var controller = tutorials.Own(new WarehouseManagerTutorialController(model, eventBus, currency.Amount, manager));
        tutorials.CreateTutorialView(parent, model, controller, [feature]);
        return model;
    }

    /// <summary>The warehouse's level-up shows once the market reaches level 10; the arrow hides while a panel is open.</summary>
    public TutorialProgress CreateWarehouseLevelUpTutorial(Factory factory, Transform levelUpParent, List<SceneObject> features,
        LevelModel marketLevel, LevelModel warehouseLevel, List<Image>? buttonHighlights = null)
    {
        var progress = tutorials.CreateTutorialProgress(Payload.AllTutorialsSavegame.WarehouseLevelTutorialSavegame, factory);
        tutorials.Own(new WarehouseLevelUpTutorialController(progress, marketLevel, warehouseLevel));
        tutorials.CreateTutorialView(levelUpParent, progress.Model, progress.Controller, [.. features], buttonHighlights, hideOnAnyPanelOpened: true);
        return progress;
    }
}
