/*
 * Two reactive sources on the selection model drive the display: the worker in the slot, handled
 * by OnWorkerChanged, and the state of its ability, handled by OnStateChanged. Each handler swaps
 * its own bundle of inner subscriptions, so a model that has left the slot stops writing to the
 * texts. Clicks run the other way: they read the selection's current values at that moment and
 * call a controller or the panel opener. Members used with ! must be set before Setup runs, while
 * those used with ?. may stay null and their step is then skipped.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>
/// The worker of the panel's workstation at the top of the assignment panel (or a placeholder), with Unassign, Info
/// and the ability's activate button and timer.
/// </summary>
public sealed class AssignedWorkerView : AbstractView
{
    /// <summary>
    /// Holds the subscriptions on the shown worker's own properties. Assigning a new value disposes
    /// the bundle held before, and assigning null just drops it.
    /// </summary>
    private readonly SerialDisposable _assignableWorkerDisposer = new();
    /// <summary>
    /// Kept apart from the worker's bundle because the ability state arrives through its own source
    /// and can change while the worker stays the same.
    /// </summary>
    private readonly SerialDisposable _abilityStateDisposer = new();

    public SceneObject? DefaultPortrait { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public Text? RarityText { get; set; }
    public Text? WorkerNameText { get; set; }
    public Text? WorkerAbilityFactorText { get; set; }
    public Text? AssignedWorkerText { get; set; }
    public Image? AvatarPortraitImage { get; set; }
    public Image? BackgroundPortraitImage { get; set; }
    public Image? AbilityIconImage { get; set; }
    /// <summary>The ability's icon on the activate button.</summary>
    public Image? ActivateButtonIconImage { get; set; }
    public SceneObject? ButtonContainer { get; set; }
    public Button? UnAssignButton { get; set; }
    public Button? InfoButton { get; set; }
    public Button? ActivateButton { get; set; }
    public Text? UnAssignButtonText { get; set; }
    public Text? InfoButtonText { get; set; }
    public SceneObject? AbilitySliderContainer { get; set; }
    public Text? AbilityTimerText { get; set; }

    public AssignedWorkerSelectionModel? AssignedWorkerSelectionModel { get; set; }
    public AssignedWorkerSelectionController? AssignedWorkerSelectionController { get; set; }
    public IWorkerPanelOpener? WorkerPanel { get; set; }
    public IEventBus? EventBus { get; set; }
    public WorkerAbilityBundleController? WorkerAbilityBundleController { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public WorkerBundleController? WorkerBundleController { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        // Registering both holders with the view's disposer ends whatever inner bundle is current
        // when the view goes away, not just the outer subscriptions below.
        d.Add(_assignableWorkerDisposer);
        d.Add(_abilityStateDisposer);
        var selection = AssignedWorkerSelectionModel!;
        // An R3 reactive property hands its current value to a new subscriber at once, so these
        // two lines also do the first paint and no separate refresh is needed.
        selection.AssignableWorkerModel.Subscribe(OnWorkerChanged).AddTo(d);
        selection.SuperWorkerAbilityStateModel.Subscribe(OnStateChanged).AddTo(d);
        UnAssignButton!.OnClickAsObservable().Subscribe(_ => AssignedWorkerSelectionController!.Unassign()).AddTo(d);
        InfoButton!.OnClickAsObservable().Subscribe(_ =>
        {
            // The worker is read at click time rather than captured in Setup, so the click opens
            // whoever is in the slot now; with an empty slot it does nothing.
            var worker = selection.AssignableWorkerModel.CurrentValue;
            if (worker != null) WorkerPanel?.OpenForWorker(worker.AsWorkerModel());
        }).AddTo(d);
        ActivateButton!.OnClickAsObservable().Subscribe(_ => Activate()).AddTo(d);
        // A click on the disabled button explains why it is disabled. A missing state gives null
        // here, which matches neither case and shows no banner.
        ActivateButton.NotInteractableClick.Subscribe(_ =>
        {
            var state = selection.SuperWorkerAbilityStateModel.CurrentValue?.WorkerAbilityState.CurrentValue;
            if (state == WorkerAbilityState.InCooldown) PopUpBannerController?.ShowBannerWithText(WorkerTerms.Term(WorkerTerms.AbilityNotReady));
            else if (state == WorkerAbilityState.Active) PopUpBannerController?.ShowBannerWithText(WorkerTerms.Term(WorkerTerms.AbilityIsActive));
        }).AddTo(d);
    }

    /// <summary>
    /// Repaints the view for a new worker, or for an empty slot when null. What depends on the
    /// worker's own values is painted inside a subscription, so later changes to the same worker
    /// show up without this method running again.
    /// </summary>
    private void OnWorkerChanged(IAssignableWorkerModel? worker)
    {
        // The old worker is let go before anything is drawn; otherwise a late change in it could
        // overwrite the new worker's texts or the empty placeholder.
        _assignableWorkerDisposer.Disposable = null;
        var has = worker != null;
        DefaultPortrait!.SetActive(!has);
        AvatarPortraitImage!.SceneObject.SetActive(has);
        AbilityIconImage!.SceneObject.SetActive(has);
        ActivateButtonIconImage?.SceneObject.SetActive(has);
        ButtonContainer!.SetActive(has);
        if (worker == null)
        {
            // An empty seat says so in words; its ability power stays blank like its hidden ability icon.
            WorkerNameText!.Value = WorkerTerms.Term(WorkerTerms.NoWorkerAssigned);
            WorkerAbilityFactorText!.Value = "";
            RarityText!.Value = "";
            // The frame stays visible without a worker, so it gets the Regular colour instead of
            // keeping the rarity colour of the worker who left.
            BackgroundPortraitImage!.Color = WorkerConfig!.GetRarityFrameColor(WorkerRarity.Regular);
            return;
        }
        var subscriptions = new CompositeDisposable();
        // Any of the three triggers repaints everything, since name, portrait, icon and power text
        // come from the same worker. Each source replays its current value on subscribing, so the
        // fields are already filled when this statement ends.
        Observable.Merge(worker.WorkerId.AsUnitObservable(), worker.Ability.AsUnitObservable(), worker.AbilityPowerFactor.AsUnitObservable()).Subscribe(_ =>
        {
            WorkerNameText!.Value = WorkerTerms.WorkerName(worker.WorkerId.CurrentValue);
            RarityText!.Value = WorkerTerms.StarsForRarity(worker.Rarity.CurrentValue);
            WorkerAbilityFactorText!.Value = WorkerTerms.AbilityPower(worker.Ability.CurrentValue, worker.AbilityPowerFactor.CurrentValue);
            AvatarPortraitImage.WithSprite(WorkerConfig!.GetAvatar(worker.WorkerId.CurrentValue));
            BackgroundPortraitImage!.Color = WorkerConfig!.GetRarityFrameColor(worker.Rarity.CurrentValue);
            AbilityIconImage.WithSprite(WorkerConfig!.GetWorkerAbilityIconSprite(worker.Ability.CurrentValue));
            ActivateButtonIconImage?.WithSprite(WorkerConfig!.GetWorkerAbilityIconSprite(worker.Ability.CurrentValue));
        }).AddTo(subscriptions);
        // Stored after the bundle is filled; from here on the next worker change or the view's
        // disposal ends it.
        _assignableWorkerDisposer.Disposable = subscriptions;
        // Being shown in the slot counts as having been seen. The flag is checked first so that
        // the controller is called just for workers still marked as new.
        if (!worker.HasSeenWorker.CurrentValue) WorkerBundleController?.GetWorkerController(worker.AsWorkerModel()).SetHasSeenNewWorker(true);
    }

    /// <summary>
    /// Follows one ability state: the first subscription decides whether the timer shows and the
    /// button can be pressed, the second writes the timer's text and colour.
    /// </summary>
    private void OnStateChanged(WorkerAbilityStateModel? state)
    {
        _abilityStateDisposer.Disposable = null;
        if (state == null)
        {
            // Without a state there is nothing to count down, so the timer is hidden and no new
            // bundle is stored.
            AbilitySliderContainer!.SetActive(false);
            return;
        }
        var subscriptions = new CompositeDisposable();
        state.IsEffectActive.AsUnitObservable().Merge(state.IsInCooldown.AsUnitObservable()).Subscribe(_ =>
        {
            // Either phase blocks the button and shows the timer. With the effect active and no
            // cooldown, running is true; once both flags are false, the timer hides and the button
            // can be pressed again.
            var running = state.IsEffectActive.CurrentValue || state.IsInCooldown.CurrentValue;
            AbilitySliderContainer!.SetActive(running);
            ActivateButton!.Interactable = !running;
        }).AddTo(subscriptions);
        state.CooldownRemainingSeconds.AsUnitObservable().Merge(state.EffectRemainingSeconds.AsUnitObservable()).Subscribe(_ =>
        {
            // Both countdowns feed this one label, and the active effect takes precedence. With
            // the effect active and 12 seconds of it left, the label is the ActiveFor text built
            // from 12; when the effect is not active, it is the ReadyIn text built from the
            // cooldown's remaining seconds.
            var active = state.IsEffectActive.CurrentValue;
            AbilityTimerText!.Color = active ? WorkerConfig!.AbilityActiveTimerColor : WorkerConfig!.AbilityCooldownTimerColor;
            AbilityTimerText.Value = LocalizationService.OnOneLine(active
                ? WorkerTerms.Format(WorkerTerms.ActiveFor, LocalizationService.Time(state.EffectRemainingSeconds.CurrentValue, 2))
                : WorkerTerms.Format(WorkerTerms.ReadyIn, LocalizationService.Time(state.CooldownRemainingSeconds.CurrentValue, 2)));
        }).AddTo(subscriptions);
        _abilityStateDisposer.Disposable = subscriptions;
    }

    /// <summary>
    /// Starts the ability of the worker in the slot, then checks whether it really started before
    /// playing the sound.
    /// </summary>
    private void Activate()
    {
        var selection = AssignedWorkerSelectionModel!;
        var state = selection.SuperWorkerAbilityStateModel.CurrentValue;
        var worker = selection.AssignableWorkerModel.CurrentValue;
        // The state is checked again here rather than relying on the button's look, so a click
        // that arrives in any state but Ready ends without effect.
        if (state == null || worker == null || state.WorkerAbilityState.CurrentValue != WorkerAbilityState.Ready) return;
        // The ability is addressed by the worker's workstation slot, not by the worker. The check
        // below reads the same state object again, so the sound depends on the state having turned
        // Active by the time this call returns.
        WorkerAbilityBundleController?.ActivateEffect(worker.AssignedAtWorkstationSlot.CurrentValue);
        // The fanfare celebrates an effect that started; a refused start stays quiet.
        if (state.WorkerAbilityState.CurrentValue == WorkerAbilityState.Active)
            EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }

    /// <summary>
    /// Covers the fixed labels; texts that depend on the worker or on the ability state are written
    /// by their handlers.
    /// </summary>
    protected override void Localize()
    {
        AssignedWorkerText!.Value = WorkerTerms.Term(WorkerTerms.AssignedWorker);
        UnAssignButtonText!.Value = WorkerTerms.Term(WorkerTerms.Unassign);
        InfoButtonText!.Value = WorkerTerms.Term(WorkerTerms.Info);
    }

    protected override void OnDispose() { }
}
