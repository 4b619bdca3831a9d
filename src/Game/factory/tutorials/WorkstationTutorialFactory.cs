using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>The first workstation's tutorials: tap it to produce, then level it up.</summary>
public sealed class WorkstationTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    private AllTutorialsSavegame Saved => savegame.PayloadSavegame.AllTutorialsSavegame;

    /// <summary>Starts when a transporter first turns back; the tap-to-work button shows from then on and its tap ends the tutorial.</summary>
    public TutorialModel CreateTapOnResourceTutorial(Factory factory, Transform parent, SceneObject feature, Button button)
    {
        var model = tutorials.CreateTutorialModel(Saved.TapOnResourceTutorialSavegame, factory);
        var controller = tutorials.Own(new TapOnResourceTutorialController(model, eventBus));
        tutorials.CreateTutorialView(parent, model, controller, [feature], finishButton: button);
        return model;
    }

    /// <summary>
    /// Starts once the worker-assignment tutorial completes: the workstation's level button shows from then on, with an
    /// arrow on it and a second one on the level-up button of its panel, until the workstation reaches level 3.
    /// </summary>
    public TutorialModel CreateWorkstationLevelTutorial(Factory factory, Transform levelButtonParent, List<SceneObject> featuresToHide,
        ITutorialModel workerTutorial, Transform? panelLevelUpParent, ICurrencyModel cash, LevelModel level)
    {
        var model = tutorials.CreateTutorialModel(Saved.WorkstationLevelTutorialSavegame, factory);
        var controller = tutorials.Own(new WorkstationLevelTutorialController(model, eventBus, workerTutorial, cash.Amount, level));
        tutorials.CreateTutorialView(levelButtonParent, model, controller, [.. featuresToHide]);
        if (panelLevelUpParent != null) tutorials.CreatePanelTutorialView(panelLevelUpParent, model, controller, null);
        return model;
    }
}
