using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>The VIP offer pop-up: shown while its panel is open, its close button closes it; its container holds an offer entry.</summary>
public sealed class VipOfferPopUpView : AbstractView
{
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public Button? CloseButton { get; set; }
    public Engine.Transform? ContainerRoot { get; set; }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-up has no visible model.");
        visible.Visible.Subscribe(SceneObject.SetActive).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
