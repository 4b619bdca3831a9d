/*
 * Builds and runs the panel that guides the player through unlocking one barrier. Create lays out
 * the card, one container per step and their buttons and labels; the owner then fills the model
 * properties, and Setup subscribes to state, timer, cash and cost. UpdateState shows the container
 * for the current state, while UpdateBarrierCostVisuals, UpdateProgressBar and
 * UpdateUnlockTimeText refresh the contents. A start click runs the controller's command, whose
 * effect comes back through the model's state. Localize writes the texts again and ends with
 * UpdateState.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The panel of one barrier across the factory floor. State by state it shows what the player has to do: reach the
/// required workstation; pay the cost (the button is live and shines exactly while the cash covers it, and a tap
/// without the cash says so); wait for the timer (with its progress, which the skip buttons cut short); finish. It
/// hides once the barrier is unlocked.
/// </summary>
public sealed class BarrierUnlockView : AbstractView
{
    public const string StartUnlockButtonName = "Start Unlock Button";
    public const string FinishUnlockButtonName = "Finish Unlock Button";

    public BarrierUnlockModel? BarrierUnlockModel { get; set; }
    public BarrierUnlockController? BarrierUnlockController { get; set; }
    public DurationModel? DurationModel { get; set; }
    public BarriersConfig? BarriersConfig { get; set; }
    public IEventBus? EventBus { get; set; }
    public District CurrentDistrict { get; set; }
    public ICurrencyModel? CurrencyModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    public RectTransform RectTransform { get; private set; } = null!;
    public Text TitleText { get; private set; } = null!;
    public Image PadlockImage { get; private set; } = null!;
    public SceneObject WorkstationNotUnlockedStateParent { get; private set; } = null!;
    public Text ReachWorkstationText { get; private set; } = null!;
    public SceneObject QuestsStateParent { get; private set; } = null!;
    public Text UnlockTimeText { get; private set; } = null!;
    public Image ShineStartUnlockImage { get; private set; } = null!;
    public Button StartUnlockingButton { get; private set; } = null!;
    public Text StartUnlockingButtonText { get; private set; } = null!;
    public Text BarrierCost { get; private set; } = null!;
    public SceneObject UnlockingStateParent { get; private set; } = null!;
    public Slider ProgressSlider { get; private set; } = null!;
    public Text ProgressText { get; private set; } = null!;
    public SceneObject CanUnlockStateParent { get; private set; } = null!;
    public Button FinishUnlockButton { get; private set; } = null!;
    public Text UnlockButtonText { get; private set; } = null!;
    public Image VideoImage { get; private set; } = null!;
    public SceneObject StartUnlockTutorialParent { get; private set; } = null!;
    public SceneObject FinishUnlockTutorialParent { get; private set; } = null!;

    /// <summary>Where the skip buttons of a running timer stand, on the unlocking part.</summary>
    public SceneObject SkipButtonsParent { get; private set; } = null!;

    /// <summary>The skip buttons (super cash and video) of the running timer; the factory gives them their models.</summary>
    public TimeReductionRewardView TimeReductionRewardView { get; private set; } = null!;

    /// <summary>Builds the panel, named "Barrier N", under <paramref name="parent"/>; the factory places it.</summary>
    public static BarrierUnlockView Create(SceneObject parent, int barrierId, BarriersConfig config)
    {
        var size = new Vector2(config.PanelWidth, config.PanelHeight);
        // Anchored to the middle of the parent's top edge with the pivot at the panel's bottom
        // middle, so SetYPosition moves the bottom edge and a negative y lies below the parent's
        // top.
        var root = RectTransform.Create("Barrier " + barrierId, parent).Place(new Vector2(0.5f, 1), size, Vector2.Zero, new Vector2(0.5f, 0));
        var view = root.SceneObject.AddComponent<BarrierUnlockView>();
        view.RectTransform = root;
        var card = UiBuilder.CreateImage(root.SceneObject, "Card", size, SpriteLibrary.Ink, "panel");
        card.RaycastTarget = true;
        // The card spans the floor, so it hides what stands in its row; the contents keep to the middle.
        var w = config.ContentWidth;
        var h = size.Y;
        view.PadlockImage = UiBuilder.CreateImage(root.SceneObject, "Padlock", new Vector2(84, 84), Color.White, config.LockedPadlockSprite);
        // The offsets count from the top left corner of the contents: half of the padlock's 84
        // side leaves a margin of 28 at the left (70 - 42) and 20 at the top (62 - 42).
        view.PadlockImage.RectTransform.AnchoredPosition = new Vector2(-w / 2 + 70, h / 2 - 62);
        view.PadlockImage.RaycastTarget = false;
        // The title stays left of the start button's column, where the tutorial arrow comes down.
        view.TitleText = Label(root.SceneObject, "Title", 28, new Vector2(w / 2 + 20, 80), new Vector2(-w / 2 + 130 + (w / 2 + 20) / 2, h / 2 - 54));
        view.TitleText.FontStyle = FontStyle.Bold;

        view.WorkstationNotUnlockedStateParent = Part(root.SceneObject, "Workstation Not Unlocked", size);
        view.ReachWorkstationText = Label(view.WorkstationNotUnlockedStateParent, "Reach Workstation", 34, new Vector2(w - 200, 120), new Vector2(40, -20));

        view.QuestsStateParent = Part(root.SceneObject, "Start Unlock", size);
        view.UnlockTimeText = Label(view.QuestsStateParent, "Unlock Time", 28, new Vector2(w / 2 - 60, 60), new Vector2(-w / 4 + 10, -50));
        view.ShineStartUnlockImage = UiBuilder.CreateImage(view.QuestsStateParent, "Shine", new Vector2(380, 180), SpriteLibrary.Gold.WithAlpha(0.35f), "circle");
        // Shares the button's centre and reaches 25 past it on the left and right and 20 above and
        // below (380 by 180 around 330 by 140).
        view.ShineStartUnlockImage.RectTransform.AnchoredPosition = new Vector2(w / 4, -40);
        view.ShineStartUnlockImage.RaycastTarget = false;
        view.StartUnlockingButton = UiBuilder.CreateButton(view.QuestsStateParent, StartUnlockButtonName, "", new Vector2(330, 140), "ButtonGreen", 28);
        view.StartUnlockingButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(w / 4, -40);
        // Fetched before the Cost text joins the button's children, so the search cannot return
        // the cost instead of the label.
        view.StartUnlockingButtonText = view.StartUnlockingButton.SceneObject.GetComponentInChildren<Text>()!;
        // The label takes the button's upper half (y from 2 to 58) and the cost plate the lower
        // (-56 to -8), so the two lines do not touch.
        view.StartUnlockingButtonText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(310, 56), new Vector2(0, 30));
        // The cost lies on a dark plate: neither the red of a price out of reach nor white reads on the green face.
        var costPlate = UiBuilder.CreateImage(view.StartUnlockingButton.SceneObject, "Cost Plate", new Vector2(290, 48), SpriteLibrary.Ink.WithAlpha(0.7f), "BarWhite");
        costPlate.Type = ImageType.Sliced;
        costPlate.RaycastTarget = false;
        costPlate.RectTransform.AnchoredPosition = new Vector2(0, -32);
        view.BarrierCost = UiBuilder.CreateText(view.StartUnlockingButton.SceneObject, "Cost", "", 32, new Vector2(310, 50), Color.White, TextAnchor.MiddleCenter);
        view.BarrierCost.RectTransform.AnchoredPosition = new Vector2(0, -32);
        view.BarrierCost.FontStyle = FontStyle.Bold;
        // The 80 high anchor is centred 110 above the button's centre: its bottom edge meets the
        // top of the 140 high start button (110 - 40 = 70) and clears the 120 high finish button
        // by 10.
        view.StartUnlockTutorialParent = Anchor(view.StartUnlockingButton.SceneObject, "Start Unlock Tutorial");

        view.UnlockingStateParent = Part(root.SceneObject, "Unlocking", size);
        // The three rows stack without touching: time left from y 8 to 48, slider from -42 to -2,
        // skip buttons from -146 to -46. The panel has to be at least 292 high to hold the last
        // row.
        view.ProgressSlider = UiBuilder.CreateSlider(view.UnlockingStateParent, "Progress", new Vector2(w - 120, 40), SpriteLibrary.Green);
        view.ProgressSlider.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -22);
        view.ProgressSlider.Interactable = false;
        view.ProgressText = Label(view.UnlockingStateParent, "Time Left", 28, new Vector2(w - 140, 40), new Vector2(0, 28));
        view.ProgressText.Alignment = TextAnchor.MiddleCenter;
        view.SkipButtonsParent = RectTransform.Create("Skip Buttons", view.UnlockingStateParent).Place(new Vector2(0.5f, 0.5f), new Vector2(w, 100), new Vector2(0, -96)).SceneObject;
        view.TimeReductionRewardView = Entities.Boosts.TimeReduction.TimeReductionRewardView.Create(view.SkipButtonsParent);

        view.CanUnlockStateParent = Part(root.SceneObject, "Can Unlock", size);
        view.FinishUnlockButton = UiBuilder.CreateButton(view.CanUnlockStateParent, FinishUnlockButtonName, "", new Vector2(360, 120), "ButtonGreen", 36);
        view.FinishUnlockButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, -30);
        view.UnlockButtonText = view.FinishUnlockButton.SceneObject.GetComponentInChildren<Text>()!;
        view.UnlockButtonText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(240, 80), new Vector2(30, 0));
        view.VideoImage = UiBuilder.CreateImage(view.FinishUnlockButton.SceneObject, "Video", new Vector2(64, 64), Color.White, "watchad");
        view.VideoImage.RectTransform.AnchoredPosition = new Vector2(-120, 0);
        view.VideoImage.RaycastTarget = false;
        view.FinishUnlockTutorialParent = Anchor(view.FinishUnlockButton.SceneObject, "Finish Unlock Tutorial");
        return view;
    }

    /// <summary>Stands the panel's bottom edge at <paramref name="y"/> (the top of the segment it closes), keeping x.</summary>
    public void SetYPosition(float y) => RectTransform.AnchoredPosition = new Vector2(RectTransform.AnchoredPosition.X, y);

    /// <summary>
    /// Makes an empty container of the given size, centred in its parent, so the contents of each
    /// state share one origin and a whole step is switched by one SetActive.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Vector2 size) =>
        RectTransform.Create(name, parent).Place(new Vector2(0.5f, 0.5f), size).SceneObject;

    /// <summary>
    /// The position is the centre of the box while the text is left-aligned, so text that should
    /// begin at x = L needs L plus half the width.
    /// </summary>
    private static Text Label(SceneObject parent, string name, float fontSize, Vector2 size, Vector2 at)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, Color.White, TextAnchor.MiddleLeft);
        text.RectTransform.AnchoredPosition = at;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A tutorial arrow's anchor just above a button, so the arrow points down at it.</summary>
    private static SceneObject Anchor(SceneObject button, string name) =>
        RectTransform.Create(name, button).Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80), new Vector2(0, 110)).SceneObject;

    private BarrierUnlockModel Model => BarrierUnlockModel ?? throw new InvalidOperationException("The barrier panel has no model.");
    private DurationModel Duration => DurationModel ?? throw new InvalidOperationException("The barrier panel has no timer.");
    private ICurrencyModel Cash => CurrencyModel ?? throw new InvalidOperationException("The barrier panel has no cash.");

    protected override void Setup()
    {
        var d = Disposer!;
        var controller = BarrierUnlockController ?? throw new InvalidOperationException("The barrier panel has no controller.");
        // Hidden up front because the Unavailable and Unlocked cases of UpdateState do not hide
        // all three; the subscription below then applies the current state at once.
        QuestsStateParent.SetActive(false);
        UnlockingStateParent.SetActive(false);
        CanUnlockStateParent.SetActive(false);
        Model.CurrentState.Subscribe(state =>
        {
            UpdateState(state);
            UpdateLockSprite(state);
        }).AddTo(d);
        // Take(1) plays the fanfare once per setup; if the barrier can already be unlocked when
        // the view is set up, it plays immediately.
        Model.CurrentState.Where(s => s == BarrierState.CanUnlock).Take(1)
            .Subscribe(_ => EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects))).AddTo(d);
        StartUnlockingButton.OnClickAsObservable().Subscribe(_ =>
        {
            if (controller.StartUnlockingCommand.Execute()) EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        }).AddTo(d);
        // The start button shows only in CanStartUnlock, where a dead button means the cash falls
        // short, so the banner's text fits.
        StartUnlockingButton.NotInteractableClick
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash))).AddTo(d);
        Duration.RemainingSeconds.Subscribe(_ => UpdateProgressBar()).AddTo(d);
        Duration.DurationSeconds.Subscribe(_ => UpdateUnlockTimeText()).AddTo(d);
        // CanExecute is derived from the state separately, so it is merged in too: whichever
        // changes last repaints the button with both values settled. The filter matters because
        // the repaint also sets the title: in Unlocking, a cash change that leaves less than the
        // cost would otherwise hide the title that state shows.
        Observable.Merge(Cash.Amount.AsUnitObservable(), Model.Cost.AsUnitObservable(), controller.StartUnlockingCommand.CanExecute.AsUnitObservable(),
                Model.CurrentState.AsUnitObservable())
            .Where(_ => Model.CurrentState.CurrentValue == BarrierState.CanStartUnlock)
            .Subscribe(_ => UpdateBarrierCostVisuals()).AddTo(d);
    }

    /// <summary>
    /// Switches the panel to one state and can be repeated for the same state, which Localize
    /// relies on to renew the title. A case cannot count on the step before it having run, since a
    /// state rebuilt from the save game may skip steps, so the visible states set each part
    /// themselves.
    /// </summary>
    public void UpdateState(BarrierState state)
    {
        WorkstationNotUnlockedStateParent.SetActive(false);
        // A barrier that is not next stands in a part of the floor no one can reach yet: it is not drawn.
        SceneObject.SetActive(state is not (BarrierState.Unavailable or BarrierState.Unlocked));
        switch (state)
        {
            // The whole panel is inactive here, so the parts may stay as they are.
            case BarrierState.Unavailable:
                TitleText.SceneObject.SetActive(false);
                break;
            // The title gets its text but stays hidden; the message shown is ReachWorkstationText.
            case BarrierState.WaitingForWorkstationUnlocked:
                TitleText.SceneObject.SetActive(false);
                TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.BarrierInfo);
                QuestsStateParent.SetActive(false);
                UnlockingStateParent.SetActive(false);
                CanUnlockStateParent.SetActive(false);
                WorkstationNotUnlockedStateParent.SetActive(true);
                break;
            case BarrierState.CanStartUnlock:
                TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.BarrierInfoQuestsCompleted);
                QuestsStateParent.SetActive(true);
                UnlockingStateParent.SetActive(false);
                CanUnlockStateParent.SetActive(false);
                // Decides whether the title shows, which this case leaves open, and brings the
                // cost and the button up to date on entering the state.
                UpdateBarrierCostVisuals();
                break;
            case BarrierState.Unlocking:
                TitleText.SceneObject.SetActive(true);
                TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.UnlockingInfo);
                QuestsStateParent.SetActive(false);
                UnlockingStateParent.SetActive(true);
                CanUnlockStateParent.SetActive(false);
                break;
            case BarrierState.CanUnlock:
                TitleText.SceneObject.SetActive(false);
                QuestsStateParent.SetActive(false);
                UnlockingStateParent.SetActive(false);
                CanUnlockStateParent.SetActive(true);
                break;
            case BarrierState.Unlocked:
                TitleText.SceneObject.SetActive(false);
                CanUnlockStateParent.SetActive(false);
                break;
            default:
                // A state added to the enum without a case here fails loudly instead of leaving a
                // stale panel.
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    /// <summary>
    /// The open padlock marks CanStartUnlock alone; the other states, CanUnlock included, show the
    /// locked one.
    /// </summary>
    private void UpdateLockSprite(BarrierState state)
    {
        var config = BarriersConfig ?? throw new InvalidOperationException("The barrier panel has no config.");
        PadlockImage.Sprite = SpriteLibrary.Get(state == BarrierState.CanStartUnlock ? config.UnlockedPadlockSprite : config.LockedPadlockSprite);
    }

    /// <summary>The cost in the district's money, white and live (with the shine and the title) exactly while the cash covers it.</summary>
    public void UpdateBarrierCostVisuals()
    {
        var cost = Model.Cost.CurrentValue;
        // Equality is enough: with a cost of 500, cash of 500 gives a white price and 499 the
        // not-enough colour, or white when no config is set.
        var affordable = cost <= Cash.Amount.CurrentValue;
        BarrierCost.Value = LocalizationService.CashAmount(CurrentDistrict, cost, false);
        BarrierCost.Color = affordable ? Color.White : (BarriersConfig?.NotEnoughCashColor ?? Color.White);
        StartUnlockingButton.Interactable = affordable && BarrierUnlockController!.StartUnlockingCommand.CanExecute.CurrentValue;
        ShineStartUnlockImage.SceneObject.SetActive(affordable);
        // Enough cash does not suffice for the title: it also stays hidden once HasUnlockedOnce is
        // true.
        TitleText.SceneObject.SetActive(affordable && !Model.HasUnlockedOnce.CurrentValue);
    }

    private void UpdateProgressBar()
    {
        ProgressSlider.Value = Duration.GetRelativeProgress();
        // A timer that overshoots, say to -0.4, is shown as 0.
        ProgressText.Value = LocalizationService.Time(Math.Max(0, Duration.RemainingSeconds.CurrentValue), 3);
    }

    private void UpdateUnlockTimeText() =>
        UnlockTimeText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.UnlockTime, LocalizationService.TimeWithInlineSprite(Duration.GetModifiedDuration(), 2));

    protected override void Localize()
    {
        // The check lets Localize run before Create has built the texts. UnlockButtonText is the
        // last of the references used below to be assigned, so once it is there the others are
        // too.
        if (UnlockButtonText == null) return;
        UnlockButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.UnlockButton);
        StartUnlockingButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.StartUnlockButton);
        // Without a model only the two button labels can be written. With one, the cash and the
        // controller have to be set as well, because UpdateState reads them in CanStartUnlock.
        if (BarrierUnlockModel == null) return;
        var color = BarriersConfig?.WorkstationNameColor ?? "#FFED21";
        var workstation = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationX, Model.RequiredWorkstation);
        ReachWorkstationText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ReachToUnlockArea, $"<color={color}>{workstation}</color>");
        if (DurationModel != null) UpdateUnlockTimeText();
        // Renews the title, whose term depends on the state, in the current language.
        UpdateState(Model.CurrentState.CurrentValue);
    }

    protected override void OnDispose() { }
}
