using _Scripts.Core;
using _Scripts.Services.Localization;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The super-worker screen: its title, the categories of cards in a scrolling list, and the hint where more cards come
/// from. While the upgrade tutorial runs, each opening scrolls the list so that the tutorial's card is in view.
/// </summary>
public sealed class SuperWorkerPanelView : AbstractView
{
    public const float ScrollPositionY = 526;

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

    protected override void Localize()
    {
        TitleText!.Value = SuperWorkerViewTerms.SuperWorkers();
        GetMoreCardsText!.Value = SuperWorkerViewTerms.GetMoreSuperWorkerCards();
        if (GoToShopText != null) GoToShopText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OpenChest);
    }

    protected override void OnDispose() { }
}
