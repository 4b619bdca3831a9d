/*
 * Shows what using the chosen amount of one boost kind would do, recomputed whenever the panel
 * opens, the kind or amount changes, or the texts are localized. All these paths end in
 * UpdateBoost, which reads the models afresh and keeps no state of its own, then hands factor and
 * total duration to the stacking text. The view itself uses up nothing: it refreshes the buttons
 * of the strip and closes the panel.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The boost use panel: the kind's icon and factor, the time the chosen amount runs, what it does, and, while a boost
/// runs, whether it lengthens a running boost of exactly its factor or raises the total from T to T + F.
/// </summary>
public sealed class ConsumableBoostConsumptionView : AbstractView
{
    public Text? Title { get; set; }
    public Image? Icon { get; set; }
    public Text? FactorText { get; set; }
    public Text? DurationText { get; set; }
    public Text? EffectText { get; set; }
    public Text? StackingText { get; set; }
    public ItemConsumptionView? Strip { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public ConsumableBoostConsumptionModel? Model { get; set; }
    public IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? BoostItemModels { get; set; }
    public TotalActiveConsumableBoostModel? Total { get; set; }
    public IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostModel>? ActiveConsumableBoostModels { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public Button? CloseButton { get; set; }

    public ConsumableBoostType BoostType => Model?.CurrentBoostType.CurrentValue ?? ConsumableBoostType.None;
    public bool IsBoostTypeValid => BoostType != ConsumableBoostType.None;

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no model.");
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.");
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            // Repaints on opening, since the kind and amount may be the same as last time and then
            // send no change of their own.
            if (v) UpdateBoost();
        }).AddTo(d);
        // Both properties replay their current value on subscribing, so this also paints during
        // Setup if a kind is already chosen.
        model.CurrentBoostType.AsUnitObservable().Merge(model.AmountToConsume.AsUnitObservable()).Subscribe(_ => UpdateBoost()).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    public void UpdateBoost()
    {
        // Without a chosen kind there is no entry to look up, so the panel keeps its previous
        // content.
        if (!IsBoostTypeValid || BoostItemModels == null || Model == null) return;
        var boost = BoostItemModels[BoostType];
        var f = boost.BoostFactor.CurrentValue;
        // Duration grows with the amount while the factor does not: three boosts of 600 seconds at
        // factor 2 read as 1800 seconds at factor 2.
        var seconds = boost.BoostDurationInSeconds.CurrentValue * Model.AmountToConsume.CurrentValue;
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(f);
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSprite(seconds, 2);
        if (EffectText != null) EffectText.Value = LocalizationService.UseBoostDescription(f, seconds);
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetBoostIcon(BoostType));
        Strip?.UpdateButtons();
        UpdateBoostStackingDescription(f, seconds);
    }

    private void UpdateBoostStackingDescription(double f, double seconds)
    {
        if (StackingText == null) return;
        // A missing total counts as nothing running, which hides the line and makes the
        // null-forgiving access to Total below valid.
        var running = Total?.IsActive.CurrentValue == true;
        StackingText.SceneObject.SetActive(running);
        if (!running) return;
        // The match on factor is exact and looks at active entries only. With a factor 2 boost
        // running and a total of 2, using another factor 2 reads as a longer duration, while using
        // factor 5 reads as a rise from 2 to 7. Without entries the rise is shown.
        StackingText.Value = StackingDescription(f, seconds, Total!.IncomeBoostFactor.CurrentValue, ActiveConsumableBoostModels?.Values ?? []);
    }

    /// <summary>What using a boost of factor <paramref name="f"/> will do: lengthen a running boost of exactly that factor, or raise the total.</summary>
    public static string StackingDescription(double f, double seconds, double total, IEnumerable<ActiveConsumableBoostModel> entries) =>
        entries.Any(e => e.IsActive.CurrentValue && e.IncomeBoostFactor.CurrentValue.Equals(f))
            ? LocalizationService.ExtendBoostDurationBy(f, seconds)
            : LocalizationService.IncreaseBoostFactorBy(total, total + f);

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.ConfirmUse();
        // The factor, duration and effect texts are built by the localization service too, so they
        // are rebuilt along with the title.
        UpdateBoost();
    }

    protected override void OnDispose() { }
}
