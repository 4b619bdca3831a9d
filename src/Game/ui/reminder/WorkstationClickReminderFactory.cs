using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Icons;

namespace _Scripts.Entities.Ui.Reminder;

/// <summary>Makes a factory load's click reminder over the resource icons' shared outline material.</summary>
public sealed class WorkstationClickReminderFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, ResourceIconsService resourceIconsService)
    : AbstractFactory(sceneDisposalService, currentScene)
{
    /// <summary>Seconds of one pulse; the factory load sets the workstation config's value before it makes the reminder.</summary>
    public float RemindPulseDuration { get; set; } = 1.2f;

    public McBundle<WorkstationClickReminderModel, WorkstationClickReminderController> CreateWorkstationClickReminderMcBundle()
    {
        var model = new WorkstationClickReminderModel();
        // The controller goes first: its pulse is rewound when it is disposed, which writes the model one last time.
        var controller = AddToScene(new WorkstationClickReminderController(model, resourceIconsService.GetOutlineMaterial(), RemindPulseDuration));
        return new(AddToScene(model), controller);
    }
}
