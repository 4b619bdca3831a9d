/*
 * Chooses between two portrait layouts in Setup, depending on whether a WorkstationWorkerModel was
 * assigned beforehand. Without one, the regular layout gets the default sprites once and stays.
 * With one, the other layout follows AssignedWorkerId and swaps between the worker's avatar and
 * the default worker. The tap handler is wired in both cases.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>
/// The worker portrait of a workstation's level-up panel: the assigned worker, or the workstation's own worker when
/// none is assigned. A tap closes the panel and opens the worker assignment for the workstation's slot.
/// </summary>
public sealed class WorkerAvatarView : AbstractView
{
    public Image? CharacterImage { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public Image? CharacterBackgroundImage { get; set; }
    public Image? SuperWorkerImage { get; set; }
    public SceneObject? RegularWorkerParent { get; set; }
    public SceneObject? SuperWorkerParent { get; set; }
    public SceneObject? DefaultWorkstationWorkerParent { get; set; }
    public Button? WorkerHitbox { get; set; }
    public string CharacterDefaultSprite { get; set; } = "worker";
    public string CharacterDefaultBackgroundSprite { get; set; } = "CircleWhite";

    public WorkstationWorkerModel? WorkstationWorkerModel { get; set; }
    public int Slot { get; set; }
    public IWorkerAssignmentOpener? WorkerAssignment { get; set; }
    public IVisibleController? LevelUpPanelVisibleController { get; set; }

    /// <summary>The worker whose portrait shows; None for the workstation's own worker.</summary>
    public WorkerId ShownWorker { get; private set; } = WorkerId.None;

    /// <summary>
    /// Call this before Setup when there is no worker model, because the sprites are then read only
    /// once. With a model, a new background is picked up the next time the assigned id becomes
    /// None.
    /// </summary>
    public void SetCharacterDefaultSprite(string character, string background)
    {
        CharacterDefaultSprite = character;
        CharacterDefaultBackgroundSprite = background;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        WorkerHitbox?.OnClickAsObservable().Subscribe(_ =>
        {
            // The panel is asked to close before the assignment view opens for the slot.
            LevelUpPanelVisibleController?.Close(CloseSource.UiInteraction);
            WorkerAssignment?.OpenAssignmentManagementViewForSlot(Slot);
        }).AddTo(d);
        // Returns before any worker subscription, so ShownWorker stays None.
        if (WorkstationWorkerModel == null)
        {
            SuperWorkerParent?.SetActive(false);
            RegularWorkerParent?.SetActive(true);
            CharacterImage?.WithSprite(CharacterDefaultSprite);
            CharacterBackgroundImage?.WithSprite(CharacterDefaultBackgroundSprite);
            return;
        }
        RegularWorkerParent?.SetActive(false);
        SuperWorkerParent?.SetActive(true);
        // Emits the current id on subscription, so the right portrait is set during Setup and not
        // only at the next assignment.
        WorkstationWorkerModel.AssignedWorkerId.Subscribe(id =>
        {
            ShownWorker = id;
            var assigned = id != WorkerId.None;
            SuperWorkerImage?.SceneObject.SetActive(assigned);
            // WorkerConfig must be set by the time a worker is assigned if SuperWorkerImage
            // exists; for None it is not read, as there is no avatar to look up.
            if (assigned) SuperWorkerImage?.WithSprite(WorkerConfig!.GetAvatar(id));
            DefaultWorkstationWorkerParent?.SetActive(!assigned);
            if (!assigned) CharacterBackgroundImage?.WithSprite(CharacterDefaultBackgroundSprite);
        }).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
