using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// The level-up panel of a workstation, on a canvas of its own over the floor and the HUD: its title and worker
/// portrait, what it produces per minute now and after the chosen levels, its share of the factory's income, the
/// progress to the next big upgrade with its reward, and the multi-level-up controls that buy the levels with the
/// district's cash (the at-max-level text in their place at the maximum). Set up without a multi-level-up factory
/// (outside a game scene), its button buys the chosen step directly.
/// </summary>
public sealed class WorkstationLevelUpView : AbstractView
{
    public const int SortingOrder = 100;
    public static readonly Vector2 CardSize = new(1000, 720);
    public static readonly IReadOnlyList<int> Steps = [1, 10, 50, 0];

    /// <summary>The tutorial arrow's size beside the level-up button, and how far up it stands from the button's middle (canvas units).</summary>
    public const float LevelUpArrowScale = 0.8f;
    public static readonly Vector2 LevelUpArrowShift = new(0, 50);

    public WorkstationParts? Workstation { get; set; }
    public AllWorkstationsStatsModel? AllWorkstationsStatsModel { get; set; }
    public Factory Factory { get; set; }
    public ICurrencyModel? CashModel { get; set; }

    /// <summary>Opens and closes the panel through the panel system (the floor dims behind it); without one the panel shows itself.</summary>
    public IVisibleController? PanelController { get; set; }

    public Text Title { get; private set; } = null!;
    public Text ProducesLabel { get; private set; } = null!;
    public Text ProducesValue { get; private set; } = null!;
    public Text IncomeLabel { get; private set; } = null!;
    public Text IncomeValue { get; private set; } = null!;
    public Button LevelUpButton { get; private set; } = null!;
    public Text LevelUpPrice { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;
    public Text AtMaxLevelText { get; private set; } = null!;

    public WorkstationMultiLevelUpView MultiLevelUp { get; private set; } = null!;
    public LevelUpBoostProgressbarView ProgressBar { get; private set; } = null!;
    public MaxLevelView MaxLevel { get; private set; } = null!;
    public WorkerAvatarView WorkerAvatar { get; private set; } = null!;

    public static WorkstationLevelUpView Create(SceneObject parent)
    {
        // Sized to its card, so the floor can place it above or below its workstation.
        var root = RectTransform.Create("Workstation Level-Up Panel", parent).Place(new Vector2(0.5f, 0.5f), CardSize);
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        var view = root.SceneObject.AddComponent<WorkstationLevelUpView>();
        var card = UiBuilder.CreateImage(root.SceneObject, "Card", CardSize, SpriteLibrary.Paper, "PanelWhite");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        const float w = 1000;
        view.WorkerAvatar = CreateAvatar(o);
        view.Title = LevelUpInfoTemplate.Label(o, "Title", 40, 170, 40, 700, 80, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.Title.FontStyle = FontStyle.Bold;
        // On the panel's root, so a play session finds it by the panel's name.
        view.CloseButton = UiBuilder.CreateButton(root.SceneObject, "Close Button", "", new Vector2(80, 80), "close", 1);
        view.CloseButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80),
            new Vector2(CardSize.X / 2 - 70, CardSize.Y / 2 - 70), new Vector2(0.5f, 0.5f));
        view.ProducesLabel = LevelUpInfoTemplate.Label(o, "Produces Label", 28, 40, 180, w / 2 - 60, 40, SpriteLibrary.Ink);
        view.ProducesValue = LevelUpInfoTemplate.Label(o, "Produces", 32, 40, 224, w / 2 - 60, 90, SpriteLibrary.Ink);
        view.IncomeLabel = LevelUpInfoTemplate.Label(o, "Income Share Label", 28, w / 2 + 20, 180, w / 2 - 60, 40, SpriteLibrary.Ink);
        view.IncomeValue = LevelUpInfoTemplate.Label(o, "Income Share", 32, w / 2 + 20, 224, w / 2 - 60, 90, SpriteLibrary.Ink);
        view.ProgressBar = LevelUpInfoTemplate.CreateProgressBar(o, 40, 360, w - 80);

        var buying = RectTransform.Create("Buying", o);
        LevelUpInfoTemplate.Place(buying, 20, 520, MultiLevelUpTemplate.Width, MultiLevelUpTemplate.Height);
        view.MultiLevelUp = MultiLevelUpTemplate.Create<WorkstationMultiLevelUpView>(buying.SceneObject, Steps, usesSharedSliderValue: true);
        view.LevelUpButton = view.MultiLevelUp.UpgradeButton!;
        view.LevelUpButton.SceneObject.Name = "Level Up Button";
        // The tutorial's arrow points at the button's label from its left, over the end of the slider's track and above
        // the steps' "Max level": right of the button the window's edge leaves room only for a sliver of an arrow, and
        // above and below it stand the next big upgrade and the research row.
        TutorialArrowPlacement.Set(view.LevelUpButton.SceneObject, TutorialArrowSide.Left, scale: LevelUpArrowScale, shift: LevelUpArrowShift);
        view.LevelUpPrice = view.MultiLevelUp.UpgradeCost!;
        view.AtMaxLevelText = LevelUpInfoTemplate.Label(o, "At Max Level", 40, 20, 540, MultiLevelUpTemplate.Width, 120, SpriteLibrary.Green);
        view.AtMaxLevelText.FontStyle = FontStyle.Bold;
        // The big-upgrade bar's header and the text that stands in for the bar at the maximum level; on the panel's
        // object, so the panel's own initialization writes them.
        root.SceneObject.AddComponent<BigRewardLocalizationView>().Bind(view.ProgressBar.NextBoostText!, view.AtMaxLevelText);
        var glow = UiBuilder.CreateImage(view.LevelUpButton.SceneObject, "Ability Glow", new Vector2(260, 170), SpriteLibrary.Green.WithAlpha(0.4f), "ring");
        glow.RaycastTarget = false;
        glow.Transform.SetAsFirstSibling();
        glow.SceneObject.SetActive(false);
        view.MultiLevelUp.EffectGlow = glow;
        view.MaxLevel = o.AddComponent<MaxLevelView>();
        view.MaxLevel.ObjectsHiddenAtMaxLevel = [buying.SceneObject, view.ProgressBar.SceneObject];
        view.MaxLevel.ObjectsShownAtMaxLevel = [view.AtMaxLevelText.SceneObject];
        root.SceneObject.SetActive(false);
        return view;
    }

