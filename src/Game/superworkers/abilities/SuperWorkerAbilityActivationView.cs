/*
 * Builds and drives one ability button from the worker's unlock state and the ability's reactive
 * state. Create makes the object tree and fills in the UI references; the models and the
 * controller must be assigned before Setup, which subscribes to them and to the button's clicks.
 * State changes go through UpdateButtonState, which sets what is visible and usable, while the
 * countdowns go through UpdateTimer. A tap goes to the activation controller, and the button
 * itself changes once the ability's state reports back.
 */
using System.Numerics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Abilities;

/// <summary>
/// The button that starts a super worker's ability from the warehouse: shown while the worker is unlocked, usable while
/// its ability is neither running nor cooling down; its timer shows what is left of either, the overlay how far the
/// cooldown has come. A tap on the greyed button says why it cannot start; taps while the floor scrolls do nothing.
/// </summary>
public sealed class SuperWorkerAbilityActivationView : AbstractView
{
    public const string ObjectName = "Super Worker Ability Button";
    public static readonly Vector2 Size = new(120, 120);

    public IEventBus? EventBus { get; set; }
    public IWorkerModel? WorkerModel { get; set; }
    public SuperWorkerAbilityActivationController? SuperWorkerAbilityActivationController { get; set; }
    public WorkerAbilityStateModel? WorkerAbilityStateModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    public SceneObject? Parent { get; set; }
    public Button? ActivateButton { get; set; }
    public Text? TimerText { get; set; }
    public Image? CoolDownOverlayImage { get; set; }

    /// <summary>
    /// Read at the moment of the tap; this and the state properties below throw if their model has
    /// not been assigned.
    /// </summary>
    public WorkerId WorkerIdToActivate => WorkerModel!.WorkerId.CurrentValue;
    public bool IsActive => WorkerAbilityStateModel!.IsEffectActive.CurrentValue;
    public bool IsInCooldown => WorkerAbilityStateModel!.IsInCooldown.CurrentValue;
    public bool CanActivate => !IsActive && !IsInCooldown;

    public static SuperWorkerAbilityActivationView Create(SceneObject parent)
    {
        var root = RectTransform.Create(ObjectName, parent);
        root.SizeDelta = Size;
        var view = root.SceneObject.AddComponent<SuperWorkerAbilityActivationView>();
        view.Parent = root.SceneObject;
        var frame = UiBuilder.CreateImage(root.SceneObject, "Activate Button", Size, Color.White, "ButtonWhite");
        view.ActivateButton = frame.SceneObject.AddComponent<Button>();
        view.ActivateButton.TargetGraphic = frame;
        var icon = UiBuilder.CreateImage(frame.SceneObject, "Ability Icon", new Vector2(80, 80), Color.White, "AbilityIcon");
        // The icon, overlay, strip and text lie over the frame, so they are taken out of hit
        // testing and taps reach the button.
        icon.RaycastTarget = false;
        view.CoolDownOverlayImage = UiBuilder.CreateImage(frame.SceneObject, "Cooldown Overlay", Size, new Color(0, 0, 0, 0.55f));
        // FillAmount, set in UpdateTimer, needs the filled image type to show a partial overlay.
        view.CoolDownOverlayImage.Type = ImageType.Filled;
        view.CoolDownOverlayImage.FillMethod = FillMethod.Vertical;
        view.CoolDownOverlayImage.RaycastTarget = false;
        // The timer sits on the button's lower part, on a dark strip, so it needs no room beside the button.
        var strip = UiBuilder.CreateImage(frame.SceneObject, "Timer Background", new Vector2(Size.X, 40), SpriteLibrary.Ink with { A = 0.85f });
        // Measured from the centre: -120 / 2 + 20 = -40, so the 40-high strip spans -60 to -20 and
        // ends flush with the button's lower edge.
        strip.RectTransform.AnchoredPosition = new Vector2(0, -Size.Y / 2 + 20);
        strip.RaycastTarget = false;
        view.TimerText = UiBuilder.CreateText(strip.SceneObject, "Timer", "", 26, new Vector2(Size.X, 40), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RaycastTarget = false;
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        // These three are required and stop the setup with the object's name when missing. The
        // event bus, scroll model and banner controller are optional: without them there is no
        // sound, no scroll check or no banner.
        var worker = WorkerModel ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no worker.");
        var state = WorkerAbilityStateModel ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no ability state.");
        var controller = SuperWorkerAbilityActivationController ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no activation controller.");
        // A reactive property emits its current value on subscribing, so the visibility is right
        // from the start, not just after the next change.
        worker.IsUnlocked.Subscribe(unlocked => (Parent ?? SceneObject).SetActive(unlocked)).AddTo(d);
        // Either flag triggers the same refresh, which reads both flags afresh; the values emitted
        // on subscribing also set the button's first look.
        state.IsEffectActive.AsUnitObservable().Merge(state.IsInCooldown.AsUnitObservable()).Subscribe(_ => UpdateButtonState()).AddTo(d);
        // Both countdowns write to the same text, so each is let through only while its own phase
        // is on; otherwise an idle countdown could overwrite the running one.
        state.EffectRemainingSeconds.Where(_ => IsActive).Subscribe(UpdateTimer).AddTo(d);
        state.CooldownRemainingSeconds.Where(_ => IsInCooldown).Subscribe(UpdateTimer).AddTo(d);
        // A missing scroll model gives null, which is not true, so it counts as not scrolling.
        var notScrolling = () => ScrollableModel?.IsScrolling.CurrentValue != true;
        // The state is checked again at the tap, so starting does not rest on the Interactable
        // flag alone.
        ActivateButton!.OnClickAsObservable().Where(_ => notScrolling() && CanActivate).Subscribe(_ =>
        {
            controller.ActivateFor(WorkerIdToActivate);
            EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        }).AddTo(d);
        // Taps on the disabled button arrive here. The running ability is tested first, so its
        // message wins if both flags are set; with neither set nothing is shown.
        ActivateButton.NotInteractableClick.Where(_ => notScrolling()).Subscribe(_ =>
        {
            if (IsActive) PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.AbilityIsActive));
            else if (IsInCooldown) PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.AbilityNotReady));
        }).AddTo(d);
    }

    private void UpdateButtonState()
    {
        if (ActivateButton != null) ActivateButton.Interactable = CanActivate;
        // Switches the text's parent, the dark strip, so that the background disappears together
        // with the timer.
        TimerText?.Transform.Parent?.SceneObject.SetActive(IsActive || IsInCooldown);
        CoolDownOverlayImage?.SceneObject.SetActive(IsInCooldown);
    }

    private void UpdateTimer(double seconds)
    {
        if (TimerText != null) TimerText.Value = LocalizationService.Time(seconds, 2);
        CoolDownOverlayImage?.SceneObject.SetActive(IsInCooldown);
        // The overlay shrinks as the cooldown advances: a progress of 0.25 leaves 0.75 of the
        // button covered, and 1 leaves none.
        if (IsInCooldown && CoolDownOverlayImage != null) CoolDownOverlayImage.FillAmount = 1 - WorkerAbilityStateModel!.RelativeCooldownProgress.CurrentValue;
    }

    /// <summary>
    /// Nothing to refresh here: the banner texts are looked up at each tap and the timer text at
    /// each countdown update.
    /// </summary>
    protected override void Localize() { }

    protected override void OnDispose() { }
}
