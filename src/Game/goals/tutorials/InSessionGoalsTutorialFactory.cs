using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Goals.Tutorials;

/// <summary>
/// The goals' two tutorials: claiming the first Vantor goal (the goals button's arrow, hidden while a panel is open,
/// then the claim button's arrow in the menu, which that button finishes), and opening the daily goals once they
/// unlock (the goals button's arrow, finished by that button). Their controllers belong to the tutorial factory.
/// </summary>
public sealed class InSessionGoalsTutorialFactory(TutorialFactory tutorials, IEventBus eventBus)
{
    /// <summary>The tutorial's model; the Vantor pop-in waits for it.</summary>
    public TutorialModel CreateClaimFirstVantorGoalTutorial(Button? claimButton, Transform hudArrowParent, Transform claimButtonArrowParent,
        List<SceneObject> featuresToUnlock, LevelModel warehouseLevel, LevelModel marketLevel, IReadOnlyList<VantorGoalObjectiveModel> vantorGoals,
        TutorialSavegame savegame, Factory currentFactory)
    {
        var model = tutorials.CreateTutorialModel(savegame, currentFactory);
        var controller = tutorials.Own(new ClaimFirstVantorGoalTutorialController(model, eventBus, warehouseLevel, marketLevel, vantorGoals));
        tutorials.CreateOverlayTutorialView(hudArrowParent, model, controller, featuresToUnlock, hideOnAnyPanelOpened: true);
        tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(claimButtonArrowParent), model, controller, null,
            finishButton: claimButton, isOnTutorialUiLayer: true);
        return model;
    }

    /// <summary>The daily goals' tutorial over the scene's <paramref name="model"/>, finished by the goals button.</summary>
    public UnlockDailyObjectivesTutorialController CreateUnlockDailyObjectivesTutorial(Button? goalsButton, Transform arrowParent, SlotsModel slots,
        TutorialModel model)
    {
        var controller = tutorials.Own(new UnlockDailyObjectivesTutorialController(model, eventBus, slots));
        tutorials.CreateOverlayTutorialView(arrowParent, model, controller, null, finishButton: goalsButton);
        return controller;
    }
}
