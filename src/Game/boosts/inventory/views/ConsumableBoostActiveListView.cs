using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The running boosts above the boost list: while none runs, "inactive" and a hint; while some run, the total
/// factor, the time until the first ends, and the running factors as a sum in the order they end ("= 2x + 5x").
/// </summary>
public sealed class ConsumableBoostActiveListView : AbstractView
{
    public Text? SectionLabel { get; set; }
    public Engine.SceneObject? ActiveGroup { get; set; }
    public Engine.SceneObject? InactiveGroup { get; set; }
    public Text? InactiveLabel { get; set; }
    public Text? HintLabel { get; set; }
    public Text? TotalFactorText { get; set; }
    public Text? TotalTimeText { get; set; }
    public Text? SumText { get; set; }

    public TotalActiveConsumableBoostModel? Total { get; set; }
    public IReadOnlyList<ActiveConsumableBoostModel> Entries { get; set; } = [];

    protected override void Setup()
    {
        var d = Disposer!;
        var total = Total ?? throw new InvalidOperationException(SceneObject.Name + ": the section has no total.");
        total.IsActive.Subscribe(active =>
        {
            ActiveGroup?.SetActive(active);
            InactiveGroup?.SetActive(!active);
            UpdateSum();
        }).AddTo(d);
        total.IncomeBoostFactor.Subscribe(f => { if (TotalFactorText != null) TotalFactorText.Value = LocalizationService.AmountTimes(f); }).AddTo(d);
        total.TimeRemainingSeconds.Subscribe(s =>
        {
            if (TotalTimeText != null) TotalTimeText.Value = LocalizationService.TimeWithInlineSprite(s, 2);
            UpdateSum();
        }).AddTo(d);
    }

    /// <summary>The running factors, first to end first (ties in stored order), written as a sum after "=".</summary>
    public static string Sum(IEnumerable<ActiveConsumableBoostModel> entries) =>
        string.Concat(entries.Where(e => e.IsActive.CurrentValue).OrderBy(e => e.RemainingSeconds.CurrentValue)
            .Select((e, i) => (i == 0 ? "= " : " + ") + LocalizationService.AmountTimes(e.IncomeBoostFactor.CurrentValue)));

    private void UpdateSum()
    {
        if (SumText != null) SumText.Value = Sum(Entries);
    }

    protected override void Localize()
    {
        if (SectionLabel != null) SectionLabel.Value = LocalizationService.ActiveBoost();
        if (InactiveLabel != null) InactiveLabel.Value = LocalizationService.Inactive();
        if (HintLabel != null) HintLabel.Value = LocalizationService.SelectABoost();
        UpdateSum();
    }

    protected override void OnDispose() { }
}