    private static WorkerAvatarView CreateAvatar(SceneObject parent)
    {
        var back = UiBuilder.CreateImage(parent, "Worker Avatar", new Vector2(120, 120), new Color(0.9f, 0.9f, 0.92f), "CircleWhite");
        LevelUpInfoTemplate.Place(back.RectTransform, 30, 20, 120, 120);
        var avatar = back.SceneObject.AddComponent<WorkerAvatarView>();
        avatar.CharacterBackgroundImage = back;
        var hitbox = back.SceneObject.AddComponent<Button>();
        hitbox.TargetGraphic = back;
        avatar.WorkerHitbox = hitbox;
        var regular = RectTransform.Create("Regular Worker", back.SceneObject).Stretch().SceneObject;
        avatar.RegularWorkerParent = regular;
        avatar.CharacterImage = UiBuilder.CreateImage(regular, "Character", new Vector2(90, 90), Color.White, "worker");
        avatar.CharacterImage.RaycastTarget = false;
        var super = RectTransform.Create("Assigned Worker", back.SceneObject).Stretch().SceneObject;
        avatar.SuperWorkerParent = super;
        avatar.SuperWorkerImage = UiBuilder.CreateImage(super, "Portrait", new Vector2(100, 100), Color.White, "AvatarGrey");
        avatar.SuperWorkerImage.RaycastTarget = false;
        var own = UiBuilder.CreateImage(super, "Workstation Worker", new Vector2(90, 90), Color.White, "worker");
        own.RaycastTarget = false;
        avatar.DefaultWorkstationWorkerParent = own.SceneObject;
        return avatar;
    }

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Open()
    {
        if (PanelController != null) PanelController.Open();
        else SceneObject.SetActive(true);
    }

