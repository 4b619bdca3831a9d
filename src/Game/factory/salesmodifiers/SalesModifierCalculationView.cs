using System.Text;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// Explains a type of sale's factor: one line per sales modifier that changes it, one for an active consumable boost
/// and one for the raise-prices skill, then the underlined total. Rebuilt whenever any of them changes.
/// </summary>
public sealed class SalesModifierCalculationView : AbstractView
{
    public Text? Label { get; set; }

    /// <summary>The panel's window, as tall as its caption and lines need (the lines shrink past <see cref="MaxLinesHeight"/>).</summary>
    public RectTransform? Window { get; set; }

    public const float LinesTop = 160, BottomMargin = 60, MaxLinesHeight = 540;
    public SalesModifierTypeOfSale TypeOfSale { get; set; } = SalesModifierTypeOfSale.Sales;
    public IReadOnlyList<SalesModifierModel> SalesModifierModels { get; set; } = [];
    public IIncomeBoostSource? IncomeBoost { get; set; }
    public SalesModifierCalculationController? SalesModifierCalculationController { get; set; }

    /// <summary>The raise-prices skill; none on the idle-cash explanation.</summary>
    public IRaisePricesSkill? RaisePricesSkill { get; set; }

    protected override void Setup()
    {
        _ = SalesModifierCalculationController ?? throw new InvalidOperationException(Name + " has no sales-modifier calculation");
        var d = Disposer!;
        IncomeBoost?.IncomeBoostFactor.Subscribe(_ => Rebuild()).AddTo(d);
        RaisePricesSkill?.Param1.Subscribe(_ => Rebuild()).AddTo(d);
        RaisePricesSkill?.IsActive.Subscribe(_ => Rebuild()).AddTo(d);
        foreach (var model in SalesModifierModels) model.CurrentTotalFactor.Subscribe(_ => Rebuild()).AddTo(d);
        Rebuild();
    }

    protected override void Localize() => Rebuild();

    protected override void LateUpdate()
    {
        if (Window == null || Label == null) return;
        var height = Math.Min(MaxLinesHeight, Label.PreferredHeight);
        Label.RectTransform.SizeDelta = new System.Numerics.Vector2(Label.RectTransform.SizeDelta.X, height);
        Window.SizeDelta = new System.Numerics.Vector2(Window.SizeDelta.X, LinesTop + height + BottomMargin);
    }

    private void Rebuild()
    {
        if (Label == null || SalesModifierCalculationController == null) return;
        var text = new StringBuilder();
        var total = SalesModifierCalculationController.GetSalesModifierFor(TypeOfSale);
        foreach (var model in SalesModifierModels)
        {
            var factor = model.CurrentTotalFactor.CurrentValue;
            if (!model.IsApplicableToType(TypeOfSale) || factor == 1) continue;
            text.Append(LocalizationService.SalesModifierExplanationLine(factor, model.Name)).Append("<br>");
        }
        // A boost is active while it raises the income; the bell counts while it rings, from a factor of 1.
        var boost = IncomeBoost?.IncomeBoostFactor.CurrentValue ?? 1;
        var boostActive = boost > 1;
        if (boostActive)
            text.Append(LocalizationService.SalesModifierExplanationLine(boost, LocalizationService.GetLocalizedTerm(LocaKeys.Boost))).Append("<br>");
        var skill = RaisePricesSkill?.Param1.CurrentValue ?? 0;
        var skillActive = RaisePricesSkill?.IsActive.CurrentValue == true && skill >= 1 && double.IsFinite(skill);
        if (skillActive)
            text.Append(LocalizationService.SalesModifierExplanationLine(skill, LocalizationService.GetLocalizedTerm(LocaKeys.SkillItemYellowBell))).Append("<br>");
        var shown = total * (boostActive ? boost : 1) * (skillActive ? skill : 1);
        text.Append("<u>= ").Append(LocalizationService.SalesModifierTotalBonus(shown)).Append("</u>");
        Label.Value = text.ToString();
    }

    protected override void OnDispose() { }
}
