using _Scripts.Core;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>The HUD's shop panel: a title, the sections column and a close button; shown while its panel is open.</summary>
public sealed class ShopPanelView : AbstractView
{
    public Text? Title { get; set; }
    public Button? CloseButton { get; set; }
    public Engine.Transform? SectionsParent { get; set; }
    public ScrollRect? Scroll { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the shop panel has no visible model.");
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            if (v && Scroll != null) Scroll.VerticalNormalizedPosition = 1;
        }).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.Shop();
    }

    protected override void OnDispose() { }
}
