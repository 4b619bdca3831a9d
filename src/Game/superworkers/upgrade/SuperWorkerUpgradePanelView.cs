using _Scripts.Core;
using _Scripts.Entities.Workers;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The worker panel of one worker: portrait, name, stars, rarity and level, the ability with its power, and where the
/// worker works. A super worker's part (its level) shows for super workers; for a regular worker the reroll block
/// (<see cref="WorkerRerollView"/> on the same object) takes its place.
/// </summary>
public sealed class SuperWorkerUpgradePanelView : AbstractView
{
    private readonly SerialDisposable _workerDisposer = new();

    public Image? AvatarImage { get; set; }
    public Image? BannerImage { get; set; }
    public Text? SuperWorkerNameText { get; set; }
    public Text? StarsText { get; set; }
    public Text? RarityAndLevelText { get; set; }
    public Text? ActiveAbilityHeaderText { get; set; }
    public Text? ActiveAbilityDescriptionText { get; set; }
    public Image? ActiveAbilityIcon { get; set; }
    public Text? AssignmentInformationText { get; set; }
    public SceneObject? SuperWorkerInfoContainer { get; set; }
    public Button? CloseButton { get; set; }

    public WorkerSelectionModel? WorkerSelectionModel { get; set; }
    public WorkerBundleController? WorkerBundleController { get; set; }
    public VisibleController? PanelVisibleController { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_workerDisposer);
        var selection = WorkerSelectionModel!;
        selection.WorkerModel.CombineLatest(selection.WorkerAbilityModel, (w, a) => (w, a)).Where(p => p.w != null && p.a != null)
            .Subscribe(p => OnSelectedWorkerChanged(p.w!, p.a!)).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => PanelVisibleController?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    private void OnSelectedWorkerChanged(IWorkerModel worker, IWorkerAbilityModel ability)
    {
        var subscriptions = new CompositeDisposable();
        var bundle = WorkerBundleController!.GetBundle(worker);
        Observable.Merge(worker.WorkerId.AsUnitObservable(), ability.Ability.AsUnitObservable(), ability.AbilityPowerFactor.AsUnitObservable(),
                bundle.LevelMcBundle.Model.Level.AsUnitObservable(), bundle.WorkerAssignmentMcBundle.Model.WorkstationSlot.AsUnitObservable())
            .Subscribe(_ => SetVisuals(worker, ability, bundle)).AddTo(subscriptions);
        _workerDisposer.Disposable = subscriptions;
    }

    private void SetVisuals(IWorkerModel worker, IWorkerAbilityModel ability, WorkerBundle bundle)
    {
        var id = worker.WorkerId.CurrentValue;
        var rarity = worker.Rarity.CurrentValue;
        var regular = rarity == WorkerRarity.Regular;
        AvatarImage!.WithSprite(WorkerVisualsConfigStandin.GetAvatar(id));
        BannerImage!.Color = WorkerVisualsConfigStandin.GetRarityFrameColor(rarity);
        SuperWorkerNameText!.Value = WorkerTerms.WorkerName(id);
        StarsText!.Value = LocalizationService.StarsForRarity(rarity);
        RarityAndLevelText!.Value = regular
            ? LocalizationService.SuperWorkerRarityValue(rarity, true)
            : LocalizationService.SuperWorkerRarityAndLevelAmount(rarity, bundle.LevelMcBundle.Model.Level.CurrentValue);
        ActiveAbilityHeaderText!.Value = WorkerTerms.WorkerCategoryTabTitle(ability.Ability.CurrentValue.GetWorkerAbilityCategory());
        ActiveAbilityDescriptionText!.Value = LocalizationService.WorkerAbilityDescription(ability.Ability.CurrentValue, ability.AbilityPowerFactor.CurrentValue);
        ActiveAbilityIcon!.WithSprite(WorkerVisualsConfigStandin.GetWorkerAbilityIconSprite(ability.Ability.CurrentValue));
        var assignment = bundle.WorkerAssignmentMcBundle.Model;
        AssignmentInformationText!.Value = assignment.IsAssigned.CurrentValue
            ? LocalizationService.CurrentlyAssignedTo(assignment.Factory.CurrentValue, assignment.WorkstationSlot.CurrentValue)
            : "";
        SuperWorkerInfoContainer!.SetActive(!regular);
    }

    protected override void Localize()
    {
        var selection = WorkerSelectionModel!;
        if (selection.WorkerModel.CurrentValue is { } w && selection.WorkerAbilityModel.CurrentValue is { } a) SetVisuals(w, a, WorkerBundleController!.GetBundle(w));
    }

    protected override void OnDispose() { }
}
