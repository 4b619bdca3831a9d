/*
 * Shows a single day of the cycle and lets the player claim it. Create builds the visual tree and
 * returns a view without data; the load step then assigns the model, the claim controller and the
 * strategy before initializing it. Setup lets the strategy fill in the reward and then binds the
 * button, the mark and the outline to the item's flags. After that the view only reacts: a tap
 * goes to the claim controller, and the result comes back through the model.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// One day of the daily-rewards panel: its day label, its reward's picture and amount (filled by the strategy of its
/// reward kind), a claim button while it can be claimed, a claimed mark and the outline of today's reward.
/// </summary>
public sealed class DailyRewardsItemView : AbstractView
{
    public static readonly Vector2 Size = new(200, 270);

    public Text? DayText { get; set; }
    public Image? RewardImage { get; set; }
    public Text? AmountText { get; set; }
    public Image? Background { get; set; }
    public SceneObject? BackgroundPattern { get; set; }
    public Text? BoostFactorText { get; set; }
    public Button? ClaimButton { get; set; }
    public SceneObject? ClaimedMark { get; set; }
    public SceneObject? SelectedOutline { get; set; }
    public RectTransform? ParticlesAnchor { get; set; }

    public DailyRewardItemModel? Model { get; set; }
    public ClaimDailyRewardController? Claim { get; set; }
    public IRewardItemSetupStrategy? Strategy { get; set; }

    /// <summary>
    /// Turns the zero-based day into a one-based name: day 0 becomes "Day 1".
    /// </summary>
    public static string ObjectName(int day) => "Day " + (day + 1);

    public static DailyRewardsItemView Create(SceneObject parent, int day)
    {
        var rect = RectTransform.Create(ObjectName(day), parent);
        rect.SizeDelta = Size;
        var root = rect.SceneObject;
        var view = root.AddComponent<DailyRewardsItemView>();
        // The outline is 16 units larger than the item, 216 by 286 against 200 by 270, and is
        // created before the background, which covers its middle and leaves a rim of 8 units on
        // each side.
        var outline = UiBuilder.CreateImage(root, "Selected Outline", Size + new Vector2(16, 16), SpriteLibrary.Gold, "panel_gold");
        outline.Type = ImageType.Sliced;
        outline.RaycastTarget = false;
        view.SelectedOutline = outline.SceneObject;
        var background = UiBuilder.CreateImage(root, "Background", Size, Color.White, "panel_white");
        background.Type = ImageType.Sliced;
        // The decorative images and the texts are taken out of raycasts, so they cannot catch taps
        // meant for the claim button.
        background.RaycastTarget = false;
        view.Background = background;
        var pattern = UiBuilder.CreateImage(root, "Background Pattern", Size - new Vector2(24, 24), new Color(1, 1, 1, 0.35f), "square_white");
        pattern.RaycastTarget = false;
        view.BackgroundPattern = pattern.SceneObject;
        view.DayText = Label(root, "Day", 34, new(0, -12), new(190, 46), new(0.5f, 1));
        view.DayText.FontStyle = FontStyle.Bold;
        var image = UiBuilder.CreateImage(root, "Reward Image", new(100, 100), Color.White, "SuperCash");
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.RectTransform.Place(new(0.5f, 0.5f), new(100, 100), new(0, 20));
        view.RewardImage = image;
        // The anchor is the picture's own rect, so particles that start from it follow the picture
        // if the layout moves.
        view.ParticlesAnchor = image.RectTransform;
        view.BoostFactorText = Label(root, "Boost Factor", 30, new(62, 60), new(70, 40), new(0.5f, 0.5f));
        view.AmountText = Label(root, "Amount", 30, new(0, 62), new(190, 44), new(0.5f, 0));
        var mark = UiBuilder.CreateImage(root, "Claimed Mark", new(64, 64), Color.White, "check");
        mark.RaycastTarget = false;
        mark.RectTransform.Place(new(0.5f, 0.5f), new(64, 64), new(60, -10));
        view.ClaimedMark = mark.SceneObject;
        var claim = UiBuilder.CreateButton(root, "Claim Button", "", new(180, 56), "button", 30);
        claim.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(180, 56), new(0, 6), new(0.5f, 0));
        view.ClaimButton = claim;
        return view;
    }

    /// <summary>
    /// Uses one anchor both as the first and the last argument of Place, so the position is an
    /// offset from that edge: the day label, with anchor (0.5, 1) and position (0, -12), hangs 12
    /// units below the top.
    /// </summary>
    private static Text Label(SceneObject parent, string name, float size, Vector2 position, Vector2 box, Vector2 anchor)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.RaycastTarget = false;
        return text;
    }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the daily reward item has no model.");
        var claim = Claim ?? throw new InvalidOperationException(SceneObject.Name + ": the daily reward item has no claim controller.");
        var strategy = Strategy ?? throw new InvalidOperationException(SceneObject.Name + ": the daily reward item has no setup strategy.");
        // The boost text and the pattern are reset before the strategy runs, so a strategy that
        // needs them can switch them on. Resetting them afterwards would wipe out what it set.
        if (BoostFactorText != null) BoostFactorText.Value = "";
        BackgroundPattern?.SetActive(false);
        strategy.Setup(this, Disposer!);
        // The tap claims the current reward of the cycle and does not pass this item's day. It
        // matches this item because the button is shown only while the item is claimable, so that
        // flag must be set for no day but the current one.
        ClaimButton?.OnClickAsObservable().Subscribe(_ => claim.ClaimCurrentReward()).AddTo(Disposer!);
        // Each flag emits its current value on subscription, so the button, the mark and the
        // outline take their proper state during setup.
        model.IsClaimable.Subscribe(v => ClaimButton?.SceneObject.SetActive(v)).AddTo(Disposer!);
        model.IsClaimed.Subscribe(v => ClaimedMark?.SetActive(v)).AddTo(Disposer!);
        model.WasTodaysReward.Subscribe(v => SelectedOutline?.SetActive(v)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Model == null) return;
        if (DayText != null) DayText.Value = LocalizationService.DayX(Model.Day + 1);
        // The claim button keeps its caption in its first child. The checks skip the caption when
        // the button, the child or its text component is missing.
        if (ClaimButton != null && ClaimButton.SceneObject.Children.Count > 0 && ClaimButton.SceneObject.Children[0].GetComponent<Text>() is { } label)
            label.Value = LocalizationService.Claim();
    }

    protected override void OnDispose() { }
}
