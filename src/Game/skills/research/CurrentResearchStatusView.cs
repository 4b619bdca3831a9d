/*
 * Shows the district's running research and lets the player skip or shorten it. Create builds the
 * box with blank texts; the owner then assigns the model and services, and Setup subscribes to
 * them. From there the model drives the display: a new resource or level redraws the product
 * entries, a new duration or running state resets the bar, and ticks of the time left move the bar
 * and reprice the skip. Reactive properties emit their current value on subscription, so Setup
 * also does the first fill. Clicks go to the recipe's controller or to the reward controller.
 */
using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The box in the research panel that shows the running research: its recipe, a bar that fills as time passes, the
/// time left, the product at its current and next level (each on its level's background, with its production boost in
/// the level's bubble; the base level has no bubble), the super-cash skip with its price and the video that takes
/// time off (or the videos' cooldown, or "not available"). Shown only while a research runs.
/// </summary>
public sealed class CurrentResearchStatusView : AbstractView
{
    public static readonly Vector2 Size = new(940, 330);

    public Text? TitleText { get; set; }
    public Slider? ProgressSlider { get; set; }
    public Text? RemainingTimeText { get; set; }
    /// <summary>Entry 0 shows the current level, entry 1 the next.</summary>
    public List<ProductLevelStatusComponents> ProductLevelStatusComponents { get; } = [];
    /// <summary>
    /// Reads entry 0 by position and is null until Create has added it, so the order in which the
    /// entries are added decides which text counts as current.
    /// </summary>
    public Text? CurrentBoostText => ProductLevelStatusComponents.Count > 0 ? ProductLevelStatusComponents[0].UpgradeBoostText : null;
    public Text? NextBoostText => ProductLevelStatusComponents.Count > 1 ? ProductLevelStatusComponents[1].UpgradeBoostText : null;
    public Button? SkipButton { get; set; }
    public Text? SkipLabelText { get; set; }
    public Text? SkipPriceText { get; set; }
    public Button? VideoButton { get; set; }
    public Text? VideoLabelText { get; set; }
    public Text? NotAvailableText { get; set; }
    public Text? CooldownText { get; set; }

