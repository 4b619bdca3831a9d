using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>Shows its scene object while its visible model is visible and hides it otherwise.</summary>
public class VisibleView : AbstractView
{
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? VisibleController { get; set; }

    protected override void Setup()
    {
        if (VisibleModel == null) throw new InvalidOperationException(SceneObject.Name + ": VisibleView has no visible model.");
        VisibleModel.Visible.Subscribe(visible => SceneObject.SetActive(visible)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
