/*
 * Merges changes of the total boost model's activity, factor and remaining time into one
 * frame-throttled stream that ends in UpdateTexts, which rereads all three values and is also
 * called directly by Setup and Localize.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Battery;

/// <summary>The running boosts on the HUD's cash display: the sales factor and the time left, shown only while a boost runs, refreshed at most once a frame.</summary>
public sealed class TotalActiveConsumableBoostHudView : AbstractView
{
    public Text? FactorText { get; set; }
    public Text? TimeLeftText { get; set; }
    public TotalActiveConsumableBoostModel? Model { get; set; }
    public FrameProvider? Frames { get; set; }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": no total boost model.");
        // A boost's start can change all three values in one frame; the throttle passes only the
        // last signal, so the texts are written once.
        Observable.Merge(model.IsActive.AsUnitObservable(), model.IncomeBoostFactor.AsUnitObservable(), model.TimeRemainingSeconds.AsUnitObservable())
            .ThrottleLastFrame(1, Frames ?? HostFrames).Subscribe(_ => UpdateTexts()).AddTo(Disposer!);
        // The throttled stream delivers only at a frame tick, so this call fills the texts at
        // once.
        UpdateTexts();
    }

    public void UpdateTexts()
    {
        if (Model == null) return;
        var active = Model.IsActive.CurrentValue;
        FactorText?.SceneObject.SetActive(active);
        TimeLeftText?.SceneObject.SetActive(active);
        if (FactorText != null) FactorText.Value = LocalizationService.SaleBoost(Model.IncomeBoostFactor.CurrentValue);
        if (TimeLeftText != null) TimeLeftText.Value = LocalizationService.OnOneLine(LocalizationService.Time(Model.TimeRemainingSeconds.CurrentValue, 2));
    }

    protected override void Localize() => UpdateTexts();

    protected override void OnDispose() { }
}
