/*
 * Turns supply and demand per minute into a gauge position, a state with its text and colour, and
 * two value labels. Setup checks the models and subscribes Refresh to the four sources that feed
 * the numbers; Localize writes the fixed labels and refreshes too, because the formatted values
 * also come from the localization service. Refresh computes the figures and hands them to
 * RunGauge, which stores GaugeTarget and State and animates the slider. Labels, gauge and handle
 * are optional and skipped when null, while the models are required.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp;

/// <summary>
/// The gauge that compares what the building's transporters move per minute with what the workstations need
/// (warehouse) or produce (market), with the gain the chosen level-up would bring. The gauge stands at the cube root
/// of supply ÷ demand, capped at its maximum, and names the state: critical, normal (no text) or ideal. From the
/// second workstation on, a note under the numbers says why buying one lowered the supply: each adds to the walk.
/// </summary>
public sealed class TransporterBottleneckView : AbstractView
{
    public const float SliderAnimationDuration = 0.5f;

    /// <summary>
    /// The running slider animation, kept so that a newer refresh or the disposal can stop it; two
    /// live tweens would both write to the same slider.
    /// </summary>
    private Tween? _sliderTween;

    public Text? Title { get; set; }
    public Text? StateText { get; set; }
    public Text? DemandTitle { get; set; }
    public Text? DemandValue { get; set; }
    public Text? SupplyTitle { get; set; }
    public Text? SupplyValue { get; set; }
    public Text? WalkNote { get; set; }
    public Slider? Gauge { get; set; }
    public Image? HandleBackground { get; set; }

    public TransporterConfig? TransporterConfig { get; set; }
    public TransportedPerSecondViewModel? TransportedPerSecondViewModel { get; set; }
    public AllWorkstationsStatsModel? AllWorkstationsStatsModel { get; set; }
    public LevelModel? LevelModel { get; set; }
    public LevelUpInfoCategory LevelUpInfoCategory { get; set; }
    /// <summary>
    /// Read only on the market's side, where the cash formatting calls need it.
    /// </summary>
    public Factory Factory { get; set; }
    public TransporterConfig.TransporterSetting? TransporterSetting { get; set; }
    public MultiLevelUpModel? MultiLevelUpModel { get; set; }
    public SlotsModel? SlotsModel { get; set; }

    /// <summary>Where the gauge is heading (its value once the animation ends) and the state it shows.</summary>
    public double GaugeTarget { get; private set; }
    public BottleneckGauge.GaugeState State { get; private set; }

    protected override void Setup()
    {
        // TransporterConfig and TransporterSetting are not checked here because RunGauge copes
        // without them: it falls back to a default config and leaves the colours alone.
        if (TransportedPerSecondViewModel == null || AllWorkstationsStatsModel == null || LevelModel == null || MultiLevelUpModel == null || SlotsModel == null)
            throw new InvalidOperationException(SceneObject.Name + ": the bottleneck gauge is missing its models.");
        // Selects the stream to listen to, not the final figure: for the warehouse, Refresh still
        // multiplies by the unlocked slots. A Workstation category throws here, before anything is
        // subscribed.
        var demand = LevelUpInfoCategory switch
        {
            LevelUp.LevelUpInfoCategory.Warehouse => AllWorkstationsStatsModel.HighestNeedsPerMinute,
            LevelUp.LevelUpInfoCategory.Market => AllWorkstationsStatsModel.TotalCashProducedPerMinute,
            var other => throw new ArgumentOutOfRangeException(nameof(LevelUpInfoCategory), other, "The gauge serves the warehouse or the market."),
        };
        // The sources carry different value types, so each is reduced to a bare signal and Refresh
        // reads the current values itself. Sources that emit on subscription make Refresh run
        // several times at the start, which is harmless to the result as it recomputes everything.
        // UnlockedSlots is included because it scales the warehouse's demand and decides whether
        // the walk note shows.
        Observable.Merge(MultiLevelUpModel.LevelsToLevelup.AsUnitObservable(), TransportedPerSecondViewModel.TransportedPerSecond.AsUnitObservable(),
                demand.AsUnitObservable(), SlotsModel.UnlockedSlots.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.WorkstationSupply);
        var warehouse = LevelUpInfoCategory == LevelUp.LevelUpInfoCategory.Warehouse;
        if (DemandTitle != null) DemandTitle.Value = LocalizationService.GetLocalizedTerm(warehouse ? LocaKeys.DemandPerMinute : LocaKeys.ProducesPerMinute);
        if (SupplyTitle != null) SupplyTitle.Value = LocalizationService.GetLocalizedTerm(warehouse ? LocaKeys.SupplyPerMinute : LocaKeys.SoldPerMinute);
        if (WalkNote != null) WalkNote.Value = LocalizationService.GetLocalizedTerm(LocaKeys.TransporterWalkNote);
        // The same condition as in Setup, but without throwing: if texts are written before the
        // models are assigned, only the fixed labels are filled and the numbers wait for a later
        // refresh.
        if (TransportedPerSecondViewModel != null && AllWorkstationsStatsModel != null && LevelModel != null && MultiLevelUpModel != null && SlotsModel != null)
            Refresh();
    }

    /// <summary>
    /// Stops an animation still under way, which would otherwise go on writing to the slider after
    /// the view is gone.
    /// </summary>
    protected override void OnDispose() => _sliderTween?.Kill();

    private void Refresh()
    {
        var rate = TransportedPerSecondViewModel!;
        var level = LevelModel!;
        var warehouse = LevelUpInfoCategory == LevelUp.LevelUpInfoCategory.Warehouse;
        // The warehouse is measured as if every unlocked slot needed as much as the neediest
        // workstation: a highest need of 30 per minute with 4 slots gives a demand of 120. The
        // market's total already covers all workstations and is used as it is.
        var demand = warehouse
            ? AllWorkstationsStatsModel!.HighestNeedsPerMinute.CurrentValue * SlotsModel!.UnlockedSlots.CurrentValue
            : AllWorkstationsStatsModel!.TotalCashProducedPerMinute.CurrentValue;
        // The model holds a rate per second, so 2.5 per second becomes 150 per minute, the same
        // unit as the demand.
        var supply = rate.TransportedPerSecond.CurrentValue * 60;
        RunGauge(demand, supply);
        // The trip runs down the whole row, so every workstation bought makes it longer and the supply smaller.
        WalkNote?.SceneObject.SetActive(SlotsModel!.UnlockedSlots.CurrentValue > 1);
        var atMax = level.AtMaxLevel();
        // The gain is the rate at the level after the chosen purchase minus today's supply. At
        // level 10 with 5 levels chosen it reads level 15: 3 per second gives 180, less 150 now,
        // so 30 is shown as the increase. At the maximum level the labels below leave it out.
        var increase = rate.GetValueAtLevel(level.Level.CurrentValue + MultiLevelUpModel!.LevelsToLevelup.CurrentValue) * 60 - supply;
        if (warehouse)
        {
            if (DemandValue != null) DemandValue.Value = LocalizationService.AmountPerMinuteIncrease("", demand, false);
            if (SupplyValue != null)
                SupplyValue.Value = atMax ? LocalizationService.AmountPerMinute(supply) : LocalizationService.AmountPerMinutePlusIncrease(supply, increase);
        }
        else
        {
            if (DemandValue != null) DemandValue.Value = LocalizationService.CashPerMinuteIncrease(Factory, "", demand);
            if (SupplyValue != null)
                SupplyValue.Value = atMax ? LocalizationService.FactoryCashPerMinute(supply, Factory) : LocalizationService.CashPerMinutePlusIncrease(Factory, supply, increase);
        }
    }

    private void RunGauge(double demand, double supply)
    {
        // Without an assigned config the class defaults apply: a maximum of 2 and thresholds of
        // 0.9 and 1.1.
        var config = TransporterConfig ?? new TransporterConfig();
        // The slider's own maximum goes before the config's, so the ratio is capped to the scale
        // that is actually drawn.
        var max = Gauge?.MaxValue ?? (float)config.GaugeMaxValue;
        var r = BottleneckGauge.Ratio(demand, supply, max);
        GaugeTarget = r;
        if (Gauge != null)
        {
            // The old tween is stopped before the slider's value is read, so the new one starts
            // from where the handle stands and does not jump. The value is written without
            // notifying, so the animation does not look like input to the slider's listeners.
            _sliderTween?.Kill();
            var from = Gauge.Value;
            _sliderTween = Tweens.Float(from, (float)r, SliderAnimationDuration, v => Gauge.SetValueWithoutNotify(v)).SetEase(Ease.OutSine);
        }
        // The state comes from the target ratio and not from the moving slider, so text and colour
        // change at once while the handle is still travelling. With the default thresholds a ratio
        // of 1.0 is normal.
        State = BottleneckGauge.GetState(r, config.CriticalThreshold, config.IdealThreshold);
        var setting = TransporterSetting;
        if (StateText != null)
        {
            StateText.SceneObject.SetActive(State != BottleneckGauge.GaugeState.Normal);
            StateText.Value = State switch
            {
                BottleneckGauge.GaugeState.Critical => LocalizationService.GetLocalizedTerm(LocaKeys.CriticalBottleneckState),
                BottleneckGauge.GaugeState.Ideal => LocalizationService.GetLocalizedTerm(LevelUpInfoCategory == LevelUp.LevelUpInfoCategory.Market
                    ? LocaKeys.IdealBottleneckStateMarket : LocaKeys.IdealBottleneckStateWarehouse),
                _ => "",
            };
        }
        // The state, its text and the animation are already set at this point; only the colours
        // depend on the setting.
        if (setting == null) return;
        var color = State switch
        {
            BottleneckGauge.GaugeState.Critical => setting.CriticalBottleneckColor,
            BottleneckGauge.GaugeState.Ideal => setting.IdealBottleneckColor,
            _ => setting.NormalBottleneckColor,
        };
        if (HandleBackground != null) HandleBackground.Color = color;
        // The state reads in its state's colour: a warning in red, a well-supplied line in a green deep enough for the paper.
        if (StateText != null) StateText.Color = State == BottleneckGauge.GaugeState.Ideal ? setting.IdealBottleneckTextColor : color;
    }
}
