using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// One running boost in the inventory's running-boosts section: its icon, its factor and its time left; the row shows
/// only while the boost runs. A stored boost entry fills it (<see cref="ForEntry"/>), and so does a boost run by a
/// video (<see cref="ForVideoBoost"/>).
/// </summary>
public sealed class ConsumableBoostActiveItemView : AbstractView
{
    public Image? Icon { get; set; }
    public Text? FactorText { get; set; }
    public Text? TimeText { get; set; }

    public ConsumableBoostType BoostType { get; private set; } = ConsumableBoostType.None;
    public string? IconSprite { get; private set; }
    public ReadOnlyReactiveProperty<bool>? Running { get; private set; }
    public ReadOnlyReactiveProperty<double>? Factor { get; private set; }
    public ReadOnlyReactiveProperty<double>? Remaining { get; private set; }

    public double RemainingSeconds => Remaining?.CurrentValue ?? 0;
    public bool IsBoostActive => Running?.CurrentValue == true;

    /// <summary>Fills the row with a stored boost entry, its icon that of its kind.</summary>
    public void ForEntry(ActiveConsumableBoostModel entry, ConsumableBoostConfig config)
    {
        BoostType = entry.BoostType.CurrentValue;
        IconSprite = BoostType == ConsumableBoostType.None ? null : config.GetBoostIcon(BoostType);
        Running = entry.IsActive;
        Factor = entry.IncomeBoostFactor;
        Remaining = entry.RemainingSeconds;
    }

    /// <summary>Fills the row with a boost a video runs: whether it runs, its factor while it runs and its time left.</summary>
    public void ForVideoBoost(ReadOnlyReactiveProperty<bool> running, ReadOnlyReactiveProperty<double> factor, ReadOnlyReactiveProperty<double> remaining,
        ConsumableBoostConfig config)
    {
        IconSprite = config.VideoBoostIcon;
        Running = running;
        Factor = factor;
        Remaining = remaining;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var running = Running ?? throw new InvalidOperationException(SceneObject.Name + ": the row has no boost.");
        if (Icon != null && IconSprite != null) Icon.WithSprite(IconSprite);
        running.Subscribe(SceneObject.SetActive).AddTo(d);
        Remaining!.Where(_ => running.CurrentValue).Subscribe(_ => UpdateTime()).AddTo(d);
        Factor!.Subscribe(_ => UpdateFactor()).AddTo(d);
    }

    private void UpdateTime()
    {
        if (TimeText != null) TimeText.Value = LocalizationService.TimeWithInlineSprite(RemainingSeconds, 2);
    }

    private void UpdateFactor()
    {
        if (FactorText != null && Factor != null) FactorText.Value = LocalizationService.AmountTimes(Factor.CurrentValue);
    }

    protected override void Localize()
    {
        if (Factor == null) return;
        UpdateFactor();
        UpdateTime();
    }

    protected override void OnDispose() { }
}
