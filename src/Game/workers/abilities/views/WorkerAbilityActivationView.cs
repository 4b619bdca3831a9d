/*
 * Runs the ability button of one workstation. Setup listens to the worker seat and the button;
 * whenever a worker is assigned, UpdateAbilityReferences fetches that worker's ability state and
 * SetupSubscriptions replaces the subscriptions to the former one. Changes in that state then lead
 * to UpdateVisibility, the timer text, the cooldown overlay and the output box sprites. A tap goes
 * through ActivateWorkerEffect to the bundle controller, and its outcome comes back through the
 * same state. The seat model must be assigned before Setup, because most members read it without a
 * null check.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;
using WorkstationWorkerModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace _Scripts.Entities.Workers.Abilities.Views;

/// <summary>
/// The ability button of one workstation: the icon of the ability of the worker there, the running effect's or the
/// cooldown's remaining time and the cooldown overlay; a tap starts the ability. It also holds the anchors where the
/// effects appear and hides the output box during the boosted-storage effect and recolours it during sell-value boosts.
/// </summary>
public sealed class WorkerAbilityActivationView : AbstractView
{
    public static readonly Vector2 Size = new(110, 110);
    public const float TimerWidth = 116f;
    private static readonly Color BoxTint = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Holds the subscriptions to the ability state bound at present. Assigning a new set disposes
    /// the former one, so a replaced worker's timers no longer drive this button.
    /// </summary>
    private readonly SerialDisposable _binding = new();
    /// <summary>
    /// Null until a state has been bound and again after disposal; the properties below then report
    /// no usable ability, no effect and no cooldown.
    /// </summary>
    private WorkerAbilityStateModel? _state;

    public Button? ActivateButton { get; set; }
    public Image? ButtonIconImage { get; set; }
    public Text? TimerText { get; set; }
    public SceneObject? TimerBackground { get; set; }
    public Image? CoolDownOverlayImage { get; set; }
    public SceneObject? OutputStorageBox { get; set; }
    public List<(WorkerAbility Ability, RectTransform? Anchor)> WorkerEffectAnchorSettings { get; } = [];

    public IEventBus? EventBus { get; set; }
    public ProductionSellValueBoostEffectConfig SellValueConfig { get; set; } = new();
    public WorkerAbilityConfig WorkerAbilityConfig { get; set; } = new();
    public WorkerAbilityBundleController? WorkerAbilityBundleController { get; set; }
    public WorkstationWorkerModel? WorkstationWorkerModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public Factory Factory { get; set; }
    public Image? StorageBoxFrontImage { get; set; }
    public Image? StorageBoxBackImage { get; set; }

    /// <summary>The box sprites and colour of the factory's own look, restored when a sell-value boost ends.</summary>
    public (string Front, string Back, Color Color) FactoryBoxVisuals { get; set; } = ("ChestWood", "SquareWood", Color.White);

    public int WorkstationSlot => WorkstationWorkerModel!.WorkstationSlot;
    /// <summary>
    /// The seat and the bound state are separate sources, so both are checked: a worker with an
    /// ability may sit here before a state has been bound.
    /// </summary>
    public bool CanUseAbility => WorkstationWorkerModel!.IsWorkerWithAbilityAssigned.CurrentValue && _state != null;
    public bool IsEffectActive => _state != null && _state.IsEffectActive.CurrentValue;
    /// <summary>
    /// A running effect takes precedence, so this and IsEffectActive are never true together and
    /// the timer has one source at a time.
    /// </summary>
    public bool IsInCooldown => _state != null && _state.IsInCooldown.CurrentValue && !IsEffectActive;

    public static WorkerAbilityActivationView Create(SceneObject parent, int slot)
    {
        var frame = UiBuilder.CreateImage(parent, "Ability Button " + slot, Size, Color.White, "ButtonWhite");
        var view = frame.SceneObject.AddComponent<WorkerAbilityActivationView>();
        view.ActivateButton = frame.SceneObject.AddComponent<Button>();
        view.ActivateButton.TargetGraphic = frame;
        view.ButtonIconImage = UiBuilder.CreateImage(frame.SceneObject, "Ability Icon", new Vector2(80, 80), Color.White, "AbilityIcon");
        view.ButtonIconImage.RaycastTarget = false;
        view.CoolDownOverlayImage = UiBuilder.CreateImage(frame.SceneObject, "Cooldown Overlay", Size, new Color(0, 0, 0, 0.55f));
        // Filled vertically so that UpdateCooldown can drain the overlay through FillAmount.
        view.CoolDownOverlayImage.Type = ImageType.Filled;
        view.CoolDownOverlayImage.FillMethod = FillMethod.Vertical;
        view.CoolDownOverlayImage.RaycastTarget = false;
        // Little wider than the button, so the timer under it stays off the machine beside it.
        var timer = UiBuilder.CreateImage(frame.SceneObject, "Timer Background", new Vector2(TimerWidth, 40), SpriteLibrary.Ink with { A = 0.85f }, "BarBlack");
        timer.RaycastTarget = false;
        // Half the button's height plus 16 puts the timer at y = -55 - 16 = -71, just under the
        // button.
        timer.RectTransform.AnchoredPosition = new Vector2(0, -Size.Y / 2 - 16);
        view.TimerBackground = timer.SceneObject;
        view.TimerText = UiBuilder.CreateText(timer.SceneObject, "Timer", "", 26, new Vector2(TimerWidth, 40), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RaycastTarget = false;
        return view;
    }

    /// <summary>Where the effect of <paramref name="workerAbility"/> appears; a setting without anchor gives the zero vector.</summary>
    public Vector2 GetEffectOriginPosition(WorkerAbility workerAbility, RectTransform layer)
    {
        // The first setting for the ability wins, and its anchor is converted into the layer's
        // space. An ability with no setting at all throws, unlike a setting whose anchor is null.
        foreach (var (ability, anchor) in WorkerEffectAnchorSettings)
            if (ability == workerAbility) return anchor == null ? Vector2.Zero : EffectLayerSpace.ToLayer(layer, anchor);
        throw new InvalidOperationException("Workstation " + WorkstationSlot + " has no effect anchor for " + workerAbility + ".");
    }

    protected override void Setup()
    {
        var d = Disposer!;
        _binding.AddTo(d);
        var seat = WorkstationWorkerModel ?? throw new InvalidOperationException("WorkerAbilityActivationView has no workstation worker model.");
        seat.IsWorkerWithAbilityAssigned.Subscribe(v => ActivateButton!.SceneObject.SetActive(v)).AddTo(d);
        // Rebinds on each change of worker but skips an emptied seat, for which the subscription
        // above hides the button.
        seat.AssignedWorkerId.Where(_ => seat.IsWorkerAssigned.CurrentValue).Subscribe(_ => UpdateAbilityReferences()).AddTo(d);
        // Taps made while the view is being scrolled are dropped; without a ScrollableModel the
        // comparison with true fails and every tap counts.
        ActivateButton!.OnClickAsObservable().Where(_ => ScrollableModel?.IsScrolling.CurrentValue != true).Subscribe(_ => ActivateWorkerEffect()).AddTo(d);
        ActivateButton.NotInteractableClick.Where(_ => ScrollableModel?.IsScrolling.CurrentValue != true).Subscribe(_ => OnNotInteractableActivationButtonClicked()).AddTo(d);
        // Needed for a seat that is empty at the start, where the filtered subscription above has
        // not refreshed anything.
        UpdateVisibility();
    }

    /// <summary>Binds the view to the ability state of the worker now at its slot.</summary>
    public void UpdateAbilityReferences()
    {
        // The state must be fetched first: SetupSubscriptions and UpdateVisibility both work on
        // this field.
        _state = WorkerAbilityBundleController?.GetAbilityStateModelFor(WorkstationSlot);
        SetupSubscriptions();
        ButtonIconImage!.WithSprite(WorkerAbilityConfig.GetWorkerAbilityIconSprite(WorkerAbilityBundleController?.GetWorkerAbilityFor(WorkstationSlot) ?? WorkerAbility.NoAbility));
        UpdateVisibility();
    }

    private void SetupSubscriptions()
    {
        if (!CanUseAbility)
        {
            // Clearing the slot disposes the former worker's subscriptions, so that they cannot go
            // on updating a button without a usable ability.
            _binding.Disposable = null;
            return;
        }
        var state = _state!;
        var d = new CompositeDisposable();
        // Effect, cooldown and seat are merged because a change in any of them can alter what is
        // visible and which box sprites apply.
        state.IsEffectActive.AsUnitObservable().Merge(state.IsInCooldown.AsUnitObservable()).Merge(WorkstationWorkerModel!.IsWorkerAssigned.AsUnitObservable())
            .Subscribe(_ =>
            {
                UpdateVisibility();
                UpdateSellValueVisuals();
            }).AddTo(d);
        // The filters keep the two timers apart: cooldown ticks that arrive during the effect do
        // not touch the overlay or the text.
        state.EffectRemainingSeconds.Where(_ => IsEffectActive).Subscribe(_ => UpdateEffectTime()).AddTo(d);
        state.CooldownRemainingSeconds.Where(_ => IsInCooldown).Subscribe(_ => UpdateCooldown()).AddTo(d);
        _binding.Disposable = d;
    }

    private void UpdateVisibility()
    {
        var withAbility = WorkstationWorkerModel!.IsWorkerWithAbilityAssigned.CurrentValue;
        TimerBackground!.SetActive((IsEffectActive || IsInCooldown) && withAbility);
        CoolDownOverlayImage!.SceneObject.SetActive(IsInCooldown);
        // A button that is not interactable reports its taps through NotInteractableClick, which
        // is how the explaining banner gets shown.
        ActivateButton!.Interactable = !IsEffectActive && !IsInCooldown;
        // The box disappears for one particular worker, and just while that worker's effect runs;
        // otherwise it is switched back on here.
        OutputStorageBox?.SetActive(!(WorkstationWorkerModel.AssignedWorkerId.CurrentValue == BoostedOutputStorageController.Worker && IsEffectActive));
        Localize();
    }

    private void UpdateEffectTime()
    {
        UpdateVisibility();
        if (IsEffectActive) Localize();
    }

    private void UpdateCooldown()
    {
        UpdateVisibility();
        if (!IsInCooldown) return;
        // The overlay shrinks as the cooldown advances: a progress of 0.25 leaves 0.75 of it
        // filled.
        CoolDownOverlayImage!.FillAmount = 1 - _state!.RelativeCooldownProgress.CurrentValue;
        Localize();
    }

    protected override void Localize()
    {
        if (!CanUseAbility || TimerText == null) return;
        // CanUseAbility has ensured a bound state. The effect's time is chosen while it runs, the
        // cooldown's otherwise, which also covers an ability that is ready and whose timer is
        // hidden.
        var seconds = IsEffectActive ? _state!.EffectRemainingSeconds.CurrentValue : _state!.CooldownRemainingSeconds.CurrentValue;
        TimerText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.Time, LocalizationService.Time(seconds, 2));
    }

    private void UpdateSellValueVisuals()
    {
        if (StorageBoxFrontImage == null || StorageBoxBackImage == null) return;
        var ability = WorkerAbilityBundleController?.GetWorkerAbilityFor(WorkstationSlot) ?? WorkerAbility.NoAbility;
        // The "or" belongs to the pattern, so IsEffectActive is required for both abilities.
        if (ability is WorkerAbility.ProductionSellValueBoost or WorkerAbility.EpicProductionSellValueBoost && IsEffectActive)
        {
            var worker = WorkstationWorkerModel!.AssignedWorkerId.CurrentValue;
            StorageBoxFrontImage.WithSprite(SellValueConfig.GetBoxFrontSpriteByWorkerId(worker));
            StorageBoxBackImage.WithSprite(SellValueConfig.GetBoxBackSpriteByWorkerId(worker));
            StorageBoxFrontImage.Color = StorageBoxBackImage.Color = BoxTint;
            return;
        }
        // Reached whenever no sell-value boost runs here, which is what undoes the boost's
        // sprites. Event factories get the grey tint in place of their own colour.
        StorageBoxFrontImage.WithSprite(FactoryBoxVisuals.Front);
        StorageBoxBackImage.WithSprite(FactoryBoxVisuals.Back);
        StorageBoxFrontImage.Color = StorageBoxBackImage.Color = Factory.IsEventFactory() ? BoxTint : FactoryBoxVisuals.Color;
    }

    /// <summary>The tap: starts the ability; the fanfare plays only when the effect really started.</summary>
    public void ActivateWorkerEffect()
    {
        // A running effect is not turned away here; the bundle controller receives that call too,
        // and wasActive keeps the fanfare from playing again.
        if (!CanUseAbility || IsInCooldown) return;
        // Starts the overlay full, ready for the cooldown that UpdateCooldown will drain.
        CoolDownOverlayImage!.FillAmount = 1;
        var wasActive = IsEffectActive;
        WorkerAbilityBundleController!.ActivateEffect(WorkstationSlot);
        // Compares the state before and after the call, so the sound depends on the effect flag
        // being set by the time ActivateEffect returns.
        if (!wasActive && IsEffectActive) EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }

    private void OnNotInteractableActivationButtonClicked()
    {
        // The effect is tested first, in line with the precedence in IsInCooldown; if neither
        // applies, no banner appears.
        if (IsEffectActive) PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.AbilityIsActive));
        else if (IsInCooldown) PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.AbilityNotReady));
    }

    protected override void OnDispose() => _state = null;
}
