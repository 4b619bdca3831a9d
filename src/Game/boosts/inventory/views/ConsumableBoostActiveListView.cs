using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The running boosts at the head of the boosts' tab: while none runs, "inactive" and a hint; while some run, the total
/// factor, the time until the first ends, and one row per running boost (icon, factor, time left) in the order they
/// end, each after its sign, so the rows read as the sum behind the total ("= 2x", "+ 5x"). A boost run by a video
/// multiplies that sum and is listed last ("× 2x"). The section takes the height of its rows.
/// </summary>
public sealed class ConsumableBoostActiveListView : AbstractView
{
    public const float HeaderHeight = 70;
    public const float TotalsHeight = 90;
    public const float InactiveHeight = 130;
    public const float RowHeight = 76;
    public const float SignWidth = 70;

    public Text? SectionLabel { get; set; }
    public Engine.SceneObject? ActiveGroup { get; set; }
    public Engine.SceneObject? InactiveGroup { get; set; }
    public Image? Border { get; set; }
    public Text? InactiveLabel { get; set; }
    public Text? HintLabel { get; set; }
    public Text? TotalFactorText { get; set; }
    public Text? TotalTimeText { get; set; }

    /// <summary>Where the rows and their signs lie.</summary>
    public RectTransform? ItemParent { get; set; }

    public TotalActiveConsumableBoostModel? Total { get; set; }

    /// <summary>One row per stored boost entry, in stored order; a boost run by a video comes last.</summary>
    public List<ConsumableBoostActiveItemView> ActiveItemViews { get; } = [];
    public List<ActiveItemsListSeparatorView> ItemSeparatorViews { get; } = [];

    /// <summary>The row of the boost a video runs, if the factory has one.</summary>
    public ConsumableBoostActiveItemView? VideoItemView { get; set; }

    /// <summary>The rows shown, in their order.</summary>
    public IReadOnlyList<ConsumableBoostActiveItemView> ShownItems => _shown;

    public bool IsAnyActive => Total?.IsActive.CurrentValue == true || VideoItemView?.IsBoostActive == true;

    /// <summary>The factor of all running boosts together: the entries' sum, times a video's factor while it runs.</summary>
    public double TotalFactor =>
        (Total?.IsActive.CurrentValue == true ? Total.IncomeBoostFactor.CurrentValue : 1) * (VideoItemView is { IsBoostActive: true, Factor: { } f } ? f.CurrentValue : 1);

    /// <summary>The seconds until the first running boost ends.</summary>
    public double TimeRemaining => _shown.Count == 0 ? 0 : _shown.Min(i => i.RemainingSeconds);

    private readonly List<ConsumableBoostActiveItemView> _shown = [];

    protected override void Setup()
    {
        var d = Disposer!;
        var total = Total ?? throw new InvalidOperationException(SceneObject.Name + ": the section has no total.");
        var changes = ActiveItemViews.Select(i => i.Running!.AsUnitObservable()).Append(total.IsActive.AsUnitObservable());
        Observable.Merge(changes).Subscribe(_ => ResortItems()).AddTo(d);
        // The boost that ends first changed (an extension or an expiry): the order may have changed.
        total.TimeRemainingSeconds.Pairwise().Where(p => p.Current - p.Previous >= 60).Subscribe(_ => ResortItems()).AddTo(d);
        var times = ActiveItemViews.Select(i => i.Remaining!.AsUnitObservable()).Append(total.IncomeBoostFactor.AsUnitObservable());
        Observable.Merge(times).Subscribe(_ => UpdateTotals()).AddTo(d);
        ResortItems();
    }

    /// <summary>The running rows, first to end first (ties in stored order) and a video's last, each after its sign.</summary>
    public void ResortItems()
    {
        _shown.Clear();
        _shown.AddRange(ActiveItemViews.Select((item, index) => (item, index)).Where(x => x.item.IsBoostActive)
            .OrderBy(x => ReferenceEquals(x.item, VideoItemView)).ThenBy(x => x.item.RemainingSeconds).ThenBy(x => x.index).Select(x => x.item));
        foreach (var separator in ItemSeparatorViews) separator.SceneObject.SetActive(false);
        for (var i = 0; i < _shown.Count; i++)
        {
            var item = _shown[i];
            var separator = ItemSeparatorViews[ActiveItemViews.IndexOf(item)];
            separator.SceneObject.SetActive(true);
            separator.Transform.SetSiblingIndex(2 * i);
            item.Transform.SetSiblingIndex(2 * i + 1);
            separator.Refresh(i == 0);
            separator.GetComponent<RectTransform>()!.AnchoredPosition = new(0, -i * RowHeight);
            item.GetComponent<RectTransform>()!.AnchoredPosition = new(SignWidth, -i * RowHeight);
        }
        var active = IsAnyActive;
        ActiveGroup?.SetActive(active);
        InactiveGroup?.SetActive(!active);
        if (Border != null) Border.Enabled = active;
        var rect = GetComponent<RectTransform>();
        if (rect != null) rect.SizeDelta = new(rect.SizeDelta.X, HeaderHeight + (active ? TotalsHeight + _shown.Count * RowHeight : InactiveHeight));
        UpdateTotals();
    }

    private void UpdateTotals()
    {
        if (TotalFactorText != null) TotalFactorText.Value = LocalizationService.AmountTimes(TotalFactor);
        if (TotalTimeText != null) TotalTimeText.Value = LocalizationService.TimeWithInlineSprite(TimeRemaining, 2);
    }

    protected override void Localize()
    {
        if (SectionLabel != null) SectionLabel.Value = LocalizationService.ActiveBoost();
        if (InactiveLabel != null) InactiveLabel.Value = LocalizationService.Inactive();
        if (HintLabel != null) HintLabel.Value = LocalizationService.SelectABoost();
        UpdateTotals();
    }

    protected override void OnDispose() { }
}
