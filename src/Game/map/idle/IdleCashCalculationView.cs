using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The HUD's boosted idle cash per minute, shown only while the factory earns some, with a punch when it rises.</summary>
public sealed class IdleCashCalculationView : AbstractView
{
    public const double IdleImprovementThreshold = 1;

    public Text? LabelText { get; set; }
    public Text? AmountText { get; set; }
    public Engine.SceneObject? Parent { get; set; }

    public IdleCashCalculationModel? Model { get; set; }
    public IdleConfig? Config { get; set; }
    public IReadOnlyList<SalesModifierModel> SalesModifierModels { get; set; } = [];

    private double _last;
    private PunchTweener? _punch;
    private bool _setUp;

    /// <summary>Plays when the rate rose by more than <see cref="IdleImprovementThreshold"/> per second.</summary>
    public Observable<Unit> OnImproved => _improved;
    private Subject<Unit> _improved = new();

    protected override void Setup()
    {
        var d = Disposer!;
        // The view is pooled and set up again for the next factory: each set-up gets a signal of its own, since the
        // last one went with the previous factory's disposer.
        _improved = new Subject<Unit>();
        _improved.AddTo(d);
        StopPunch();
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the idle cash display has no model.");
        model.BoostedIdleCashPerSecond.Subscribe(_ => Refresh()).AddTo(d);
        foreach (var modifier in SalesModifierModels) modifier.CurrentTotalFactor.Skip(1).Subscribe(_ => Refresh()).AddTo(d);
        _setUp = true;
    }

    private void Refresh()
    {
        var model = Model;
        if (model == null) return;
        var rate = model.BoostedIdleCashPerSecond.CurrentValue;
        var perMinute = rate * 60;
        if (AmountText != null) AmountText.Value = LocalizationService.CashPerMinute(perMinute);
        Parent?.SetActive(perMinute > 0);
        if (rate - _last > IdleImprovementThreshold)
        {
            _improved.OnNext(Unit.Default);
            if (Config != null)
            {
                StopPunch();
                _punch = Transform.TweenPunchScale(new System.Numerics.Vector3((float)Config.HudPunchScale), (float)Config.HudPunchSeconds);
            }
        }
        _last = rate;
    }

    /// <summary>
    /// Ends a running punch at the resting size. A punch springs back to the scale it started from, so one started
    /// during the last would end that much bigger: with the rate rising every few frames the view grew punch by punch
    /// (and kept it across factories, being pooled) until it lay over the map button beside it.
    /// </summary>
    private void StopPunch()
    {
        _punch?.Kill();
        _punch = null;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    protected override void Localize()
    {
        // The rate is what the factory earns while the player is away (a share of the active income), and says so.
        if (LabelText != null) LabelText.Value = LocalizationService.UpperCase(LocalizationService.GetLocalizedTerm(LocaKeys.IdleCashWhileAway));
        // The first localization of a reused view comes before its set-up: its rise signal is still the last factory's,
        // disposed with it, so the rate waits for the set-up (which shows it at once).
        if (_setUp) Refresh();
    }

    protected override void OnDispose() => _setUp = false;
}