    /// <summary>
    /// Must be assigned before Setup, which throws InvalidOperationException without it. The update
    /// methods that read it return early on null instead.
    /// </summary>
    public CurrentResearchStatusModel? Model { get; set; }
    public ResourceIconsService? ResourceIconLoaderService { get; set; }
    /// <summary>
    /// Null leaves the backgrounds, bubbles and boost colours as Create made them; the product icon
    /// and the bubble's visibility do not depend on it.
    /// </summary>
    public RecipeUpgradeConfig? RecipeUpgradeConfig { get; set; }
    public ISuperCashSkipCostCalculationController? SkipPrice { get; set; }
    public ResearchTimeReductionRewardController? RewardController { get; set; }
    public ResearchTimeReductionRewardModel? RewardModel { get; set; }
    public TimedModel? AdCooldownTimedModel { get; set; }
    public IReadOnlyDictionary<Resource, RecipeUpgradeController>? AllRecipeUpgradeControllers { get; set; }
    public District District { get; set; }
    public IEventBus? EventBus { get; set; }
    /// <summary>
    /// Without a service the state counts as VideoState.None, which disables the video button and,
    /// outside a cooldown, shows the not-available text.
    /// </summary>
    public IRewardedVideoService? RewardedVideos { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    /// <summary>Where one is given, too little super cash opens it; otherwise a banner says so.</summary>
    public IVisibleController? NeedMoreSuperCash { get; set; }

    public static CurrentResearchStatusView Create(SceneObject parent, float fontSize)
    {
        var box = UiBuilder.CreateImage(parent, "Research Status", Size, Color.White, "frame");
        box.Type = ImageType.Sliced;
        var view = box.SceneObject.AddComponent<CurrentResearchStatusView>();
        // The line height follows the font size with 16 to spare, so a font size of 28 gives a
        // text box 44 high.
        Text Line(string name, float x, float y, float w, TextAnchor anchor = TextAnchor.MiddleCenter)
        {
            var t = UiBuilder.CreateText(box.SceneObject, name, "", fontSize, new Vector2(w, fontSize + 16), SpriteLibrary.Ink, anchor);
            t.RectTransform.AnchoredPosition = new Vector2(x, y);
            return t;
        }

        view.TitleText = Line("Title", 0, 130, 880);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.ProgressSlider = UiBuilder.CreateSlider(box.SceneObject, "Progress", new Vector2(880, 36), SpriteLibrary.Green);
        view.ProgressSlider.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 80);
        view.ProgressSlider.Interactable = false;
        view.RemainingTimeText = Line("Remaining Time", 0, 36, 880);
        // Builds one product entry around a common point: a background of 56 and a product of 46,
        // so the background shows as a rim of 5 on each side. The bubble sits 160 to the right: x
        // = -380 puts it at -220 and x = 60 at 220, the same x as the skip and video buttons
        // below.
        ProductLevelStatusComponents Level(string name, float x)
        {
            var place = new Vector2(x, -12);
            var background = UiBuilder.CreateImage(box.SceneObject, name + " Background", new Vector2(56, 56), Color.White);
            background.Type = ImageType.Sliced;
            background.RectTransform.AnchoredPosition = place;
            var product = UiBuilder.CreateImage(box.SceneObject, name + " Product", new Vector2(46, 46), Color.White);
            product.RectTransform.AnchoredPosition = place;
            var bubble = UiBuilder.CreateImage(box.SceneObject, name + " Bubble", new Vector2(230, 50), Color.White);
            bubble.Type = ImageType.Sliced;
            bubble.RectTransform.AnchoredPosition = place with { X = x + 160 };
            var boost = UiBuilder.CreateText(box.SceneObject, name + " Boost", "", fontSize, new Vector2(210, fontSize + 16), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
            // The boost text is a sibling of the bubble, not its child, so it has to copy the
            // position; moving the bubble later would not move the text.
            boost.RectTransform.AnchoredPosition = bubble.RectTransform.AnchoredPosition;
            foreach (var image in new[] { background, product, bubble }) image.RaycastTarget = false;
            return new ProductLevelStatusComponents(product, background, bubble, boost);
        }
        view.ProductLevelStatusComponents.Add(Level("Current", -380));
        view.ProductLevelStatusComponents.Add(Level("Next", 60));
        // NextBoostText is null until the second entry is in the list, so this line has to stay
        // after both Add calls.
        view.NextBoostText!.FontStyle = FontStyle.Bold;
        view.SkipButton = UiBuilder.CreateButton(box.SceneObject, "Skip Button", "", new Vector2(400, 110), "ButtonPurple", fontSize);
        view.SkipButton.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-220, -95);
        // The button's own label is fetched before the price text is created under the same
        // button, so First cannot pick up the price. First throws if the button has no text.
        view.SkipLabelText = view.SkipButton.SceneObject.GetComponentsInChildren<Text>(true).First();
        view.SkipLabelText.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(380, fontSize + 14), new Vector2(0, -8), new Vector2(0.5f, 1));
        view.SkipPriceText = UiBuilder.CreateText(view.SkipButton.SceneObject, "Price", "", fontSize, new Vector2(380, fontSize + 14), Color.White, TextAnchor.MiddleCenter);
        // The label hangs 8 below the top edge and the price stands 10 above the bottom edge. Both
        // are font size + 14 high, so in the 110 high button they do not overlap up to a font size
        // of 32: 2 * 46 + 18 = 110.
        view.SkipPriceText.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(380, fontSize + 14), new Vector2(0, 10), new Vector2(0.5f, 0));
        view.VideoButton = UiBuilder.CreateButton(box.SceneObject, "Research Video Button", "", new Vector2(400, 110), "ButtonGreen", fontSize);
        view.VideoButton.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(220, -95);
        view.VideoLabelText = view.VideoButton.SceneObject.GetComponentsInChildren<Text>(true).First();
        // The not-available and cooldown texts cover the same button as the video label;
        // UpdateAdButton activates at most one of the three.
        view.NotAvailableText = UiBuilder.CreateText(view.VideoButton.SceneObject, "Not Available", "", fontSize, new Vector2(380, 90), Color.White, TextAnchor.MiddleCenter);
        view.CooldownText = UiBuilder.CreateText(view.VideoButton.SceneObject, "Cooldown", "", fontSize, new Vector2(380, 90), Color.White, TextAnchor.MiddleCenter);
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException("The research status box has no status.");
        ProgressSlider!.MinValue = 0;
        SkipButton!.OnClickAsObservable().Subscribe(_ => OnSkipButtonClicked()).AddTo(d);
        VideoButton!.OnClickAsObservable().Subscribe(_ =>
        {
            RewardController?.ShowVideo();
            // Refreshes the button right after the call instead of waiting for the next change of
            // video state or cooldown.
            UpdateAdButton();
        }).AddTo(d);
        RewardedVideos?.State.Subscribe(_ => UpdateAdButton()).AddTo(d);
        if (AdCooldownTimedModel != null)
        {
            AdCooldownTimedModel.IsActive.Subscribe(_ => UpdateAdButton()).AddTo(d);
            AdCooldownTimedModel.TimeRemainingInSeconds.Subscribe(_ => UpdateCooldownText()).AddTo(d);
        }

        // The time one video takes off is part of the video label, so a change of it rewrites the
        // labels.
        RewardModel?.TimeReductionSeconds.Subscribe(_ => Localize()).AddTo(d);
        model.IsResearchInProgress.Subscribe(UpdateIsResearchInProgress).AddTo(d);
        model.CurrentResource.Subscribe(_ => UpdateCurrentResource()).AddTo(d);
        model.CurrentRecipeUpgradeLevel.AsUnitObservable().Merge(model.NextRecipeUpgradeLevel.AsUnitObservable())
            .Subscribe(_ => UpdateAllProductLevelStatusComponents()).AddTo(d);
        // Ticks outside a running research are dropped here. UpdateTimeRemaining tests the same
        // flag again because ResetProgressBar also calls it when nothing runs.
        model.TimeRemainingSeconds.Where(_ => model.IsResearchInProgress.CurrentValue).Subscribe(_ => UpdateTimeRemaining()).AddTo(d);
        // The bar's value is computed from the slider's maximum, so a new duration rebuilds the
        // bar, even when the time left was set first.
        model.ResearchDurationSeconds.Subscribe(_ => ResetProgressBar()).AddTo(d);
        model.CurrentProductionFactor.AsUnitObservable().Merge(model.NextProductionFactor.AsUnitObservable()).Subscribe(_ => UpdateAllTooltipDisplays()).AddTo(d);
        // Covers the case where the video service and the cooldown model are both null: neither
        // subscription exists then, and nothing else would set the button's first state.
        UpdateAdButton();
    }

    protected override void Localize()
    {
        UpdateSuperCashButtonContents();
        SkipLabelText!.Value = LocalizationService.Skip();
        UpdateAllTooltipDisplays();
        VideoLabelText!.Value = LocalizationService.MinusItem(LocalizationService.Time(RewardModel?.TimeReductionSeconds.CurrentValue ?? 0, 2));
        NotAvailableText!.Value = LocalizationService.NotAvailable();
        UpdateTitle();
    }

    private void UpdateCurrentResource()
    {
        UpdateTitle();
        UpdateAllProductLevelStatusComponents();
    }

    /// <summary>Entry 0 the current resource at its current level, entry 1 at its next.</summary>
    public void UpdateAllProductLevelStatusComponents()
    {
        if (Model == null || ProductLevelStatusComponents.Count < 2) return;
        UpdateProductLevelStatusComponents(ProductLevelStatusComponents[0], Model.CurrentResource.CurrentValue, Model.CurrentRecipeUpgradeLevel.CurrentValue);
        UpdateProductLevelStatusComponents(ProductLevelStatusComponents[1], Model.CurrentResource.CurrentValue, Model.NextRecipeUpgradeLevel.CurrentValue);
    }

    private void UpdateProductLevelStatusComponents(ProductLevelStatusComponents components, Resource resource, RecipeUpgradeLevel level)
    {
        ResourceIconLoaderService?.SetSpecificResourceSpriteOnImage(components.ProductImage, resource, level);
        if (RecipeUpgradeConfig is { } config)
        {
            components.ProductBackgroundImage.Sprite = SpriteLibrary.Get(config.GetBackgroundSprite(level));
            components.ToolTipBubbleImage.Sprite = SpriteLibrary.Get(config.GetTooltipBubbleSprite(level));
            components.UpgradeBoostText.Color = config.GetTextColor(level);
        }
        // Set outside the config check, so it applies without a config too. It is set both ways
        // because the same entry can go from a higher level back to base when another recipe is
        // researched.
        components.ToolTipBubbleImage.SceneObject.SetActive(level != RecipeUpgradeLevel.Base);
    }

    private void UpdateTitle()
    {
        if (Model == null) return;
        TitleText!.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ResearchInProgress, LocalizationService.ResourceSingular(Model.CurrentResource.CurrentValue));
    }

    /// <summary>
    /// Derives the button from two inputs, the cooldown taking precedence. While cooling, the
    /// cooldown text shows whatever the video state; otherwise None, NotAvailable and Error show
    /// the not-available text and Ready shows the label. A state outside these four shows no text
    /// and keeps the button disabled.
    /// </summary>
    public void UpdateAdButton()
    {
        if (VideoButton == null) return;
        var cooling = AdCooldownTimedModel?.IsActive.CurrentValue == true;
        var state = RewardedVideos?.State.CurrentValue ?? VideoState.None;
        var error = state is VideoState.None or VideoState.NotAvailable or VideoState.Error;
        var ready = state == VideoState.Ready;
        VideoButton.Interactable = ready && !cooling && !error;
        CooldownText!.SceneObject.SetActive(cooling);
        NotAvailableText!.SceneObject.SetActive(!cooling && error);
        VideoLabelText!.SceneObject.SetActive(!cooling && ready);
    }

    /// <summary>
    /// Runs from the cooldown model's own subscription, which is why that model is read without a
    /// null check. A negative remainder is shown as 0.
    /// </summary>
    private void UpdateCooldownText() =>
        CooldownText!.Value = LocalizationService.CooldownTimeLeft(LocalizationService.Time(Math.Max(0, AdCooldownTimedModel!.TimeRemainingInSeconds.CurrentValue), 2));

    /// <summary>
    /// The boost texts have to be written at a start, since UpdateAllTooltipDisplays ignores factor
    /// changes that arrive while nothing runs. At an end the bar is emptied and the box hidden.
    /// </summary>
    private void UpdateIsResearchInProgress(bool inProgress)
    {
        ResetProgressBar();
        SceneObject.SetActive(inProgress);
        UpdateAllTooltipDisplays();
    }

    private void ResetProgressBar()
    {
        if (Model == null) return;
        // Keeps the maximum above the minimum of 0 even when the duration is 0. It must be set
        // before UpdateTimeRemaining, which subtracts the time left from it.
        ProgressSlider!.MaxValue = (float)Math.Max(Model.ResearchDurationSeconds.CurrentValue, 0.001);
        // Value and text are blanked first and stay blank when nothing runs; for a running
        // research UpdateTimeRemaining overwrites them.
        ProgressSlider.Value = 0;
        RemainingTimeText!.Value = "";
        UpdateTimeRemaining();
    }

    private void UpdateTimeRemaining()
    {
        if (Model == null || !Model.IsResearchInProgress.CurrentValue) return;
        var t = Math.Max(0, Model.TimeRemainingSeconds.CurrentValue);
        // The bar holds elapsed time: with a duration of 600 and 150 left it stands at 450, three
        // quarters full.
        ProgressSlider!.Value = ProgressSlider.MaxValue - (float)t;
        RemainingTimeText!.Value = t > 0.001 ? LocalizationService.TimeWithInlineSprite(t, 3) : "";
        // The skip price is computed from the time left, so it has to follow the ticks.
        UpdateSuperCashButtonContents();
    }

    private void UpdateSuperCashButtonContents()
    {
        if (Model == null || SkipPrice == null) return;
        SkipPriceText!.Value = LocalizationService.SupercashAmount(SkipPrice.GetSkipSuperCashPrice(Model.TimeRemainingSeconds.CurrentValue));
    }

    private void UpdateAllTooltipDisplays()
    {
        if (Model == null || !Model.IsResearchInProgress.CurrentValue) return;
        CurrentBoostText!.Value = Percent(Model.CurrentProductionFactor.CurrentValue);
        NextBoostText!.Value = Percent(Model.NextProductionFactor.CurrentValue);
    }

    /// <summary>
    /// Turns a factor into whole percent above 1: 1.25 gives 25. Halves go to the even neighbour,
    /// so 1.125 gives 12 and 1.375 gives 38. The cast to float comes before the rounding and
    /// matters near halves: 1.015 yields slightly less than 1.5 as a double, becomes 1.5 as a float
    /// and rounds to 2.
    /// </summary>
    private string Percent(double factor) =>
        LocalizationService.PercentageBoost((int)Math.Round((float)((factor - 1) * 100), MidpointRounding.ToEven), District);

    /// <summary>Asks to confirm the super-cash skip when affordable; otherwise says that super cash is short.</summary>
    public void OnSkipButtonClicked()
    {
        if (Model == null) return;
        // The controller is looked up by the recipe under research. The return keeps the panel
        // sound and the shortage notice out of the confirmation path.
        if (Model.CanAffordSkip.CurrentValue && AllRecipeUpgradeControllers?.TryGetValue(Model.CurrentResource.CurrentValue, out var controller) == true)
        {
            controller.TriggerConfirmation();
            return;
        }

        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        if (NeedMoreSuperCash != null)
        {
            NeedMoreSuperCash.Open();
            return;
        }
        PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreSuperCash));
    }

    protected override void OnDispose() { }
}
