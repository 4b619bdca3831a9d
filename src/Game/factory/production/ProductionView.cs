using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine.Animation;
using Engine.Particles;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// A workstation's work: the tap-to-work button with its highlight while a cycle can be worked, the product shown
/// faint while idle, the machine running with the cycle, and a worker figure that works or sleeps; without a worker a
/// hammer works while the player taps. A boosted production speeds the figure and the machine up.
/// </summary>
public sealed class ProductionView : AbstractView
{
    public const float LoweredRecipeAlpha = 0.5f;
    public const float MinAnimationSpeed = 1f;
    public const float MaxAnimationSpeed = 4f;
    public const string HammerEffectEventName = "effect";

    public Button? TapToWorkButton { get; set; }
    public Image? RecipeImage { get; set; }

    /// <summary>The highlight around the product, shown while a cycle can be worked.</summary>
    public Image? RecipeOutline { get; set; }
    public WorkstationMachineGraphic? Machine { get; set; }
    public SkeletonAnimator? WorkerAnimator { get; set; }
    public SkeletonAnimator? HammerAnimator { get; set; }
    public ParticleEmitter? HammerEffect { get; set; }

    public ProductionModel? ProductionModel { get; set; }
    public ProductionController? ProductionController { get; set; }
    public WorkstationWorkerModel? WorkstationWorkerModel { get; set; }
    public IScrollState? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        var production = ProductionModel ?? throw new InvalidOperationException(Name + " has no production");
        var worker = WorkstationWorkerModel ?? throw new InvalidOperationException(Name + " has no worker model");
        var d = Disposer!;
        TapToWorkButton?.OnClickAsObservable().Subscribe(_ => Tap()).AddTo(d);
        production.CanInteract.Subscribe(can =>
        {
            if (TapToWorkButton != null) TapToWorkButton.Interactable = can;
            RecipeOutline?.SceneObject.SetActive(can);
        }).AddTo(d);
        production.IsProcessing.Subscribe(OnProcessing).AddTo(d);
        production.CurrentProductionTime.Subscribe(_ => UpdateAnimationSpeed()).AddTo(d);
        worker.IsWorkerAssigned.Subscribe(assigned =>
        {
            if (WorkerAnimator != null) WorkerAnimator.SceneObject.SetActive(assigned);
            UpdateWorkerAnimation(production.IsProcessing.CurrentValue);
        }).AddTo(d);
        if (HammerAnimator?.State is { } hammer)
        {
            hammer.Event += OnHammerEvent;
            hammer.Complete += OnHammerLoop;
            HammerAnimator.SceneObject.SetActive(false);
        }
    }

    /// <summary>The player's tap: works a cycle unless the camera is being dragged or nothing can be worked.</summary>
    public void Tap()
    {
        if (ScrollableModel is { IsScrolling.CurrentValue: true } || !ProductionModel!.CanInteract.CurrentValue) return;
        ProductionController!.ProcessCycle();
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
    }

    private void OnProcessing(bool processing)
    {
        if (HammerAnimator != null && processing && !WorkstationWorkerModel!.IsWorkerAssigned.CurrentValue)
        {
            HammerAnimator.SceneObject.SetActive(true);
            HammerAnimator.SetAnimation(0, "Working", true);
        }
        UpdateWorkerAnimation(processing);
        if (RecipeImage != null) RecipeImage.Color = RecipeImage.Color.WithAlpha(processing ? 1f : LoweredRecipeAlpha);
        if (Machine != null) Machine.Processing = processing;
    }

    private void UpdateWorkerAnimation(bool processing)
    {
        if (WorkerAnimator == null) return;
        var wanted = processing ? "Working" : "Sleeping";
        if (WorkerAnimator.CurrentEntry?.Animation.Name != wanted) WorkerAnimator.SetAnimation(0, wanted, true);
        UpdateAnimationSpeed();
    }

    private void UpdateAnimationSpeed()
    {
        var production = ProductionModel!;
        var sleeping = !production.IsProcessing.CurrentValue;
        var speed = !production.IsProductionTimeBoosted.CurrentValue || sleeping
            ? 1f
            : MinAnimationSpeed + (MaxAnimationSpeed - MinAnimationSpeed) * Math.Clamp(production.GetRelativeProductionTimeDifference(), 0f, 1f);
        if (Machine != null) Machine.Speed = speed;
        if (WorkerAnimator != null) WorkerAnimator.TimeScale = speed;
    }

    private void OnHammerLoop(SkeletonTrackEntry _)
    {
        if (ProductionModel!.IsProcessing.CurrentValue && !WorkstationWorkerModel!.IsWorkerAssigned.CurrentValue) return;
        HammerAnimator!.SceneObject.SetActive(false);
    }

    private void OnHammerEvent(SkeletonTrackEntry _, SkeletonEventData e)
    {
        if (e.Name != HammerEffectEventName || HammerEffect == null) return;
        HammerEffect.Clear();
        HammerEffect.Play();
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        if (HammerAnimator?.State is not { } hammer) return;
        hammer.Event -= OnHammerEvent;
        hammer.Complete -= OnHammerLoop;
    }
}
