using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// One research level of a recipe in the research panel. The item of the next level carries the upgrade button while
/// the recipe's research timer rests; a tap starts the research unless one already runs in the district. A level not
/// reached yet shows its full research time under a full overlay on its product, the level in research its time left
/// under an overlay that shrinks as the research runs, a level reached its mark. The product stands on its level's
/// background with its boost in its level's bubble. The frame shows the active colour at the reached level, the inactive
/// one below it and none above it; the lines to the next item (in the row, or down to the next row after Gold) show the
/// inactive colour up to the reached level and the next-upgrade colour above it.
/// </summary>
public sealed class RecipeUpgradeItemView : AbstractView
{
    public static readonly Vector2 Size = new(240, 170);

    public Image? FrameImage { get; set; }
    public Image? ProductImage { get; set; }
    public Image? ProductBackgroundImage { get; set; }
    /// <summary>Over the product while the level is not reached: full, or the part of the research still to go while it runs.</summary>
    public Image? ProductOverlayImage { get; set; }
    public Image? TooltipBubbleImage { get; set; }
    /// <summary>The line to the next item in the row, and the line down to the next row's first item; in the row's lines, behind the items.</summary>
    public Image? AdjacentLineImage { get; set; }
    public SceneObject? NewRowLine { get; set; }
    public Text? BoostText { get; set; }
    public Text? RemainingTimeText { get; set; }
    public Button? UpgradeButton { get; set; }
    public Text? UpgradeLabel { get; set; }

    public RecipeUpgradeLevel RecipeUpgradeLevel { get; set; }
    public RecipeUpgradeConfig? RecipeUpgradeConfig { get; set; }
    public ResourceIconsService? ResourceIconLoaderService { get; set; }
    public District District { get; set; }
    public RecipeUpgradeModel? RecipeUpgradeModel { get; set; }
    public RecipeUpgradeController? RecipeUpgradeController { get; set; }
    public TimedModel? TimedModel { get; set; }
    public IEventBus? EventBus { get; set; }
    public CurrentResearchStatusModel? CurrentResearchStatusModel { get; set; }

    public static RecipeUpgradeItemView Create(SceneObject parent, RecipeUpgradeLevel level, float fontSize)
    {
        var frame = UiBuilder.CreateImage(parent, level + " Item", Size, Color.White, "frame");
        frame.Type = ImageType.Sliced;
        var view = frame.SceneObject.AddComponent<RecipeUpgradeItemView>();
        view.FrameImage = frame;
        view.RecipeUpgradeLevel = level;
        var productPlace = new Vector2(-Size.X / 2 + 56, Size.Y / 2 - 56);
        view.ProductBackgroundImage = UiBuilder.CreateImage(frame.SceneObject, "Product Background", new Vector2(92, 92), Color.White);
        view.ProductBackgroundImage.Type = ImageType.Sliced;
        view.ProductBackgroundImage.RaycastTarget = false;
        view.ProductBackgroundImage.RectTransform.AnchoredPosition = productPlace;
        view.ProductImage = UiBuilder.CreateImage(frame.SceneObject, "Product", new Vector2(72, 72), Color.White);
        view.ProductImage.RaycastTarget = false;
        view.ProductImage.RectTransform.AnchoredPosition = productPlace;
        view.ProductOverlayImage = UiBuilder.CreateImage(frame.SceneObject, "Product Overlay", new Vector2(92, 92), new Color(0.12f, 0.14f, 0.18f, 0.6f));
        view.ProductOverlayImage.Type = ImageType.Filled;
        view.ProductOverlayImage.FillMethod = FillMethod.Vertical;
        view.ProductOverlayImage.FillOrigin = 1;
        view.ProductOverlayImage.RaycastTarget = false;
        view.ProductOverlayImage.RectTransform.AnchoredPosition = productPlace;
        // The bubble takes the item's width right of the product.
        var bubblePlace = new Vector2(53, Size.Y / 2 - 56);
        view.TooltipBubbleImage = UiBuilder.CreateImage(frame.SceneObject, "Tooltip Bubble", new Vector2(134, 48), Color.White);
        view.TooltipBubbleImage.Type = ImageType.Sliced;
        view.TooltipBubbleImage.RaycastTarget = false;
        view.TooltipBubbleImage.RectTransform.AnchoredPosition = bubblePlace;
        view.BoostText = UiBuilder.CreateText(frame.SceneObject, "Boost", "", fontSize - 2, new Vector2(128, 40), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.BoostText.FontStyle = FontStyle.Bold;
        view.BoostText.RectTransform.AnchoredPosition = bubblePlace;
        view.RemainingTimeText = UiBuilder.CreateText(frame.SceneObject, "Time", "", fontSize, new Vector2(Size.X - 24, 44), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.RemainingTimeText.RectTransform.AnchoredPosition = new Vector2(0, -Size.Y / 2 + 40);
        view.UpgradeButton = UiBuilder.CreateButton(frame.SceneObject, "Upgrade Button", "", new Vector2(Size.X - 40, 64), "ButtonGreen", fontSize);
        view.UpgradeButton.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -Size.Y / 2 + 44);
        view.UpgradeLabel = view.UpgradeButton.SceneObject.GetComponentsInChildren<Text>(true).First();
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = RecipeUpgradeModel ?? throw new InvalidOperationException("The research item has no recipe.");
        var config = RecipeUpgradeConfig!;
        ResourceIconLoaderService?.SetSpecificResourceSpriteOnImage(ProductImage!, model.OutputResource, RecipeUpgradeLevel);
        ProductBackgroundImage!.Sprite = SpriteLibrary.Get(config.GetBackgroundSprite(RecipeUpgradeLevel));
        TooltipBubbleImage!.Sprite = SpriteLibrary.Get(config.GetTooltipBubbleSprite(RecipeUpgradeLevel));
        BoostText!.Color = config.GetTextColor(RecipeUpgradeLevel);
        // A row's last item has no next item to lead to.
        AdjacentLineImage?.SceneObject.SetActive(RecipeUpgradeLevel != RecipeUpgradeLevel.Gold && RecipeUpgradeLevel != RecipeUpgradeLevel.Ruby);
        NewRowLine?.SetActive(RecipeUpgradeLevel == RecipeUpgradeLevel.Gold);
        UpgradeButton!.OnClickAsObservable().Subscribe(_ => OnUpgradeClicked()).AddTo(d);
        Observable.Merge(TimedModel!.IsActive.AsUnitObservable(), TimedModel.TimeRemainingInSeconds.AsUnitObservable(), model.RecipeUpgradeLevel.AsUnitObservable(),
            CurrentResearchStatusModel!.IsResearchInProgress.AsUnitObservable()).Subscribe(_ => Refresh()).AddTo(d);
        model.ProductionFactor.Subscribe(_ => Localize()).AddTo(d);
    }

    protected override void Localize()
    {
        if (RecipeUpgradeModel == null) return;
        BoostText!.Value = LocalizationService.PercentageBoost(RecipeUpgradeModel.GetProductionFactorAsPercent(RecipeUpgradeLevel), District);
        UpgradeLabel!.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Upgrade);
        Refresh();
    }

