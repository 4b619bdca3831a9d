using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Features;

/// <summary>Each time its panel shows, puts the panel at the camera's height (world x and z zero).</summary>
public sealed class AlignWithCameraPositionView : AbstractView
{
    public IVisibleModel? VisibleModel { get; set; }
    public Engine.Rendering.Camera? Camera { get; set; }

    protected override void Setup() =>
        VisibleModel?.Visible.Where(v => v).Subscribe(_ => SetPanelPosition()).AddTo(Disposer!);

    public void SetPanelPosition()
    {
        if (Camera == null) return;
        Transform.Position = new Vector3(0, Camera.Transform.Position.Y, 0);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
