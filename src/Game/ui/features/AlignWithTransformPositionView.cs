using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Features;

/// <summary>Each time its panel shows, puts the panel at the world position of a target object.</summary>
public sealed class AlignWithTransformPositionView : AbstractView
{
    public IVisibleModel? VisibleModel { get; set; }
    public Engine.Transform? TargetTransform { get; set; }

    protected override void Setup() =>
        VisibleModel?.Visible.Where(v => v).Subscribe(_ => SetPanelPosition()).AddTo(Disposer!);

    public void SetPanelPosition()
    {
        if (TargetTransform != null) Transform.Position = TargetTransform.Position;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
