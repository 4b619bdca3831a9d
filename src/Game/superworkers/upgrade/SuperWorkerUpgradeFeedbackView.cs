using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// The worker panel's feedback: the portrait slides into place each time the panel opens; a level-up, a reroll (a new
/// id) or an ability change punches the panel, bursts its particles out in an arch from the portrait and flashes the
/// spotlight in the rarity's colour twice.
/// </summary>
public sealed class SuperWorkerUpgradeFeedbackView : AbstractView
{
    private readonly SerialDisposable _workerDisposer = new();
    private Tween? _open;
    private Tween? _explosion;
    private Tween? _spotlight;
    private Vector3 _portraitRest;

    public Engine.Transform? PortraitTransform { get; set; }
    public float PortraitStartOffset { get; set; } = 60;
    public float OpenTimeSeconds { get; set; } = 0.3f;
    public Ease Easing { get; set; } = Ease.OutBack;
    public List<Image> LevelUpParticles { get; } = new();
    public float SpreadStrength { get; set; } = 220;
    public float SpreadTimeSeconds { get; set; } = 0.6f;
    public Ease SpreadEase { get; set; } = Ease.OutQuad;
    public Image? SpotLight { get; set; }
    public float SpotLightTimeSeconds { get; set; } = 0.25f;
    public Ease SpotLightEase { get; set; } = Ease.InOutSine;

    public WorkerConfig? WorkerConfig { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public PunchScaleEffectView? UpgradePunchView { get; set; }
    public WorkerSelectionModel? WorkerUpgradeSelectionModel { get; set; }

    /// <summary>How many times the level-up feedback has played.</summary>
    public int FeedbackCount { get; private set; }

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_workerDisposer);
        _portraitRest = PortraitTransform?.LocalPosition ?? Vector3.Zero;
        VisibleModel!.Visible.Where(v => v).Subscribe(_ => PlayOpen()).AddTo(d);
        WorkerUpgradeSelectionModel!.WorkerModel.Where(w => w != null).Subscribe(w => OnCurrentWorkerChanged(w!)).AddTo(d);
        Disposable.Create(() =>
        {
            _open?.Kill();
            _explosion?.Kill();
            _spotlight?.Kill();
        }).AddTo(d);
    }

    private void PlayOpen()
    {
        if (PortraitTransform == null) return;
        _open?.Kill();
        PortraitTransform.LocalPosition = _portraitRest + new Vector3(0, -PortraitStartOffset, 0);
        _open = PortraitTransform.TweenLocalMove(_portraitRest, OpenTimeSeconds).SetEase(Easing);
    }

    private void OnCurrentWorkerChanged(IWorkerModel worker)
    {
        var level = WorkerBundleLevel(worker);
        var subscriptions = new CompositeDisposable();
        Observable.Merge(level.Skip(1).AsUnitObservable(), worker.WorkerId.Skip(1).AsUnitObservable(), worker.Ability.Skip(1).AsUnitObservable())
            .Subscribe(_ => TriggerFeedback()).AddTo(subscriptions);
        _workerDisposer.Disposable = subscriptions;
        ResetParticlesForRarity(worker.Rarity.CurrentValue);
    }

    /// <summary>The worker's level as the panel's selection carries it; a worker without one never levels.</summary>
    public Func<IWorkerModel, Observable<int>>? LevelOf { get; set; }

    private Observable<int> WorkerBundleLevel(IWorkerModel worker) => LevelOf?.Invoke(worker) ?? Observable.Return(0);

    private void ResetParticlesForRarity(WorkerRarity rarity)
    {
        var colour = WorkerConfig!.GetSuperWorkerRarityBannerColor(rarity);
        foreach (var p in LevelUpParticles)
        {
            p.Color = colour.WithAlpha(0);
            p.Transform.LocalPosition = Vector3.Zero;
        }
        _flash = WorkerConfig.GetSuperWorkerSpotlightFlashColor(rarity);
        _bannerColour = colour;
    }

    private Color _flash;
    private Color _bannerColour;

    public void TriggerFeedback()
    {
        FeedbackCount++;
        UpgradePunchView?.RenderPunch();
        _explosion?.Kill();
        var xs = CreateXPositions(LevelUpParticles.Count);
        var ys = CreateYPositions(LevelUpParticles.Count);
        var sequence = Tweens.Sequence();
        for (var i = 0; i < LevelUpParticles.Count; i++)
        {
            var p = LevelUpParticles[i];
            p.Transform.LocalPosition = Vector3.Zero;
            // Drawn over the banner of the same colour, the particles take the flash colour to be seen.
            p.Color = _flash.WithAlpha(1);
            var direction = new Vector2(xs[i], ys[i]);
            direction = direction.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
            sequence.Join(p.Transform.TweenLocalMove(new Vector3(direction * SpreadStrength, 0), SpreadTimeSeconds).SetEase(SpreadEase));
            sequence.Join(p.TweenFade(0, SpreadTimeSeconds));
        }
        _explosion = sequence;
        if (SpotLight != null)
        {
            _spotlight?.Kill();
            SpotLight.Color = _bannerColour.WithAlpha(0);
            _spotlight = SpotLight.TweenColor(_flash, SpotLightTimeSeconds).SetEase(SpotLightEase).SetLoops(2, LoopType.Yoyo);
        }
    }

    /// <summary>The particles' x directions, evenly from −1 to 1.</summary>
    public static float[] CreateXPositions(int n)
    {
        var xs = new float[n];
        for (var i = 0; i < n - 1; i++) xs[i] = -1f + i * 2f / (n - 1);
        if (n > 0) xs[n - 1] = 1f;
        return xs;
    }

    /// <summary>The particles' y directions, an arch rising to the middle: up in steps, 1 in the middle for an odd count, down again.</summary>
    public static float[] CreateYPositions(int n)
    {
        var half = n / 2;
        var rising = Enumerable.Range(0, half).Select(i => n > 1 ? i * 2f / (n - 1) : 0f).ToList();
        var ys = new List<float>(rising);
        if (n % 2 == 1) ys.Add(1f);
        ys.AddRange(Enumerable.Reverse(rising));
        return ys.ToArray();
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
