using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// The warehouse's or the market's own work on its card: its level button opens the level-up panel (or, without
/// one, buys a level), and its warning sign bounces while this building limits the production and the bottleneck
/// indicators are switched on.
/// </summary>
public abstract class AbstractTransportBuildingView : AbstractView
{
    public const float WarningSignScaleBy = 1.2f;
    public const float WarningSignMoveBy = 8f;
    public const float WarningSignTimeSeconds = 0.5f;

    /// <summary>The bottleneck this building's sign stands for.</summary>
    public abstract BottleneckType OwnBottleneck { get; }

    public Button? OpenLevelPanel { get; set; }
    public IVisibleController? LevelPanel { get; set; }

    /// <summary>Buys one level when there is no level-up panel.</summary>
    public Action? BuyOneLevel { get; set; }

    public Image? WarningSign { get; set; }
    public ReadOnlyReactiveProperty<BottleneckType>? ProductionBottleneck { get; set; }

    /// <summary>Whether the bottleneck indicators are on (a debug setting; off in release builds).</summary>
    public bool BottleneckIndicatorsEnabled { get; set; }

    private Sequence? _bounce;

    protected override void Setup()
    {
        var d = Disposer!;
        OpenLevelPanel?.OnClickAsObservable().Subscribe(_ =>
        {
            if (LevelPanel != null) LevelPanel.Open();
            else BuyOneLevel?.Invoke();
        }).AddTo(d);
        if (WarningSign == null) return;
        WarningSign.SceneObject.SetActive(false);
        if (ProductionBottleneck == null) return;
        var sign = WarningSign.SceneObject.Transform;
        _bounce = Tweens.Sequence()
            .Join(sign.TweenScale(WarningSignScaleBy, WarningSignTimeSeconds))
            .Join(sign.TweenLocalMoveY(sign.LocalPosition.Y + WarningSignMoveBy, WarningSignTimeSeconds))
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
        ProductionBottleneck.Subscribe(type => WarningSign.SceneObject.SetActive(type == OwnBottleneck && BottleneckIndicatorsEnabled)).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _bounce?.Rewind();
        _bounce?.Kill();
        _bounce = null;
    }
}