    /// <summary>Whether this item is the next level and its recipe's research rests (its upgrade button is shown).</summary>
    public bool IsUpgradeOffered => RecipeUpgradeLevel == RecipeUpgradeModel!.RecipeUpgradeLevel.CurrentValue + 1 && !TimedModel!.IsActive.CurrentValue;

    public void OnUpgradeClicked()
    {
        if (CurrentResearchStatusModel!.IsResearchInProgress.CurrentValue || !IsUpgradeOffered) return;
        EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        RecipeUpgradeController!.StartCountdown(RecipeUpgradeLevel);
    }

    private void Refresh()
    {
        if (RecipeUpgradeModel == null || TimedModel == null || RecipeUpgradeConfig == null) return;
        var saved = RecipeUpgradeModel.RecipeUpgradeLevel.CurrentValue;
        var researching = RecipeUpgradeLevel == saved + 1 && TimedModel.IsActive.CurrentValue;
        UpgradeButton!.SceneObject.SetActive(IsUpgradeOffered);
        UpgradeButton.Interactable = !CurrentResearchStatusModel!.IsResearchInProgress.CurrentValue;
        RemainingTimeText!.SceneObject.SetActive(!IsUpgradeOffered);
        RemainingTimeText.Value = researching
            ? LocalizationService.TimeWithInlineSprite(Math.Max(0, TimedModel.TimeRemainingInSeconds.CurrentValue), 2)
            : RecipeUpgradeLevel > saved
                ? LocalizationService.TimeWithInlineSprite(RecipeUpgradeModel.GetRecipeResearchTime(RecipeUpgradeLevel), 2)
                : LocalizationService.GetLocalizedTerm(LocaKeys.ResearchLevelReached);
        // A level above the reached one has no frame; its lines lead on in the next-upgrade colour.
        FrameImage!.Enabled = RecipeUpgradeLevel <= saved;
        if (RecipeUpgradeLevel <= saved) FrameImage.Color = RecipeUpgradeLevel == saved ? RecipeUpgradeConfig.FrameActive : RecipeUpgradeConfig.FrameInactive;
        SetLineColor(RecipeUpgradeLevel > saved ? RecipeUpgradeConfig.NextUpgradeLine : RecipeUpgradeConfig.FrameInactive);
        ProductOverlayImage!.SceneObject.SetActive(RecipeUpgradeLevel > saved);
        ProductOverlayImage.FillAmount = researching ? RecipeUpgradeModel.GetCurrentResearchPortion(TimedModel.TimeRemainingInSeconds.CurrentValue) : 1f;
    }

    /// <summary>The colour the item's lines show now.</summary>
    public Color LineColor { get; private set; }

    private void SetLineColor(Color color)
    {
        LineColor = color;
        if (AdjacentLineImage != null) AdjacentLineImage.Color = color;
        if (NewRowLine == null) return;
        NewRowLine.GetComponentsInChildren(true, _newRowLines);
        foreach (var line in _newRowLines) line.Color = color;
        _newRowLines.Clear();
    }

    // The item refreshes each second while its research runs: the new row's lines are gathered into a kept list.
    private readonly List<Image> _newRowLines = new();

    protected override void OnDispose() { }
}
