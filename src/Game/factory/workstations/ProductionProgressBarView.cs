using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Production;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>The bar above a workstation that fills over each cycle's time and hides when the cycle is over.</summary>
public sealed class ProductionProgressBarView : AbstractView
{
    private Tweener<float>? _tween;

    public ProductionModel? ProductionModel { get; set; }
    public Image? Bar { get; set; }
    public Image? Progress { get; set; }

    protected override void Setup()
    {
        ProductionModel!.CurrentProductionTime.Subscribe(OnCycle).AddTo(Disposer!);
        ProductionModel.OnCycleRescaled.Subscribe(OnRescaled).AddTo(Disposer!);
    }

    /// <summary>The work speed changed mid-cycle: the bar goes on from where it stands over the time now left.</summary>
    private void OnRescaled(double remainingSeconds)
    {
        if (_tween is not { IsPlaying: true }) return;
        var old = _tween;
        _tween = null;
        old.Kill();
        Bar!.SceneObject.SetActive(true);
        Run((float)remainingSeconds);
    }

    private void Run(float seconds)
    {
        var tween = Tweens.To(() => Progress!.FillAmount, v => Progress!.FillAmount = v, 1f, seconds).SetEase(Ease.Linear);
        _tween = tween;
        tween.OnComplete(() => Hide(tween)).OnKill(() => Hide(tween));
    }

    /// <summary>Hides the bar when the tween that ends is still the bar's own (a rescale replaces it without hiding).</summary>
    private void Hide(Tweener<float> tween)
    {
        if (ReferenceEquals(_tween, tween)) Bar!.SceneObject.SetActive(false);
    }

    private void OnCycle(double seconds)
    {
        var t = (float)seconds;
        if (_tween is { IsPlaying: true }) _tween.Kill();
        var show = t >= 0.001f;
        Bar!.SceneObject.SetActive(show);
        Progress!.FillAmount = 0;
        if (!show) return;
        Run(t);
    }

    protected override void Localize() { }

    protected override void OnDispose() => _tween?.Kill();
}
