using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>
/// The panel that tells the player super cash is missing. Its button closes it and opens the shop (in this scene, or
/// through a scene switch); its close button returns to the panel it was opened from.
/// </summary>
public sealed class NeedMoreSupercashView : AbstractView
{
    public Button? OpenShopButton { get; set; }
    public Button? CloseButton { get; set; }
    public ReturnablePanelController? PanelController { get; set; }
    public Action? OpenShop { get; set; }

    protected override void Setup()
    {
        var panel = PanelController ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no controller.");
        OpenShopButton?.OnClickAsObservable().Subscribe(_ =>
        {
            panel.CloseAndReturn();
            OpenShop?.Invoke();
        }).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => panel.CloseAndReturn()).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
