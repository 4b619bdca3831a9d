using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// One category of the super-worker screen: a headline (the district's, or the rarity's for the legendary and epic
/// ones), how many of its super workers are unlocked, and its cards in rows under <see cref="ItemsParent"/>.
/// </summary>
public sealed class SuperWorkerCategoryView : AbstractView
{
    public Engine.Transform? ItemsParent { get; set; }
    public Text? TitleText { get; set; }
    public Text? SuperWorkerCount { get; set; }

    public IReadOnlyList<IWorkerModel> SuperWorkerModels { get; set; } = [];

    /// <summary>
    /// The rarity of a legendary or epic category: it is headed by its rarity whatever district its workers carry (the
    /// roster gives some of them the first district), and also while it is empty.
    /// </summary>
    public WorkerRarity? SpecialRarity { get; set; }

    public District District => SuperWorkerModels.Count > 0 ? SuperWorkerModels[0].District.CurrentValue : 0;
    public bool CanShowDistrict => SpecialRarity == null && SuperWorkerModels.Count > 0 && Enum.IsDefined(District);
    public WorkerRarity GetRarity() => SpecialRarity ?? (SuperWorkerModels.Count > 0 ? SuperWorkerModels[0].Rarity.CurrentValue : WorkerRarity.Common);

    public (int Unlocked, int Total) GetUnlockedSuperWorkersTuple() => (SuperWorkerModels.Count(m => m.IsUnlocked.CurrentValue), SuperWorkerModels.Count);

    protected override void Setup()
    {
        if (SuperWorkerModels.Count == 0) return;
        Observable.Merge(SuperWorkerModels.Select(m => m.IsUnlocked.AsUnitObservable())).Subscribe(_ => UpdateSuperWorkerCount()).AddTo(Disposer!);
    }

    private void UpdateSuperWorkerCount()
    {
        var (unlocked, total) = GetUnlockedSuperWorkersTuple();
        SuperWorkerCount!.Value = LocalizationService.XOutOfY(unlocked, total);
    }

    protected override void Localize()
    {
        UpdateSuperWorkerCount();
        TitleText!.Value = CanShowDistrict ? LocalizationService.FactorySuperWorkersHeadline(District) : SuperWorkerViewTerms.SuperWorkersHeadlineByRarity(GetRarity());
    }

    protected override void OnDispose() { }
}
