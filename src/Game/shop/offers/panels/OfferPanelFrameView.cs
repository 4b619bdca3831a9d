using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>The frame an offer opens in outside the shop: a dimmed screen, the offer's content and a close button; shown while its panel is visible.</summary>
public sealed class OfferPanelFrameView : AbstractView
{
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public Button? CloseButton { get; set; }
    public SceneObject? ContentParent { get; set; }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer frame has no visible model.");
        visible.Visible.Subscribe(SceneObject.SetActive).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    /// <summary>Back in its pool the frame is no offer's any more.</summary>
    protected override void OnDispose() => SceneObject.Name = OfferPanelFrameTemplates.PooledName;
}
