/*
 * Shows one factory of the district, with a progress bar that appears while one of its own recipes
 * is under research. Create lays out the object tree with blank texts; the owner then assigns the
 * dependencies, and Setup sets the pictures and subscribes. The status model describes the
 * district's single research, so an item also hears of research in other factories and uses
 * IsResearchRunningHere to tell them apart. Changes of running state, duration or resource go
 * through ResetBar, which ends in UpdateTimeRemaining; ticks go straight to the latter.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// One factory of the district research screen, shown only while the factory is owned: its picture and import, its
/// name, the progress of a research running in it, the "Open" button for its research panel and a tile per recipe
/// (<see cref="ResourceItemsLayoutParent"/>). Neighbouring factories alternate background colours.
/// </summary>
public sealed class DistrictResearchFactoryItemView : AbstractView
{
    /// <summary>
    /// Create measures its positions from the edges of this size, so changing it moves the picture,
    /// name, bar, button and badge along with the borders.
    /// </summary>
    public static readonly Vector2 Size = new(1000, 300);
    public const string OpenButtonName = "Open Button";

    public Image? BackgroundImage { get; set; }
    public Image? FactoryIcon { get; set; }
    public Image? FactoryImportIcon { get; set; }
    public Text? FactoryNameText { get; set; }
    public SceneObject? ResearchProgressParent { get; set; }
    public Slider? ResearchProgressSlider { get; set; }
    public Text? RemainingTimeText { get; set; }
    public Button? OpenButton { get; set; }
    public Text? OpenButtonLabel { get; set; }
    public SceneObject? ResourceItemsLayoutParent { get; set; }

    public Factory Factory { get; set; }
    public Resource ImportResource { get; set; }
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }
    /// <summary>
    /// Required: Setup reads it without a null check to colour the background.
    /// </summary>
    public RecipeUpgradeConfig? RecipeUpgradeConfig { get; set; }
    public CurrentResearchStatusModel? CurrentResearchStatusModel { get; set; }
    public ResourceIconsService? ResourceIconsService { get; set; }
    /// <summary>
    /// When this is null, Setup makes no ownership subscription and the item stays as visible as it
    /// was created.
    /// </summary>
    public IOwnershipModel? FactoryOwnershipModel { get; set; }

    /// <summary>The factory a recipe belongs to, so a research is shown on its own factory's item only.</summary>
    public Func<Resource, Factory>? FactoryOfResource { get; set; }

    /// <summary>Opens this factory's research panel.</summary>
    public Action? OpenResearchPanel { get; set; }

    /// <summary>The district's-best badge over the factory's picture; set up by the scene once the district's best factory is known.</summary>
    public BestFactoryInDistrictView? BestBadge { get; set; }

    public static DistrictResearchFactoryItemView Create(SceneObject parent, Factory factory, float fontSize)
    {
        var background = UiBuilder.CreateImage(parent, "Factory " + (int)factory, Size, Color.White, "panel");
        background.Type = ImageType.Sliced;
        background.SceneObject.AddComponent<LayoutElement>().PreferredHeight = Size.Y;
        var o = background.SceneObject;
        var view = o.AddComponent<DistrictResearchFactoryItemView>();
        view.BackgroundImage = background;
        view.Factory = factory;
        view.FactoryIcon = UiBuilder.CreateImage(o, "Factory Icon", new Vector2(130, 130), Color.White);
        view.FactoryIcon.RaycastTarget = false;
        // The centre lies at (-405, 55), so the 130 wide picture leaves 30 free at the left and
        // top edges.
        view.FactoryIcon.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + 95, Size.Y / 2 - 95);
        view.FactoryImportIcon = UiBuilder.CreateImage(view.FactoryIcon.SceneObject, "Import Icon", new Vector2(56, 56), Color.White);
        view.FactoryImportIcon.RaycastTarget = false;
        // Measured from the centre of the factory picture, its parent: 50 + 28 = 78 reaches 13
        // beyond the picture's half width of 65, at the lower right corner.
        view.FactoryImportIcon.RectTransform.AnchoredPosition = new Vector2(50, -50);
        view.FactoryNameText = UiBuilder.CreateText(o, "Factory Name", "", fontSize + 8, new Vector2(520, 60), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.FactoryNameText.FontStyle = FontStyle.Bold;
        // 200 is where the text starts and 260 is half its width, as the position is that of its
        // centre. The name spans x -300 to 220 and ends before the button, which begins at 255.
        view.FactoryNameText.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + 200 + 260, Size.Y / 2 - 60);
        // The bar and the time left on one line under the name, clear of the picture and of the button.
        var progress = RectTransform.Create("Research Progress", o);
        progress.SizeDelta = new Vector2(500, 44);
        // Same rule as for the name, with 250 as half of 500, so both start at x = -300. Inside
        // this parent the bar spans -250 to 50 and the time 70 to 250, which leaves 20 between
        // them.
        progress.AnchoredPosition = new Vector2(-Size.X / 2 + 200 + 250, Size.Y / 2 - 122);
        view.ResearchProgressParent = progress.SceneObject;
        view.ResearchProgressSlider = UiBuilder.CreateSlider(progress.SceneObject, "Progress", new Vector2(300, 26), SpriteLibrary.Green);
        view.ResearchProgressSlider.Interactable = false;
        view.ResearchProgressSlider.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-100, 0);
        view.RemainingTimeText = UiBuilder.CreateText(progress.SceneObject, "Remaining Time", "", fontSize, new Vector2(180, 44), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.RemainingTimeText.RectTransform.AnchoredPosition = new Vector2(160, 0);
        view.OpenButton = UiBuilder.CreateButton(o, OpenButtonName, "", new Vector2(220, 96), "ButtonPurple", fontSize + 4);
        view.OpenButton.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(Size.X / 2 - 135, Size.Y / 2 - 85);
        view.OpenButtonLabel = view.OpenButton.SceneObject.GetComponentsInChildren<Text>(true).First();
        var tiles = RectTransform.Create("Recipes", o);
        tiles.SizeDelta = new Vector2(Size.X - 40, DistrictResearchResourceItemView.Size.Y);
        // Puts the row's lower edge 20 above the bottom of the item, whatever height a tile has.
        tiles.AnchoredPosition = new Vector2(0, -Size.Y / 2 + 20 + DistrictResearchResourceItemView.Size.Y / 2);
        var row = tiles.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 24;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // The group spaces and centres the tiles but leaves their width and height as the tiles
        // set them.
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        view.ResourceItemsLayoutParent = tiles.SceneObject;
        // The "Best" ribbon over the top of the factory's picture, shown while it is the district's best factory.
        var badge = RectTransform.Create("Best Badge", o);
        // Wide enough for the longest word of the languages on one line (the label does not wrap).
        badge.SizeDelta = new Vector2(150, 40);
        // Same x as the picture. Centred at y = 122 and 40 high, the badge covers 102 to 142 and
        // so straddles the picture's top edge at 120.
        badge.AnchoredPosition = new Vector2(-Size.X / 2 + 95, Size.Y / 2 - 28);
        var best = view.BestBadge = badge.SceneObject.AddComponent<BestFactoryInDistrictView>();
        best.BannerImage = UiBuilder.CreateImage(badge.SceneObject, "Best Banner", new Vector2(150, 40), SpriteLibrary.Orange, "bar");
        best.BannerImage.Type = ImageType.Sliced;
        best.BannerImage.RaycastTarget = false;
        var star = UiBuilder.CreateImage(badge.SceneObject, "Best Star", new Vector2(34, 34), SpriteLibrary.Gold, "star");
        star.RectTransform.AnchoredPosition = new Vector2(-56, 0);
        star.RaycastTarget = false;
        best.BestText = UiBuilder.CreateText(badge.SceneObject, "Best Label", "", 24, new Vector2(108, 34), Color.White, TextAnchor.MiddleCenter);
        // The label spans x -38 to 70 and the star -73 to -39, so widening either would make them
        // overlap.
        best.BestText.RectTransform.AnchoredPosition = new Vector2(16, 0);
        best.BestText.Wrap = false;
        best.BestText.RaycastTarget = false;
        // Has to run after the banner, star and label exist, as it takes the children present at
        // this moment. They start hidden and are switched by the toggler, while the badge object
        // that carries the view stays active.
        foreach (var child in badge.SceneObject.Children)
        {
            best.VisibilityToggler.ObjectsShownWhenTrue.Add(child);
            child.SetActive(false);
        }
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var status = CurrentResearchStatusModel ?? throw new InvalidOperationException("The factory item has no research status.");
        var config = RecipeUpgradeConfig!;
        // The import is drawn with its Base picture, whatever level its research has reached.
        ResourceIconsService?.SetSpecificResourceSpriteOnImage(FactoryImportIcon!, ImportResource, RecipeUpgradeLevel.Base);
        if (VisualsForAllFactoriesConfig != null) FactoryIcon!.Sprite = SpriteLibrary.Get(VisualsForAllFactoriesConfig.GetFactoryImage(Factory));
        BackgroundImage!.Color = config.GetFactoryItemBackgroundColor(Factory);
        FactoryOwnershipModel?.IsPurchased.Subscribe(owned => SceneObject.SetActive(owned)).AddTo(d);
        // The action is read at the click, so it may be assigned or replaced after Setup.
        OpenButton!.OnClickAsObservable().Subscribe(_ => OpenResearchPanel?.Invoke()).AddTo(d);
        // The model's values are set one at a time, so any of these three changes may arrive last.
        // Each rebuilds the bar from the values current at that moment, and the last one leaves it
        // consistent.
        status.IsResearchInProgress.Subscribe(_ => ResetBar()).AddTo(d);
        status.ResearchDurationSeconds.Subscribe(_ => ResetBar()).AddTo(d);
        status.CurrentResource.Subscribe(_ => ResetBar()).AddTo(d);
        status.TimeRemainingSeconds.Subscribe(_ => UpdateTimeRemaining()).AddTo(d);
    }

    /// <summary>Whether the district's running research is one of this factory's recipes.</summary>
    public bool IsResearchRunningHere => CurrentResearchStatusModel!.IsResearchInProgress.CurrentValue
        && FactoryOfResource?.Invoke(CurrentResearchStatusModel.CurrentResource.CurrentValue) == Factory;

    private void ResetBar()
    {
        ResearchProgressSlider!.MinValue = 0;
        // Must be set before UpdateTimeRemaining, which subtracts the time left from this maximum.
        ResearchProgressSlider.MaxValue = (float)CurrentResearchStatusModel!.ResearchDurationSeconds.CurrentValue;
        ResearchProgressSlider.Value = 0;
        RemainingTimeText!.Value = "";
        // Hides the bar when the research has ended or belongs to another factory;
        // UpdateTimeRemaining then returns early and leaves the value at 0 and the text blank.
        ResearchProgressParent!.SetActive(IsResearchRunningHere);
        UpdateTimeRemaining();
    }

    private void UpdateTimeRemaining()
    {
        // Ticks of another factory's research arrive here too. Without a FactoryOfResource the
        // check compares null with a factory, which is false, so the bar stays hidden.
        if (!IsResearchRunningHere) return;
        var left = CurrentResearchStatusModel!.TimeRemainingSeconds.CurrentValue;
        RemainingTimeText!.Value = left > 0.001 ? LocalizationService.TimeWithInlineSprite(left, 3) : "";
        // The bar holds elapsed time: a duration of 3600 with 900 left gives 2700. A negative time
        // left counts as 0, which fills the bar.
        ResearchProgressSlider!.Value = ResearchProgressSlider.MaxValue - (float)Math.Max(0, left);
    }

    protected override void Localize()
    {
        FactoryNameText!.Value = LocalizationService.Factory(Factory);
        OpenButtonLabel!.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Open);
        // The time text comes from the localization service as well, so it is written again
        // together with the names.
        UpdateTimeRemaining();
    }

    protected override void OnDispose() { }
}
