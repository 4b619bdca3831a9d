/*
 * Draws one worker and runs in one of two modes, chosen in Setup by IsInAlreadyAssignedPanel. In
 * the list, it follows its own AssignableWorkerModel: UpdateItemVisuals decides whether the item
 * is visible, and Focus publishes a tap to the shared selection. In the already-assigned panel, it
 * follows that selection instead. An unlock seen while the item lives leads through OnUnlocked to
 * PlayChestBurst and finally AttemptAutoAssign. Subscriptions end with the view's Disposer; the
 * serial disposables additionally let a new unlock or selection cancel the previous one's work.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Sorting;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>
/// One entry of the assignment panel's worker list: portrait in its rarity frame, stars, ability power and timer,
/// where the worker works, the "new" ribbon, and the chest that bursts open when a regular worker is hired while
/// the panel exists. Tapping it selects the worker. In the already-assigned panel the same item shows the selected
/// worker instead of its own.
/// </summary>
public sealed class AssignableWorkerView : AbstractView
{
    /// <summary>
    /// Holds the wait for the panel to close after an unlock; AttemptAutoAssign clears it.
    /// </summary>
    private readonly SerialDisposable _unlockDisposer = new();
    /// <summary>
    /// Holds the timer subscriptions of the worker now shown in the already-assigned panel.
    /// </summary>
    private readonly SerialDisposable _assignmentConfirmationDisposer = new();
    /// <summary>
    /// Holds the pending steps of the chest sequence, so starting another one cancels them.
    /// </summary>
    private readonly SerialDisposable _chestDisposer = new();
    private PunchTweener? _punch;

    public RectTransform? SelectedAnchor { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public Transform? ContentTransform { get; set; }
    public Image? SelectedOutlineImage { get; set; }
    public Image? PortraitImage { get; set; }
    public Image? FrameImage { get; set; }
    public Text? RarityText { get; set; }
    public Text? AbilityPowerText { get; set; }
    public Text? AbilityQuestionmark { get; set; }
    public Text? RibbonText { get; set; }
    /// <summary>The "new" tag: its plate with <see cref="RibbonText"/> on it, shown while the worker is not yet seen.</summary>
    public SceneObject? Ribbon { get; set; }
    public Image? AbilityIconImage { get; set; }
    public Image? AssignedFaderImage { get; set; }
    public Text? AssignedFactoryText { get; set; }
    public Button? FocusButton { get; set; }
    public SceneObject? AbilitySliderContainer { get; set; }
    public Text? AbilityTimerText { get; set; }
    public Image? ChestClosedImage { get; set; }
    public Image? ChestOpenImage { get; set; }
    /// <summary>
    /// The three delays add up: with these defaults the chest opens at 0.3 s, the portrait appears
    /// at 0.9 s and the automatic assignment is tried at 1.5 s.
    /// </summary>
    public float ChestBurstOpenInitialDelay { get; set; } = 0.3f;
    public float ChestBurstOpenPortraitDelay { get; set; } = 0.6f;
    public float AttemptAutoAssignDelay { get; set; } = 0.6f;

    public IAssignableWorkerModel? AssignableWorkerModel { get; set; }
    public WorkerController? WorkerController { get; set; }
    public WorkerAbilityStateModel? WorkerAbilityStateModel { get; set; }
    public Factory CurrentFactory { get; set; }
    public AssignableWorkerSelectionController? AssignableWorkerSelectionController { get; set; }
    public AssignableWorkerSelectionModel? AssignableWorkerSelectionModel { get; set; }
    public AssignedWorkerSelectionModel? AssignedWorkerSelectionModel { get; set; }
    public WorkerAssignmentManagementModel? WorkerAssignmentManagementModel { get; set; }
    public WorkerSortingModel? WorkerSortingModel { get; set; }
    public WorkerSortingController? WorkerSortingController { get; set; }
    public IVisibleModel? WorkerManagementPanelVisibleModel { get; set; }
    public IVisibleModel? AlreadyAssignedWorkerPanelVisibleModel { get; set; }
    public ITutorialProgress? WorkerAssignmentTutorialModel { get; set; }
    /// <summary>
    /// Read once in Setup, so it has to be set before that; changing it later has no effect on the
    /// subscriptions.
    /// </summary>
    public bool IsInAlreadyAssignedPanel { get; set; }

    /// <summary>
    /// Falls back to the text's own object when no separate plate was supplied.
    /// </summary>
    private SceneObject RibbonObject => Ribbon ?? RibbonText!.SceneObject;

    /// <summary>Whether the chest of a newly hired worker is on screen (closed or bursting).</summary>
    public bool IsChestShown => ChestClosedImage!.SceneObject.ActiveSelf || ChestOpenImage!.SceneObject.ActiveSelf;

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_unlockDisposer);
        d.Add(_assignmentConfirmationDisposer);
        d.Add(_chestDisposer);
        RibbonObject.SetActive(false);
        HideChest();
        // This mode takes its worker from the selection, so it returns before the checks for the
        // item's own models.
        if (IsInAlreadyAssignedPanel)
        {
            SetupInAlreadyAssignedPanel(d);
            return;
        }

        var worker = AssignableWorkerModel ?? throw new InvalidOperationException("AssignableWorkerModel cannot be null at this point is null.");
        if (WorkerController == null) throw new InvalidOperationException("WorkerController cannot be null at this point is null.");
        if (WorkerAbilityStateModel == null) throw new InvalidOperationException("WorkerAbilityStateModel cannot be null at this point is null.");
        if (WorkerManagementPanelVisibleModel == null) throw new InvalidOperationException("WorkerManagementPanelVisibleModel cannot be null at this point is null.");

        worker.WorkerId.Subscribe(_ => ShowPortrait(worker)).AddTo(d);
        // The text combines ability and power, so a change of either rebuilds it from both current
        // values.
        worker.Ability.AsUnitObservable().Merge(worker.AbilityPowerFactor.AsUnitObservable())
            .Subscribe(_ => AbilityPowerText!.Value = WorkerTerms.AbilityPower(worker.Ability.CurrentValue, worker.AbilityPowerFactor.CurrentValue)).AddTo(d);
        FocusButton!.OnClickAsObservable().Subscribe(_ => Focus()).AddTo(d);
        // Each source replays its value on subscribing, so the item is already drawn during Setup.
        // IsUnlocked is not among them; OnUnlocked makes that update itself.
        Observable.Merge(worker.IsAssigned.AsUnitObservable(), worker.AssignedAtFactory.AsUnitObservable(), worker.AssignedAtWorkstationSlot.AsUnitObservable(),
                worker.Ability.AsUnitObservable(), WorkerSortingModel!.SelectedWorkerAbilityCategory.AsUnitObservable(),
                WorkerAssignmentManagementModel!.AssignmentTargetSlot.AsUnitObservable())
            .Subscribe(_ => UpdateItemVisuals()).AddTo(d);
        // Pairwise needs two values, so a worker already unlocked at Setup gets no chest; only a
        // change from false to true does.
        worker.IsUnlocked.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => OnUnlocked()).AddTo(d);
        worker.SortingIndex.Subscribe(i => SceneObject.Transform.SetSiblingIndex(i)).AddTo(d);
        // Skips the replayed selection: an item created while its worker is selected would
        // otherwise toggle its outline as if tapped.
        AssignableWorkerSelectionModel!.AssignableWorkerModel.Skip(1).Subscribe(OnSelectionChanged).AddTo(d);
        // The outline marks a pending choice, so it is removed when the target slot's worker is
        // announced, the list is re-sorted or the already-assigned panel opens.
        Observable.Merge(AssignedWorkerSelectionModel!.AssignableWorkerModel.Skip(1).AsUnitObservable(), worker.SortingIndex.Skip(1).AsUnitObservable(),
                AlreadyAssignedWorkerPanelVisibleModel?.Visible.Where(v => v).AsUnitObservable() ?? Observable.Empty<Unit>())
            .Subscribe(_ => SelectedOutlineImage!.SceneObject.SetActive(false)).AddTo(d);
        worker.HasSeenWorker.Subscribe(seen => RibbonObject.SetActive(!seen)).AddTo(d);
        SubscribeTimer(WorkerAbilityStateModel, d);
    }

    private void SetupInAlreadyAssignedPanel(CompositeDisposable d)
    {
        // A null selection is skipped, so the last worker stays on the item instead of leaving it
        // blank.
        AssignableWorkerSelectionModel!.AssignableWorkerModel.Where(w => w != null).Subscribe(w =>
        {
            ShowPortrait(w!);
            AbilityPowerText!.Value = WorkerTerms.AbilityPower(w!.Ability.CurrentValue, w.AbilityPowerFactor.CurrentValue);
            // The fader is switched before UpdateInk, which checks whether it is active to work
            // out the background.
            AssignedFaderImage!.SceneObject.SetActive(w.IsAssigned.CurrentValue);
            UpdateInk();
            AssignedFactoryText!.Value = w.IsAssigned.CurrentValue ? AssignedAtText(w) : "";
            SceneObject.SetActive(true);
        }).AddTo(d);
        AssignableWorkerSelectionModel.SuperWorkerAbilityStateModel.Where(s => s != null).Subscribe(s =>
        {
            var timers = new CompositeDisposable();
            SubscribeTimer(s!, timers);
            // Replacing the previous set disposes it, so the earlier worker's countdown stops
            // writing to the same text.
            _assignmentConfirmationDisposer.Disposable = timers;
        }).AddTo(d);
    }

    private void ShowPortrait(IAssignableWorkerModel worker)
    {
        var rarity = worker.Rarity.CurrentValue;
        PortraitImage!.WithSprite(WorkerConfig!.GetAvatar(worker.WorkerId.CurrentValue));
        // The chest sequence shrinks the portrait to zero; drawing a worker brings it back to full
        // size.
        PortraitImage.SceneObject.Transform.LocalScale = Vector3.One;
        FrameImage!.WithSprite("FrameWhite");
        // The frame sprite is the same for every rarity; the tint tells them apart. It is set
        // before UpdateInk, which reads it as the background.
        FrameImage.Color = WorkerConfig!.GetRarityFrameColor(rarity);
        RarityText!.Value = WorkerTerms.StarsForRarity(rarity);
        UpdateInk();
    }

    /// <summary>
    /// The stars and the ability under the portrait stand on the rarity's frame, dimmed when the worker is assigned:
    /// their ink is the one that reads on that ground (dark on a silver or gold frame, white on the others).
    /// </summary>
    private void UpdateInk()
    {
        var ground = FrameImage!.Color;
        // An active fader lies over the frame, so the ink is chosen for the blended colour and not
        // for the bare frame colour.
        if (AssignedFaderImage!.SceneObject.ActiveSelf) ground = Color.Over(ground, AssignedFaderImage.Color);
        var ink = ReadableInk.On(ground);
        foreach (var text in new[] { RarityText!, AbilityPowerText!, AbilityQuestionmark! }) text.Color = ink;
    }

    /// <summary>
    /// Runs on a tap and at the start of the chest sequence. The seen flag is written only while it
    /// is still false, and the anchor may be missing, which leaves the selection without a target.
    /// </summary>
    private void Focus()
    {
        var worker = AssignableWorkerModel!;
        if (!worker.HasSeenWorker.CurrentValue) WorkerController!.SetHasSeenNewWorker(true);
        AssignableWorkerSelectionController!.SelectWorkerItem(worker, WorkerAbilityStateModel, SelectedAnchor?.Transform);
    }

    /// <summary>
    /// Applies the visibility rules in order: locked workers and those outside the chosen ability
    /// tab are hidden at once, and the rest are drawn. An assigned worker is dimmed and labelled
    /// with its workplace, and hidden if that is the slot being filled.
    /// </summary>
    private void UpdateItemVisuals()
    {
        var worker = AssignableWorkerModel!;
        SelectedOutlineImage!.SceneObject.SetActive(false);
        AbilityIconImage!.WithSprite(WorkerConfig!.GetWorkerAbilityIconSprite(worker.Ability.CurrentValue));
        if (!worker.IsUnlocked.CurrentValue)
        {
            SceneObject.SetActive(false);
            return;
        }
        var tab = WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue;
        // The None tab filters nothing; any other tab keeps only workers of its own category.
        if (tab != WorkerAbilityCategory.None && tab != worker.WorkerAbilityCategory.CurrentValue)
        {
            SceneObject.SetActive(false);
            return;
        }
        var assigned = worker.IsAssigned.CurrentValue;
        AssignedFaderImage!.SceneObject.SetActive(assigned);
        UpdateInk();
        SceneObject.SetActive(true);
        Punch();
        if (!assigned) return;
        // Factory and slot both have to match. With target slot 2, the worker at slot 2 here
        // leaves the list, while one at slot 2 of another factory stays, dimmed.
        var atTarget = worker.AssignedAtFactory.CurrentValue == CurrentFactory
                       && worker.AssignedAtWorkstationSlot.CurrentValue == WorkerAssignmentManagementModel!.AssignmentTargetSlot.CurrentValue;
        if (atTarget) SceneObject.SetActive(false);
        AssignedFactoryText!.Value = AssignedAtText(worker);
    }

    /// <summary>Where an assigned worker works: its workstation in this factory, else the other factory's number on the map.</summary>
    private string AssignedAtText(IAssignableWorkerModel worker) => worker.AssignedAtFactory.CurrentValue == CurrentFactory
        ? WorkerTerms.Format(WorkerTerms.WorkstationX, worker.AssignedAtWorkstationSlot.CurrentValue)
        : "→ " + (int)worker.AssignedAtFactory.CurrentValue;

    private void OnSelectionChanged(IAssignableWorkerModel? selected)
    {
        var outline = SelectedOutlineImage!.SceneObject;
        // A repeated selection of the same worker arrives here again and switches the outline off;
        // selecting another worker, or none, always clears it.
        if (ReferenceEquals(selected, AssignableWorkerModel))
        {
            outline.SetActive(!outline.ActiveSelf);
            Punch();
        }
        else outline.SetActive(false);
    }

    /// <summary>
    /// Binds the ability timer to a state for as long as the given disposable lives: the view's own
    /// in the list, a replaceable one in the already-assigned panel.
    /// </summary>
    private void SubscribeTimer(WorkerAbilityStateModel state, CompositeDisposable d)
    {
        state.IsEffectActive.AsUnitObservable().Merge(state.IsInCooldown.AsUnitObservable())
            .Subscribe(_ => AbilitySliderContainer!.SetActive(state.IsEffectActive.CurrentValue || state.IsInCooldown.CurrentValue)).AddTo(d);
        // Either countdown triggers a redraw, but a running effect takes precedence: its remaining
        // time is shown while it is active, and the cooldown otherwise.
        state.CooldownRemainingSeconds.AsUnitObservable().Merge(state.EffectRemainingSeconds.AsUnitObservable()).Subscribe(_ =>
        {
            var active = state.IsEffectActive.CurrentValue;
            AbilityTimerText!.Color = active ? WorkerConfig!.AbilityActiveTimerColor : WorkerConfig!.AbilityCooldownTimerColor;
            AbilityTimerText.Value = LocalizationService.OnOneLine(active
                ? WorkerTerms.Format(WorkerTerms.ActiveFor, LocalizationService.Time(state.EffectRemainingSeconds.CurrentValue, 2))
                : WorkerTerms.Format(WorkerTerms.ReadyIn, LocalizationService.Time(state.CooldownRemainingSeconds.CurrentValue, 2)));
        }).AddTo(d);
    }

    /// <summary>
    /// A worker unlocked while the item exists: a regular worker arrives in a chest that bursts open; afterwards it is
    /// assigned to the panel's slot on its own when that slot is empty (or, if the panel closes first, when it closes).
    /// </summary>
    private void OnUnlocked()
    {
        // Needed because an unlock alone does not trigger the merged update in Setup, and the item
        // was hidden while locked.
        UpdateItemVisuals();
        var worker = AssignableWorkerModel!;
        // Workers of other rarities just appear in the list, without a chest or an automatic
        // assignment.
        if (worker.Rarity.CurrentValue != WorkerRarity.Regular) return;
        // Keeps the ability secret behind the question mark until the portrait step of the
        // sequence turns this around.
        AbilityPowerText!.SceneObject.SetActive(false);
        AbilityIconImage!.SceneObject.SetActive(false);
        AbilityQuestionmark!.SceneObject.SetActive(true);
        // Waits for a change from open to closed, not for the closed state, so a panel that is
        // already closed does not fire it. It covers a panel closed before the sequence ends.
        _unlockDisposer.Disposable = WorkerManagementPanelVisibleModel!.Visible.Pairwise().Where(p => p.Previous && !p.Current).Take(1)
            .Subscribe(_ => AttemptAutoAssign());
        PlayChestBurst();
    }

    private void PlayChestBurst()
    {
        var worker = AssignableWorkerModel!;
        var clock = HostClock;
        // Switches to the worker's own tab, since the current one might filter the item out and
        // hide the chest.
        WorkerSortingController!.SetSelectedCategory(worker.WorkerAbilityCategory.CurrentValue);
        // Hidden by scale, so the portrait's object stays active and the later step can restore it
        // and punch its size.
        PortraitImage!.SceneObject.Transform.LocalScale = Vector3.Zero;
        ChestClosedImage!.SceneObject.SetActive(true);
        ChestOpenImage!.SceneObject.SetActive(false);
        var steps = new CompositeDisposable();
        // Stored before the timers are added, which cancels the steps of an earlier sequence and
        // ties the new ones to the view.
        _chestDisposer.Disposable = steps;
        // Selects the new worker right away and marks it as seen.
        Focus();
        Observable.Timer(TimeSpan.FromSeconds(ChestBurstOpenInitialDelay), clock).Subscribe(_ =>
        {
            ChestClosedImage.SceneObject.SetActive(false);
            ChestOpenImage.SceneObject.SetActive(true);
            ChestOpenImage.SceneObject.Transform.TweenPunchScale(new Vector3(0.3f, 0.3f, 0), 0.3f);
        }).AddTo(steps);
        // Counted from the start of the sequence, not from the previous step, hence the sum: 0.3 +
        // 0.6 = 0.9 s by default.
        Observable.Timer(TimeSpan.FromSeconds(ChestBurstOpenInitialDelay + ChestBurstOpenPortraitDelay), clock).Subscribe(_ =>
        {
            AbilityQuestionmark!.SceneObject.SetActive(false);
            AbilityPowerText!.SceneObject.SetActive(true);
            AbilityIconImage!.SceneObject.SetActive(true);
            // The chest goes before the portrait returns, so IsChestShown turns false at this step
            // and not at the later assignment attempt.
            HideChest();
            PortraitImage.SceneObject.Transform.LocalScale = Vector3.One;
            PortraitImage.SceneObject.Transform.TweenPunchScale(new Vector3(0.2f, 0.2f, 0), 0.3f);
        }).AddTo(steps);
        Observable.Timer(TimeSpan.FromSeconds(ChestBurstOpenInitialDelay + ChestBurstOpenPortraitDelay + AttemptAutoAssignDelay), clock)
            .Subscribe(_ => AttemptAutoAssign()).AddTo(steps);
    }

    /// <summary>
    /// Reached from the last timer step or from the panel closing, whichever comes first. If both
    /// happen, a worker assigned by the first attempt is stopped by the IsAssigned check in the
    /// second.
    /// </summary>
    private void AttemptAutoAssign()
    {
        // Ends the wait for the panel to close, as this attempt takes its place.
        _unlockDisposer.Disposable = null;
        var worker = AssignableWorkerModel!;
        // An unfinished tutorial blocks the automatic assignment; having no tutorial model counts
        // as no obstacle.
        if (WorkerAssignmentTutorialModel is { IsCompleted: false }) return;
        // Never displaces anyone: the target slot has to be empty, and the worker must not have
        // been assigned in the meantime.
        if (AssignedWorkerSelectionModel!.AssignableWorkerModel.CurrentValue != null || worker.IsAssigned.CurrentValue) return;
        // Selected again because another entry may have been tapped during the sequence, and
        // AssignSelectedWorker acts on whatever is selected.
        AssignableWorkerSelectionController!.SelectWorkerItem(worker, WorkerAbilityStateModel, SelectedAnchor?.Transform);
        AssignableWorkerSelectionController.AssignSelectedWorker();
    }

    private void HideChest()
    {
        ChestClosedImage!.SceneObject.SetActive(false);
        ChestOpenImage!.SceneObject.SetActive(false);
    }

    private void Punch()
    {
        // The content transform is optional; without it the item simply has no punch effect.
        if (ContentTransform == null) return;
        // A punch takes the scale it starts from as the rest it returns to: one started while another runs would leave
        // the item shrunk or grown for good. The running punch is stopped and the item set back to its size first.
        _punch?.Kill();
        ContentTransform.LocalScale = Vector3.One;
        _punch = ContentTransform.TweenPunchScale(new Vector3(0.05f, 0.05f, 0), 0.2f, 4);
    }

    protected override void Localize()
    {
        AbilityQuestionmark!.Value = WorkerTerms.Term(WorkerTerms.QuestionMark);
        RibbonText!.Value = WorkerTerms.Term(WorkerTerms.NewSuperWorkerBadge);
    }

    /// <summary>
    /// The tween is not part of the Disposer, so it is stopped here; otherwise it could keep
    /// scaling the content after the view is gone.
    /// </summary>
    protected override void OnDispose() => _punch?.Kill();
}
