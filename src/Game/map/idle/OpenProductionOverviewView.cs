using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The HUD's bottleneck button: finds the bottleneck now and opens the production overview; the exclamation mark shows while there is one.</summary>
public sealed class OpenProductionOverviewView : AbstractView
{
    public Button? OpenButton { get; set; }
    public SceneObject? ExclamationMark { get; set; }

    public ProductionBottleneckModel? Model { get; set; }
    public ProductionBottleneckController? Controller { get; set; }
    public VisibleController? Panel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        OpenButton?.OnClickAsObservable().Subscribe(_ =>
        {
            Controller?.UpdateBottleneckCalculation();
            Panel?.Open();
        }).AddTo(d);
        Model?.BottleneckType.Subscribe(t => ExclamationMark?.SetActive(t != BottleneckType.None)).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
