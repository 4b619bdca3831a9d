using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// One recipe's row in the research panel: the recipe's picture and name with its level items (Bronze, Silver, Gold on
/// the first line, Jade and Ruby on the second). A row is shown once the recipe has been bought or while it is in
/// research; until the research tutorial is over the first factory shows only the tutorial's recipe. While any research
/// of the district runs, every row carries an overlay naming the recipe in research and its time left.
/// </summary>
public sealed class RecipeUpgradeView : AbstractView
{
    public static readonly Vector2 Size = new(1000, 384);

    /// <summary>
    /// The width of the row's left column, the recipe's picture and name: wide enough for the longest one-word name at the
    /// smallest readable size, so no name is broken inside a word.
    /// </summary>
    public const float NameColumnWidth = 250;

    public Image? BaseResourceFrameImage { get; set; }
    public Image? BaseResourceImage { get; set; }
    public Text? NameText { get; set; }
    public SceneObject? EmptyContainer { get; set; }
    /// <summary>Where the level items' connecting lines are, behind the items.</summary>
    public SceneObject? LinesParentTransform { get; set; }

    /// <summary>The space between neighbouring level items, across and down, which their connecting lines bridge.</summary>
    public static readonly Vector2 ItemGap = new(10, 20);
    public const float LineWidth = 8;
    public Image? OverlayImage { get; set; }
    public Text? ResearchText { get; set; }
    public Text? RemainingTimeText { get; set; }
    public List<RecipeUpgradeItemView> Items { get; } = [];

    public Resource Resource { get; set; }
    public RecipeUpgradeModel? RecipeUpgradeModel { get; set; }
    public RecipeUpgradeConfig? RecipeUpgradeConfig { get; set; }
    public ResourceIconsService? ResourceIconLoaderService { get; set; }
    public OwnershipModel? HasPurchasedOnceOwnershipModel { get; set; }
    public CurrentResearchStatusModel? CurrentResearchStatusModel { get; set; }

    /// <summary>The research tutorial's state (the row's recipe waits for its end in the first factory) and the factory of the row.</summary>
    public Observable<TutorialState>? ResearchTutorialState { get; set; }
    public Factory Factory { get; set; }

