/*
 * Builds the floor's research button and keeps its face in step with the running research. Create
 * lays out icon, label and bar but leaves the status unset; the caller must assign
 * CurrentResearchStatusModel before Initialize, as RecipeResearchViewsLoadStep does, because Setup
 * throws without it. That caller also wires the click. Setup's subscription and Localize both end
 * in Refresh, which redraws the button from the status model's current values.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The floor's research button: opens the research panel; while a research runs it shows the time left and a bar of
/// the part still to go.
/// </summary>
public sealed class RecipeUpgradeButtonView : AbstractView
{
    public const string ButtonName = "Research Button";

    public Button? Button { get; set; }
    public Image? OverlayImage { get; set; }
    public Text? LabelText { get; set; }
    public Text? TimerText { get; set; }
    public CurrentResearchStatusModel? CurrentResearchStatusModel { get; set; }

    public static RecipeUpgradeButtonView Create(SceneObject parent, RecipeUpgradeConfig config)
    {
        var size = new Vector2(config.ButtonSize[0], config.ButtonSize[1]);
        var button = UiBuilder.CreateButton(parent, ButtonName, "", size, config.ButtonSprite, config.FontSize);
        var view = button.SceneObject.AddComponent<RecipeUpgradeButtonView>();
        view.Button = button;
        view.LabelText = button.SceneObject.GetComponentsInChildren<Text>(true).First();
        var iconSide = size.Y - 36;
        // With a button of 300 by 100 the icon side is 64: the icon spans 16 to 80 from the left,
        // and the label, 196 wide and ending 12 from the right, starts at 92. The gap of 12 holds
        // for other sizes too.
        view.LabelText.RectTransform.Place(new(1, 0.5f), new Vector2(size.X - iconSide - 40, config.FontSize + 14), new Vector2(-12, 4), new(1, 0.5f));
        var icon = UiBuilder.CreateImage(button.SceneObject, "Icon", new Vector2(iconSide, iconSide), Color.White, config.ButtonIcon);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new(0, 0.5f), new Vector2(iconSide, iconSide), new Vector2(16, 4), new(0, 0.5f));
        view.OverlayImage = UiBuilder.CreateImage(button.SceneObject, "Progress", new Vector2(size.X - 16, 10), new Color(1, 1, 1, 0.8f));
        view.OverlayImage.RaycastTarget = false;
        view.OverlayImage.Type = ImageType.Filled;
        view.OverlayImage.RectTransform.Place(new(0.5f, 0), new Vector2(size.X - 16, 10), new Vector2(0, 4), new(0.5f, 0));
        // Countdown and caption share one text, so Refresh writes only LabelText.
        view.TimerText = view.LabelText;
        // The bells sit right above the button: a tutorial arrow points at it from below.
        TutorialArrowPlacement.Set(button.SceneObject, TutorialArrowSide.Below);
        return view;
    }

    protected override void Setup()
    {
        var model = CurrentResearchStatusModel ?? throw new InvalidOperationException("The research button has no status.");
        // A research starting or ending and a change of the time left both trigger the same full
        // redraw.
        model.IsResearchInProgress.AsUnitObservable().Merge(model.TimeRemainingSeconds.AsUnitObservable()).Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    protected override void Localize() => Refresh();

    private void Refresh()
    {
        // Localize can reach this before a status is assigned; there is nothing to draw then.
        if (CurrentResearchStatusModel == null) return;
        var inProgress = CurrentResearchStatusModel.IsResearchInProgress.CurrentValue;
        OverlayImage!.SceneObject.SetActive(inProgress);
        // The ratio is held within 0 to 1, so 1.02 fills the bar as 1 does.
        OverlayImage.FillAmount = Math.Clamp(CurrentResearchStatusModel.GetRelativeResearchTimePassed(), 0, 1);
        LabelText!.Value = inProgress
            ? LocalizationService.Time(Math.Max(0, CurrentResearchStatusModel.TimeRemainingSeconds.CurrentValue), 2)
            : LocalizationService.GetLocalizedTerm(LocaKeys.ResearchButton);
    }

    protected override void OnDispose() { }
}
