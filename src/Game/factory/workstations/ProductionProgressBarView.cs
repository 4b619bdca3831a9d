using _Scripts.Core;
using _Scripts.Entities.Production;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workstations;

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
    }

    private void OnCycle(double seconds)
    {
        var t = (float)seconds;
        if (_tween is { IsPlaying: true }) _tween.Kill();
        var show = t >= 0.001f;
        Bar!.SceneObject.SetActive(show);
        Progress!.FillAmount = 0;
        if (!show) return;
        _tween = Tweens.To(() => Progress.FillAmount, v => Progress.FillAmount = v, 1f, t).SetEase(Ease.Linear);
        _tween.OnComplete(() => Bar.SceneObject.SetActive(false)).OnKill(() => Bar.SceneObject.SetActive(false));
    }

    protected override void Localize() { }

    protected override void OnDispose() => _tween?.Kill();
}
