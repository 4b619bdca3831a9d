using System.Numerics;
using _Scripts.Core;
using _Scripts.Entities.Currencies;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workstations;

/// <summary>
/// The level-up panel of a workstation: its title, what it produces per minute now and after the next levels, its share
/// of the factory's income, and the button that buys the next levels with the district's cash.
/// </summary>
public sealed class WorkstationLevelUpView : AbstractView
{
    public Workstation? Workstation { get; set; }
    public AllWorkstationsStatsModel? AllWorkstationsStatsModel { get; set; }
    public Factory Factory { get; set; }
    public ICurrencyModel? CashModel { get; set; }

    public Text Title { get; private set; } = null!;
    public Text ProducesLabel { get; private set; } = null!;
    public Text ProducesValue { get; private set; } = null!;
    public Text IncomeLabel { get; private set; } = null!;
    public Text IncomeValue { get; private set; } = null!;
    public Button LevelUpButton { get; private set; } = null!;
    public Text LevelUpPrice { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;

    public static WorkstationLevelUpView Create(SceneObject parent)
    {
        var panel = UiBuilder.CreateImage(parent, "Workstation Level-Up Panel", new Vector2(560, 420), SpriteLibrary.Paper, "panel");
        panel.Type = ImageType.Sliced;
        var view = panel.SceneObject.AddComponent<WorkstationLevelUpView>();
        var o = panel.SceneObject;
        // Each label on its own line above its value, with room for a value's inline coin icon; the close button in
        // the top-right corner, clear of the title.
        view.Title = Line(o, "Title", 34, 205);
        view.Title.FontStyle = FontStyle.Bold;
        view.ProducesLabel = Line(o, "Produces Label", 24, 160);
        // The values take two lines: now, and what the next levels add.
        view.ProducesValue = Line(o, "Produces", 28, 106, lines: 2);
        view.IncomeLabel = Line(o, "Income Share Label", 24, 46);
        view.IncomeValue = Line(o, "Income Share", 28, -8, lines: 2);
        view.LevelUpButton = UiBuilder.CreateButton(o, "Level Up Button", "", new Vector2(300, 90), "ButtonGreen", 32);
        view.LevelUpButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, -135);
        view.LevelUpPrice = view.LevelUpButton.SceneObject.GetComponentInChildren<Text>()!;
        // The tutorial's arrow points at the button from its right, where the panel has no text.
        _Scripts.Entities.Ui.TutorialArrowPlacement.Set(view.LevelUpButton.SceneObject, _Scripts.Entities.Ui.TutorialArrowSide.Right);
        view.CloseButton = UiBuilder.CreateButton(o, "Close Button", "", new Vector2(64, 64), "close", 1);
        view.CloseButton.TargetGraphic!.RectTransform.Place(new Vector2(1, 1), new Vector2(64, 64), new Vector2(-16, -16), new Vector2(1, 1));
        o.SetActive(false);
        return view;
    }

    private static Text Line(SceneObject o, string name, float size, float y, int lines = 1)
    {
        var t = UiBuilder.CreateText(o, name, "", size, new Vector2(520, size * 1.25f * lines + size * 0.25f), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        t.RectTransform.AnchoredPosition = new Vector2(0, y);
        return t;
    }

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    protected override void Setup()
    {
        var w = Workstation ?? throw new InvalidOperationException(Name + " has no workstation");
        var d = Disposer!;
        var stats = w.WorkstationStatsModel;
        Observable.Merge(w.LevelModel.Level.AsUnitObservable(), stats.OnStatsChanged, AllWorkstationsStatsModel!.TotalCashProducedPerMinute.AsUnitObservable(),
                w.MultiLevelUpModel.LevelsToLevelup.AsUnitObservable(), CashModel!.Amount.AsUnitObservable(), w.LevelModel.LevelCostReductionFactor.AsUnitObservable())
            .Subscribe(_ => Localize()).AddTo(d);
        LevelUpButton.OnClickAsObservable().Subscribe(_ => w.LevelUpWithCash(Steps())).AddTo(d);
        CloseButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(d);
    }

    /// <summary>The levels one tap buys: the chosen step, but never past the table.</summary>
    private int Steps()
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
        ProducesLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Produces);
        IncomeLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.IncomeContribution);
        Title.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.RequiredWorkstationAndLevel, w.Slot, level.Level.CurrentValue);
        var current = stats.CurrentCashPerMinute.CurrentValue;
        var next = stats.NextCashPerMinute.CurrentValue;
        ProducesValue.Value = atMax
            ? LocalizationService.FactoryCashPerMinute(current, Factory)
            : LocalizationService.CashPerMinutePlusIncrease(Factory, current, next - current);
        IncomeValue.Value = WorkstationLevelUpTexts.IncomeShareFromCash(current, next, AllWorkstationsStatsModel!.TotalCashProducedPerMinute.CurrentValue, atMax);
        LevelUpButton.Interactable = !atMax && level.CanLevelUp(Steps(), CashModel!.Amount.CurrentValue);
        LevelUpPrice.Value = atMax ? LocalizationService.MaxLevel() : LocalizationService.CashAmount(Factory, level.GetLevelUpCost(Steps()), true);
    }

    protected override void OnDispose() { }
}