    public void Close()
    {
        if (PanelController != null) PanelController.Close(CloseSource.UiInteraction);
        else SceneObject.SetActive(false);
    }

    protected override void Setup()
    {
        var w = Workstation ?? throw new InvalidOperationException(Name + " has no workstation");
        var d = Disposer!;
        var stats = w.WorkstationStatsModel;
        Observable.Merge(w.LevelModel.Level.AsUnitObservable(), stats.OnStatsChanged, AllWorkstationsStatsModel!.TotalCashProducedPerMinute.AsUnitObservable(),
                w.MultiLevelUpModel.LevelsToLevelup.AsUnitObservable(), CashModel!.Amount.AsUnitObservable(), w.LevelModel.LevelCostReductionFactor.AsUnitObservable())
            .Subscribe(_ => { if (SceneObject.ActiveInHierarchy) Localize(); }).AddTo(d);
        // Without the multi-level-up factory's set-up the button buys the chosen step itself, and only the button and
        // the max-level switch are shown.
        if (MultiLevelUp.LevelModel == null)
        {
            LevelUpButton.OnClickAsObservable().Subscribe(_ => w.LevelUpWithCash(StepsToBuy())).AddTo(d);
            MultiLevelUp.Slider?.SceneObject.SetActive(false);
            foreach (var step in MultiLevelUp.MultiLevelUpButtonSettings) step.Text?.SceneObject.SetActive(false);
            if (ProgressBar.LevelModel == null)
            {
                MaxLevel.ObjectsHiddenAtMaxLevel.Remove(ProgressBar.SceneObject);
                ProgressBar.SceneObject.SetActive(false);
            }
            if (MaxLevel.LevelModel == null)
            {
                MaxLevel.LevelModel = w.LevelModel;
                MaxLevel.Initialize(d);
            }
        }
        CloseButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(d);
    }

    /// <summary>The levels one tap buys: the chosen step, but never past the table.</summary>
    private int StepsToBuy()
    {
        var level = Workstation!.LevelModel;
        return Math.Max(1, Math.Min(Workstation.MultiLevelUpModel.LevelsToLevelup.CurrentValue, level.MaxLevel - level.Level.CurrentValue));
    }

    protected override void Localize()
    {
        var w = Workstation;
        if (w == null) return;
        var stats = w.WorkstationStatsModel;
        var level = w.LevelModel;
        var atMax = level.AtMaxLevel();
        // The workstation's own rate when it gets all the input it needs; the warehouse may bring it less.
        ProducesLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ProducesAtFullSupply);
        IncomeLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.IncomeContribution);
        Title.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.RequiredWorkstationAndLevel, w.Slot, level.Level.CurrentValue);
        var current = stats.CurrentCashPerMinute.CurrentValue;
        var next = stats.NextCashPerMinute.CurrentValue;
        ProducesValue.Value = atMax
            ? LocalizationService.FactoryCashPerMinute(current, Factory)
            : LocalizationService.CashPerMinutePlusIncrease(Factory, current, next - current);
        IncomeValue.Value = WorkstationLevelUpTexts.IncomeShareFromCash(current, next, AllWorkstationsStatsModel!.TotalCashProducedPerMinute.CurrentValue, atMax);
        if (MultiLevelUp.LevelModel != null) return;
        if (MultiLevelUp.LevelUpButtonText != null) MultiLevelUp.LevelUpButtonText.Value = LocalizationService.LevelUp();
        LevelUpButton.Interactable = !atMax && level.CanLevelUp(StepsToBuy(), CashModel!.Amount.CurrentValue);
        LevelUpPrice.Value = atMax ? LocalizationService.MaxLevel() : LocalizationService.CashAmount(Factory, level.GetLevelUpCost(StepsToBuy()), true);
    }

    /// <summary>A hidden panel skips the cash and stats changes (one per sale, for every workstation); it catches up when shown.</summary>
    protected override void OnEnable()
    {
        if (Disposer is { IsDisposed: false }) Localize();
    }

    protected override void OnDispose() { }
}