    public static RecipeUpgradeView Create(SceneObject parent, Resource resource, float fontSize)
    {
        var root = RectTransform.Create("Research " + resource, parent);
        root.SizeDelta = Size;
        root.SceneObject.AddComponent<LayoutElement>().PreferredHeight = Size.Y;
        var view = root.SceneObject.AddComponent<RecipeUpgradeView>();
        view.Resource = resource;
        view.BaseResourceFrameImage = UiBuilder.CreateImage(root.SceneObject, "Base Frame", new Vector2(150, 150), Color.White, "frame");
        view.BaseResourceFrameImage.Type = ImageType.Sliced;
        view.BaseResourceFrameImage.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + NameColumnWidth / 2, Size.Y / 2 - 110);
        view.BaseResourceImage = UiBuilder.CreateImage(view.BaseResourceFrameImage.SceneObject, "Base Resource", new Vector2(100, 100), Color.White);
        view.BaseResourceImage.RaycastTarget = false;
        view.NameText = UiBuilder.CreateText(root.SceneObject, "Name", "", fontSize, new Vector2(NameColumnWidth - 10, 80), SpriteLibrary.Ink, TextAnchor.UpperCenter);
        view.NameText.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + NameColumnWidth / 2, Size.Y / 2 - 235);
        view.EmptyContainer = RectTransform.Create("Levels", root.SceneObject).SceneObject;
        // The connecting lines run between the items' centres, behind the items.
        view.LinesParentTransform = RectTransform.Create("Lines", view.EmptyContainer).SceneObject;
        var levels = Enum.GetValues<RecipeUpgradeLevel>().Where(l => l != RecipeUpgradeLevel.Base).ToList();
        Vector2 Place(int i) => new(-Size.X / 2 + NameColumnWidth + RecipeUpgradeItemView.Size.X / 2 + i % 3 * (RecipeUpgradeItemView.Size.X + ItemGap.X),
            Size.Y / 2 - 20 - RecipeUpgradeItemView.Size.Y / 2 - i / 3 * (RecipeUpgradeItemView.Size.Y + ItemGap.Y));
        Image Line(SceneObject parent, string name, Vector2 from, Vector2 to)
        {
            var size = new Vector2(MathF.Max(MathF.Abs(to.X - from.X), LineWidth), MathF.Max(MathF.Abs(to.Y - from.Y), LineWidth));
            var line = UiBuilder.CreateImage(parent, name, size, Color.White);
            line.RaycastTarget = false;
            line.RectTransform.AnchoredPosition = (from + to) / 2;
            return line;
        }
        for (var i = 0; i < levels.Count; i++)
        {
            var item = RecipeUpgradeItemView.Create(view.EmptyContainer, levels[i], fontSize);
            var at = Place(i);
            item.GetComponent<RectTransform>()!.AnchoredPosition = at;
            var next = Place(i + 1);
            item.AdjacentLineImage = Line(view.LinesParentTransform, levels[i] + " Line", at, at with { X = at.X + RecipeUpgradeItemView.Size.X + ItemGap.X });
            // Down from the row's last item into the gap, across to the next row's first item and down to it.
            var turn = at.Y - RecipeUpgradeItemView.Size.Y / 2 - ItemGap.Y / 2;
            var down = RectTransform.Create(levels[i] + " New Row Line", view.LinesParentTransform).SceneObject;
            Line(down, "Down", at, at with { Y = turn });
            Line(down, "Across", new Vector2(at.X, turn), new Vector2(next.X, turn));
            Line(down, "Into Row", new Vector2(next.X, turn), next);
            item.NewRowLine = down;
            view.Items.Add(item);
        }

        // In the level items' place, so no upgrade button takes a tap while a research runs.
        var levelsWidth = Size.X - NameColumnWidth;
        view.OverlayImage = UiBuilder.CreateImage(root.SceneObject, "Research Overlay", new Vector2(levelsWidth, Size.Y - 20), new Color(0.15f, 0.17f, 0.22f, 0.85f));
        view.OverlayImage.RectTransform.AnchoredPosition = new Vector2(NameColumnWidth / 2, 0);
        view.ResearchText = UiBuilder.CreateText(view.OverlayImage.SceneObject, "Research Text", "", fontSize + 4, new Vector2(levelsWidth - 40, 90), Color.White, TextAnchor.MiddleCenter);
        view.ResearchText.FontStyle = FontStyle.Bold;
        view.ResearchText.RectTransform.AnchoredPosition = new Vector2(0, 40);
        view.RemainingTimeText = UiBuilder.CreateText(view.OverlayImage.SceneObject, "Remaining Time", "", fontSize + 4, new Vector2(levelsWidth - 40, 60), Color.White, TextAnchor.MiddleCenter);
        view.RemainingTimeText.RectTransform.AnchoredPosition = new Vector2(0, -40);
        view.OverlayImage.SceneObject.SetActive(false);
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = RecipeUpgradeModel ?? throw new InvalidOperationException("The research row has no recipe.");
        ResourceIconLoaderService?.SetSpecificResourceSpriteOnImage(BaseResourceImage!, Resource, RecipeUpgradeLevel.Base);
        model.RecipeUpgradeLevel.Subscribe(level => BaseResourceFrameImage!.Color = level == RecipeUpgradeLevel.Base
            ? RecipeUpgradeConfig!.FrameActive : RecipeUpgradeConfig!.FrameInactive).AddTo(d);
        var bought = HasPurchasedOnceOwnershipModel?.IsPurchased ?? new ReactiveProperty<bool>(true);
        var tutorialAllows = (ResearchTutorialState ?? Observable.Return(TutorialState.AfterTutorial)).Select(state =>
            state == TutorialState.AfterTutorial || Resource == TutorialConstants.RecipeUpgradeTutorialResource
            || Factory != TutorialConstants.RecipeUpgradeTutorialFactory);
        bought.CombineLatest(model.IsUpgrading, tutorialAllows, (b, u, t) => (b || u) && t).Subscribe(shown => SceneObject.SetActive(shown)).AddTo(d);
        if (CurrentResearchStatusModel is { } status)
            Observable.Merge(status.IsResearchInProgress.AsUnitObservable(), status.CurrentResource.AsUnitObservable(), status.TimeRemainingSeconds.AsUnitObservable())
                .Subscribe(_ => RefreshOverlay()).AddTo(d);
    }

    protected override void Localize()
    {
        NameText!.Value = LocalizationService.ResourceSingular(Resource);
        RefreshOverlay();
    }

    private void RefreshOverlay()
    {
        var status = CurrentResearchStatusModel;
        var inProgress = status?.IsResearchInProgress.CurrentValue == true;
        OverlayImage!.SceneObject.SetActive(inProgress);
        // The overlay takes the level items' place while it shows.
        EmptyContainer!.SetActive(!inProgress);
        if (!inProgress || !SceneObject.ActiveSelf) return;
        ResearchText!.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ResearchInProgress, LocalizationService.ResourceSingular(status!.CurrentResource.CurrentValue));
        RemainingTimeText!.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, status.TimeRemainingSeconds.CurrentValue), 4);
    }

    protected override void OnDispose() { }
}
