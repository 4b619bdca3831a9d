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
/// reached yet shows its full research time, the level in research its time left, a level reached its mark. The frame
/// shows the active colour at the reached level, the inactive one below it and none above it.
/// </summary>
public sealed class RecipeUpgradeItemView : AbstractView
{
    public static readonly Vector2 Size = new(240, 170);

    public Image? FrameImage { get; set; }
    public Image? ProductImage { get; set; }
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
        view.ProductImage = UiBuilder.CreateImage(frame.SceneObject, "Product", new Vector2(72, 72), Color.White);
        view.ProductImage.RaycastTarget = false;
        view.ProductImage.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + 50, Size.Y / 2 - 50);
        view.BoostText = UiBuilder.CreateText(frame.SceneObject, "Boost", "", fontSize, new Vector2(140, 40), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.BoostText.FontStyle = FontStyle.Bold;
        view.BoostText.RectTransform.AnchoredPosition = new Vector2(38, Size.Y / 2 - 50);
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
        FrameImage!.Sprite = SpriteLibrary.Get(config.GetBackgroundSprite(RecipeUpgradeLevel));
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
        FrameImage!.Color = RecipeUpgradeLevel == saved ? RecipeUpgradeConfig.FrameActive
            : RecipeUpgradeLevel < saved ? RecipeUpgradeConfig.FrameInactive
            : Color.White;
        ProductImage!.Color = RecipeUpgradeLevel > saved ? new Color(1, 1, 1, 0.5f) : Color.White;
    }

    protected override void OnDispose() { }
}
