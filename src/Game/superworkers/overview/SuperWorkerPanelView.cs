using _Scripts.Core;
using _Scripts.Services.Localization;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The super-worker screen: its title, the categories of cards in a scrolling list, and the hint where more cards come
/// from. While the upgrade tutorial runs, each opening scrolls the list so that the tutorial's card is in view.
/// Only the categories that reach into the list's window (with a margin of one card) are active, so an open screen
/// costs a frame what a screenful of cards costs, not what all of them would.
/// </summary>
public sealed class SuperWorkerPanelView : AbstractView
{
    public const float ScrollPositionY = 526;

    private readonly List<(Engine.SceneObject Category, float Top, float Bottom)> _categories = new();
    private System.Numerics.Vector2 _culledAt = new(float.NaN, float.NaN);
    private float _listWidth = 1;
    private float _margin;

    public Engine.Transform? ItemsParent { get; set; }
    public Engine.Transform? SuperGemOfferParent { get; set; }
    public RectTransform? ScrollableContent { get; set; }
    public ScrollRect? ScrollRect { get; set; }
    public Text? TitleText { get; set; }
    public Text? GetMoreCardsText { get; set; }
    public Text? GoToShopText { get; set; }
    public Button? CloseButton { get; set; }

    public IVisibleModel? SuperWorkerScreenVisibleModel { get; set; }
    public VisibleController? SuperWorkerPanelController { get; set; }

    /// <summary>Whether the upgrade tutorial runs now; none where it is not built.</summary>
    public Func<bool>? UpgradeTutorialRunning { get; set; }

    protected override void Setup()
    {
        CloseButton?.OnClickAsObservable().Subscribe(_ => SuperWorkerPanelController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        SuperWorkerScreenVisibleModel!.Visible.Pairwise().Where(p => !p.Previous && p.Current && (UpgradeTutorialRunning?.Invoke() ?? false))
            .Subscribe(_ =>
            {
                ScrollableContent!.AnchoredPosition = new(ScrollableContent.AnchoredPosition.X, 0);
                ScrollableContent.AnchoredPosition = new(ScrollableContent.AnchoredPosition.X, ScrollPositionY);
            }).AddTo(Disposer!);
    }

    /// <summary>The categories in the list, each with its top and bottom in list units, and the list's width in those units.</summary>
    public void SetCategories(IEnumerable<(Engine.SceneObject Category, float Top, float Bottom)> categories, float listWidth, float margin)
    {
        _categories.Clear();
        _categories.AddRange(categories);
        _listWidth = listWidth;
        _margin = margin;
        _culledAt = new(float.NaN, float.NaN);
        Cull();
    }

    protected override void LateUpdate()
    {
        if (ScrollableContent != null && ScrollableContent.AnchoredPosition != _culledAt) Cull();
    }

    private void Cull()
    {
        if (ScrollableContent == null || ScrollRect?.Viewport == null || _categories.Count == 0) return;
        _culledAt = ScrollableContent.AnchoredPosition;
        var view = ScrollRect.Viewport.ScreenRect;
        var content = ScrollableContent.ScreenRect;
        var scale = content.Width / _listWidth;
        var margin = _margin * scale;
        foreach (var (category, top, bottom) in _categories)
            category.SetActive(content.Y + bottom * scale >= view.Y - margin && content.Y + top * scale <= view.YMax + margin);
    }

    protected override void Localize()
    {
        TitleText!.Value = SuperWorkerViewTerms.SuperWorkers();
        GetMoreCardsText!.Value = SuperWorkerViewTerms.GetMoreSuperWorkerCards();
        if (GoToShopText != null) GoToShopText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OpenChest);
    }

    protected override void OnDispose() { }
}
