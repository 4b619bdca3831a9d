/*
 * Builds a workstation's worker seat and keeps its look in step with the seat's model. Create
 * makes the frame, button and portrait but leaves the model, config, data and controller unset;
 * the caller supplies them before Setup runs. Setup then subscribes twice: an assigned id repaints
 * the portrait and frame, and a tap asks the controller to open a slot. Both subscriptions are
 * tied to Disposer, so OnDispose has nothing to release.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Assignment.Panel;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>
/// The worker place of a workstation: the portrait of the worker assigned there (or an empty seat); tapping it opens
/// the assignment panel for the workstation's slot.
/// </summary>
public sealed class WorkstationWorkerButtonView : AbstractView
{
    public static readonly Vector2 Size = new(150, 150);

    public Button? Button { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public Image? PortraitImage { get; set; }
    public Image? FrameImage { get; set; }
    public WorkstationWorkerModel? WorkstationWorkerModel { get; set; }
    public WorkerAssignmentManagementController? WorkerAssignmentManagementController { get; set; }
    public IWorkerTableData? WorkerData { get; set; }

    /// <summary>The worker whose portrait shows; None for the empty seat.</summary>
    public WorkerId ShownWorker { get; private set; } = WorkerId.None;

    /// <summary>
    /// The slot only goes into the object's name; a tap opens the slot held by
    /// WorkstationWorkerModel.
    /// </summary>
    public static WorkstationWorkerButtonView Create(SceneObject parent, int slot)
    {
        var frame = UiBuilder.CreateImage(parent, "Worker Button " + slot, Size, Color.White, "FrameWood");
        var view = frame.SceneObject.AddComponent<WorkstationWorkerButtonView>();
        view.FrameImage = frame;
        view.Button = frame.SceneObject.AddComponent<Button>();
        view.Button.TargetGraphic = frame;
        view.PortraitImage = UiBuilder.CreateImage(frame.SceneObject, "Portrait", new(120, 120), Color.White, "AvatarGrey");
        // The portrait lies over the frame, so it is kept out of hit testing and taps reach the
        // frame, the button's target.
        view.PortraitImage.RaycastTarget = false;
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var seat = WorkstationWorkerModel ?? throw new InvalidOperationException("WorkstationWorkerButtonView has no workstation worker model.");
        seat.AssignedWorkerId.Subscribe(id =>
        {
            ShownWorker = id;
            PortraitImage!.WithSprite(WorkerConfig!.GetAvatar(id));
            // The None check comes first, so GetRarity is not asked about an empty seat; missing
            // WorkerData also gives the plain Paper frame.
            FrameImage!.Color = id == WorkerId.None || WorkerData == null
                ? SpriteLibrary.Paper
                : WorkerConfig!.GetRarityFrameColor(WorkerData.GetRarity(id));
        }).AddTo(d);
        // The slot is read at each tap, and without a controller the tap does nothing.
        Button!.OnClickAsObservable().Subscribe(_ => WorkerAssignmentManagementController?.OpenAssignmentManagementViewForSlot(seat.WorkstationSlot)).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
