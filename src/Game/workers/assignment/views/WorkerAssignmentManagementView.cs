/*
 * Connects the panel's title, hire button and close button to their models and controllers. Setup
 * subscribes to the target slot, to each worker's unlock flag and to the hiring cost ladder; a
 * change in the last two leads to RefreshHireButton, which derives the whole look of the button
 * from current values. Hiring itself is left to WorkerHiringController, and the view sees its
 * result through those same subscriptions.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Hiring;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>The assignment panel's frame: its title (the workstation) and the button that hires a random regular worker.</summary>
public sealed class WorkerAssignmentManagementView : AbstractView
{
    public Transform? AssignableWorkersParent { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public Transform? AssignedWorkerParent { get; set; }
    public Button? HireRandomWorkerButton { get; set; }
    public Transform? HireRandomWorkerButtonTutorialParent { get; set; }
    public Button? CloseButton { get; set; }
    public Text? TitleText { get; set; }
    public Text? HireRandomWorkerButtonText { get; set; }
    public Text? HireRandomWorkerCostButtonText { get; set; }
    /// <summary>The dark pill the price stands on; shown with the price.</summary>
    public SceneObject? HireRandomWorkerCostPlate { get; set; }
    public Text? HireRandomWorkerButtonMaxText { get; set; }

    public WorkerAssignmentManagementModel? WorkerAssignmentManagementModel { get; set; }
    public VisibleController? PanelVisibleController { get; set; }
    public WorkerHiringController? WorkerHiringController { get; set; }
    public ICostLadderModel? WorkerHiringCostLadderModel { get; set; }
    public Factory Factory { get; set; }
    /// <summary>
    /// Must be filled before Setup, which walks the list once to subscribe to the unlock flags; a
    /// list set later would count in HasHiredAllWorkers but would not trigger refreshes.
    /// </summary>
    public IReadOnlyList<IWorkerModel> WorkerModels { get; set; } = [];
    public PopUpBannerController? PopUpBannerController { get; set; }

    /// <summary>
    /// Worked out anew on each read. An empty list gives true, so with no workers the button shows
    /// its max text.
    /// </summary>
    public bool HasHiredAllWorkers => WorkerModels.All(m => m.IsUnlocked.CurrentValue);

    protected override void Setup()
    {
        var d = Disposer!;
        WorkerAssignmentManagementModel!.AssignmentTargetSlot.Subscribe(slot => TitleText!.Value = WorkerTerms.Format(WorkerTerms.WorkstationX, slot)).AddTo(d);
        HireRandomWorkerButton!.OnClickAsObservable().Subscribe(_ => WorkerHiringController!.HireRandomWorker()).AddTo(d);
        // The button is disabled when everyone is hired or when cash is short. Filtering out the
        // first case leaves cash as the reason, so the banner fits.
        HireRandomWorkerButton.NotInteractableClick.Where(_ => !HasHiredAllWorkers)
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(WorkerTerms.Term(WorkerTerms.NeedMoreCash))).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => PanelVisibleController?.Close(CloseSource.UiInteraction)).AddTo(d);
        var ladder = WorkerHiringCostLadderModel!;
        // Merges every unlock flag with cost and affordability into one trigger. The two ladder
        // sources are there even when the worker list is empty, and their replayed values make
        // sure the button is painted during Setup.
        WorkerModels.Select(m => m.IsUnlocked.AsUnitObservable()).Append(ladder.Cost.AsUnitObservable()).Append(ladder.CanAfford.AsUnitObservable())
            .Merge().Subscribe(_ => RefreshHireButton()).AddTo(d);
    }

    /// <summary>
    /// Recomputes everything from current values, so it does not matter which source fired or in
    /// what order. For example, with one worker still locked and too little cash, the button is
    /// disabled, the price shows in the warning colour and the max text is hidden; once that worker
    /// is unlocked, the price and its plate give way to the max text.
    /// </summary>
    private void RefreshHireButton()
    {
        var ladder = WorkerHiringCostLadderModel!;
        var all = HasHiredAllWorkers;
        var canAfford = ladder.CanAfford.CurrentValue;
        HireRandomWorkerButton!.Interactable = !all && canAfford;
        // With everyone hired, a lack of cash no longer matters, so the warning colour is kept for
        // the case where a hire is still possible.
        HireRandomWorkerCostButtonText!.Color = all || canAfford ? Color.White : WorkerConfig!.NeedMoreCashFontColor;
        HireRandomWorkerButtonText!.SceneObject.SetActive(!all);
        HireRandomWorkerCostButtonText.SceneObject.SetActive(!all);
        HireRandomWorkerCostPlate?.SetActive(!all);
        HireRandomWorkerButtonMaxText!.SceneObject.SetActive(all);
        HireRandomWorkerCostButtonText.Value = LocalizationService.CashAmount(Factory, ladder.Cost.CurrentValue, false);
    }

    protected override void Localize()
    {
        HireRandomWorkerButtonText!.Value = WorkerTerms.Term(WorkerTerms.HireWorker);
        HireRandomWorkerButtonMaxText!.Value = WorkerTerms.Term(WorkerTerms.MaxLevel);
    }

    protected override void OnDispose() { }
}
