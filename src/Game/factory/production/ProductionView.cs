using System.Numerics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine.Animation;
using Engine.Particles;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// A workstation's work: the tap-to-work button with its highlight while a cycle can be worked, the product shown
/// faint while idle, the machine running with the cycle, and a worker figure that works or sleeps; without a worker a
/// hammer works while the player taps. A boosted production speeds the figure and the machine up. While a cycle can be
/// worked the product pulses with the floor's click reminder: it swells and fades with each pulse, its outline with it.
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

    /// <summary>What draws the worker's animation on the floor; it wears the worker's colours. Optional.</summary>
    public TransporterFigureGraphic? WorkerFigure { get; set; }

    /// <summary>
    /// Names the skin and the portrait of each worker; the figure takes the assigned worker's skin and colours. The
    /// workers' step sets it once the workstation stands, so setting it dresses the worker who is there already.
    /// </summary>
    public WorkerConfig? WorkerConfig
    {
        get => _workerConfig;
        set
        {
            _workerConfig = value;
            if (WorkstationWorkerModel != null) DressWorker(WorkstationWorkerModel.AssignedWorkerId.CurrentValue);
        }
    }

    private WorkerConfig? _workerConfig;
    public SkeletonAnimator? HammerAnimator { get; set; }
    public ParticleEmitter? HammerEffect { get; set; }

    public ProductionModel? ProductionModel { get; set; }
    public ProductionController? ProductionController { get; set; }
    public WorkstationWorkerModel? WorkstationWorkerModel { get; set; }
    public IScrollState? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }

    /// <summary>The floor's reminder pulse and the workstation config that shapes it; without them the product does not pulse.</summary>
    public WorkstationClickReminderModel? WorkstationClickReminderModel { get; set; }
    public WorkStationConfig? WorkStationConfig { get; set; }

    /// <summary>Whether the product pulses now (from the moment a cycle can be worked until it no longer can).</summary>
    public bool IsPulsing { get; private set; }

    protected override void Setup()
    {
        var production = ProductionModel ?? throw new InvalidOperationException(Name + " has no production");
        var worker = WorkstationWorkerModel ?? throw new InvalidOperationException(Name + " has no worker model");
        var d = Disposer!;
        TapToWorkButton?.OnClickAsObservable().Subscribe(_ => Tap()).AddTo(d);
        production.CanInteract.Subscribe(can =>
        {
            if (TapToWorkButton != null) TapToWorkButton.Interactable = can;
        }).AddTo(d);
        // A workstation that becomes workable starts pulsing; one that no longer is stops, back at its own size.
        production.CanInteract.Pairwise().Subscribe(p =>
        {
            if (!p.Previous && p.Current) StartPulse();
            else if (p.Previous && !p.Current) ResetPulse();
        }).AddTo(d);
        production.IsProcessing.Subscribe(OnProcessing).AddTo(d);
        production.CurrentProductionTime.Subscribe(_ => UpdateAnimationSpeed()).AddTo(d);
        worker.AssignedWorkerId.Subscribe(DressWorker).AddTo(d);
        worker.IsWorkerAssigned.Subscribe(assigned =>
        {
            if (WorkerAnimator != null) WorkerAnimator.SceneObject.SetActive(assigned);
            UpdateWorkerAnimation(production.IsProcessing.CurrentValue);
        }).AddTo(d);
        WorkstationClickReminderModel?.PulseScaleFactor
            .Where(_ => IsPulsing && production.CanInteract.CurrentValue)
            .Subscribe(ApplyPulse).AddTo(d);
        if (HammerAnimator?.State is { } hammer)
        {
            hammer.Event += OnHammerEvent;
            hammer.Complete += OnHammerLoop;
        }
        if (production.CanInteract.CurrentValue) StartPulse();
        else ResetPulse();
        HammerAnimator?.SceneObject.SetActive(false);
    }

    /// <summary>The skin the worker configuration names for <paramref name="id"/>, and overalls in its portrait's colour.</summary>
    private void DressWorker(WorkerId id)
    {
        if (WorkerAnimator?.Data == null || _workerConfig == null || id == WorkerId.None) return;
        var skin = _workerConfig.GetSkinName(id);
        if (WorkerAnimator.Data.Skins.Contains(skin)) WorkerAnimator.SetSkin(skin);
        if (WorkerFigure != null) WorkerFigure.Overalls = WorkstationFigures.OverallsFor(_workerConfig.GetAvatar(id));
    }

    private void StartPulse()
    {
        IsPulsing = true;
        RecipeOutline?.SceneObject.SetActive(true);
        if (WorkstationClickReminderModel != null) ApplyPulse(WorkstationClickReminderModel.PulseScaleFactor.CurrentValue);
    }

    private void ResetPulse()
    {
        IsPulsing = false;
        if (RecipeOutline != null)
        {
            RecipeOutline.SceneObject.SetActive(false);
            RecipeOutline.Transform.LocalScale = Vector3.One;
        }
        if (RecipeImage != null)
        {
            // Back to the product's own look: full while a cycle runs, faint while idle.
            RecipeImage.Transform.LocalScale = Vector3.One;
            RecipeImage.Color = RecipeImage.Color.WithAlpha(ProductionModel!.IsProcessing.CurrentValue ? 1f : LoweredRecipeAlpha);
        }
    }

    /// <summary>One value of the reminder pulse: the product and its outline swell by the config's rule, the product fades with it.</summary>
    private void ApplyPulse(float pulse)
    {
        if (WorkStationConfig == null) return;
        var scale = WorkStationConfig.PulseScale(pulse);
        var size = new Vector3(scale, scale, scale);
        if (RecipeOutline != null) RecipeOutline.Transform.LocalScale = size;
        if (RecipeImage != null)
        {
            RecipeImage.Transform.LocalScale = size;
            RecipeImage.Color = RecipeImage.Color.WithAlpha(pulse * 0.5f + 0.5f);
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
        if (WorkerAnimator?.Data == null) return;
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
        // The sparks of the last blow are out by the end of the stroke.
        if (HammerEffect is { IsAlive: false }) ParticleEmitterGraphic.Show(HammerEffect, false);
        if (ProductionModel!.IsProcessing.CurrentValue && !WorkstationWorkerModel!.IsWorkerAssigned.CurrentValue) return;
        HammerAnimator!.SceneObject.SetActive(false);
    }

    private void OnHammerEvent(SkeletonTrackEntry _, SkeletonEventData e)
    {
        if (e.Name != HammerEffectEventName || HammerEffect == null) return;
        HammerEffect.Clear();
        ParticleEmitterGraphic.Show(HammerEffect, true);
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
