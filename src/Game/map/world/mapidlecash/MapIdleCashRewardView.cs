/*
 * Shows a collection's result and plays its cash particles, driven by the reward model. A new
 * total refreshes the texts and starts a one-step timer, whose end makes ShootParticles schedule
 * one Shoot per district. The first timer and the scheduled shots share one serial slot, so a
 * newer total cancels whatever is still pending. The model must be assigned before Setup, which
 * throws without it.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// The pop-up that shows what a map idle-cash collection paid: the district's amount and "Collected", or the
/// all-districts line. Each new total shows at once; a step later the cash flies in steps from the amount to the
/// district's counter (for all districts the counters' amounts are already shown, so nothing is buffered). A tap closes it.
/// </summary>
public sealed class MapIdleCashRewardView : AbstractView
{
    private readonly List<(District District, double Amount)> _queuedParticlesForDistrict = new();
    /// <summary>
    /// Owned by the view's disposer through Setup, so disposing the view also stops a sequence
    /// halfway.
    /// </summary>
    private readonly SerialDisposable _sequence = new();

    public const double CashAmountForCollectAllDistricts = 0;

    public Text? RewardedIdleCashText { get; set; }
    public Text? CollectedText { get; set; }
    public Button? CloseButton { get; set; }

    public MapIdleCashRewardModel? MapIdleCashRewardModel { get; set; }
    public IReadOnlyDictionary<District, CurrencyBufferController> DistrictCashCurrencyBufferControllers { get; set; } = new Dictionary<District, CurrencyBufferController>();
    public IReadOnlyDictionary<District, RectTransform> DistrictCashParticleTargets { get; set; } = new Dictionary<District, RectTransform>();
    public IVisibleController? VisibleController { get; set; }
    public MapIdleCashPanelConfig? Config { get; set; }
    public TimeProvider? Clock { get; set; }

    protected override void Setup()
    {
        var model = MapIdleCashRewardModel ?? throw new InvalidOperationException(SceneObject.Name + ": the reward pop-up has no model.");
        _sequence.AddTo(Disposer!);
        // Subscribing delivers the current value at once; Skip(1) drops it, so only totals set
        // after Setup start the sequence.
        model.TotalRewardedIdleCashToCollect.Skip(1).Subscribe(_ =>
        {
            RefreshTexts();
            _sequence.Disposable = Observable.Timer(Step, Clock ?? TimeProvider.System).Subscribe(_ => ShootParticles());
        }).AddTo(Disposer!);
        // The flag can change after the total, so the texts are written again; this does not
        // restart the particle sequence.
        model.IsCollectingFromAllDistrict.Skip(1).Subscribe(_ => RefreshTexts()).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    /// <summary>
    /// Without a config a step lasts 0.5 s: a total set at 0 s queues the shots at 0.5 s, the first
    /// district flies at 1 s and the second at 1.5 s.
    /// </summary>
    private TimeSpan Step => TimeSpan.FromSeconds(Config?.RewardStepSeconds ?? 0.5);

    private void RefreshTexts()
    {
        // Localize also comes through here, and without a model it leaves the texts alone.
        if (MapIdleCashRewardModel is not { } model) return;
        var all = model.IsCollectingFromAllDistrict.CurrentValue;
        if (RewardedIdleCashText != null)
            RewardedIdleCashText.Value = all ? MapIdleCashTexts.CollectedForAllDistricts()
                : MapIdleCashTexts.Cash(model.CurrentDistrict.CurrentValue, model.TotalRewardedIdleCashToCollect.CurrentValue);
        if (CollectedText != null) CollectedText.Value = all ? "" : MapIdleCashTexts.Collected();
    }

    /// <summary>Queues the districts to fly to, then one step, then each district's particles followed by a step.</summary>
    private void ShootParticles()
    {
        var model = MapIdleCashRewardModel!;
        _queuedParticlesForDistrict.Clear();
        if (model.IsCollectingFromAllDistrict.CurrentValue)
            foreach (var district in DistrictCashCurrencyBufferControllers.Keys) _queuedParticlesForDistrict.Add((district, CashAmountForCollectAllDistricts));
        else
            _queuedParticlesForDistrict.Add((model.CurrentDistrict.CurrentValue, model.TotalRewardedIdleCashToCollect.CurrentValue));
        // Keeps the first entry per district and copies the list, so the shared field can be
        // cleared while the timers use their own data.
        var queue = _queuedParticlesForDistrict.DistinctBy(q => q.District).ToList();
        _queuedParticlesForDistrict.Clear();
        // Read once here and captured by the timers, so a later change of the flag does not alter
        // shots already scheduled.
        var all = model.IsCollectingFromAllDistrict.CurrentValue;
        var steps = new CompositeDisposable();
        for (var i = 0; i < queue.Count; i++)
        {
            var (district, amount) = queue[i];
            // The delay counts from now and not from the previous shot, hence i + 1: the steps add
            // up and the first district also waits one.
            Observable.Timer(Step * (i + 1), Clock ?? TimeProvider.System).Subscribe(_ => Shoot(district, amount, all)).AddTo(steps);
        }
        // Replaces the timer that has just fired with the whole group of shots, which the next
        // total then cancels together.
        _sequence.Disposable = steps;
    }

    private void Shoot(District district, double amount, bool all)
    {
        // A district without a buffer controller, or a missing text or config, skips only this
        // shot; the other timers still run.
        if (!DistrictCashCurrencyBufferControllers.TryGetValue(district, out var buffer) || RewardedIdleCashText == null || Config == null) return;
        var from = Centre(RewardedIdleCashText.RectTransform);
        var count = all ? Config.ParticleAmountCollectAll : Config.ParticleAmountCollectDistrict;
        // The particles get the district's counter as target only for a single district that has
        // one registered; otherwise the amount text itself is passed as target.
        if (!all && DistrictCashParticleTargets.TryGetValue(district, out var target)) buffer.UpdateBufferAndParticles(amount, from, target, count);
        else buffer.UpdateBufferAndParticles(amount, from, RewardedIdleCashText.RectTransform, count);
    }

    private static Vector2 Centre(RectTransform rect)
    {
        // Half the size is added to the rectangle's corner: X 100 with width 40 gives 120.
        var r = rect.ScreenRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    protected override void Localize() => RefreshTexts();

    protected override void OnDispose() { }
}
