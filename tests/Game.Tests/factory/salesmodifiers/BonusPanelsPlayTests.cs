using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Localization.Enums;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.SalesModifiers;

/// <summary>
/// The HUD's cash display opens the sales bonuses and its idle cash per minute the idle-cash bonuses: each panel lists,
/// in the factory's order, every modifier of its kind of income that changes it, and ends with the underlined total.
/// </summary>
public sealed class BonusPanelsPlayTests : IDisposable
{
    public void Dispose() => LocalizationService.SetLanguage(Language.English);

    private const string Sales = SalesModifierCalculationTemplates.SalesPanelName;
    private const string IdleCash = SalesModifierCalculationTemplates.IdleCashPanelName;

    /// <summary>The panel's lines for the modifiers as they stand: those of the type that change it, then the total.</summary>
    private static string Expected(IReadOnlyList<SalesModifierModel> models, SalesModifierTypeOfSale type, double total)
    {
        var lines = models.Where(m => m.IsApplicableToType(type) && m.CurrentTotalFactor.CurrentValue != 1)
            .Select(m => LocalizationService.SalesModifierExplanationLine(m.CurrentTotalFactor.CurrentValue, m.Name) + "<br>");
        return string.Concat(lines) + "<u>= " + LocalizationService.SalesModifierTotalBonus(total) + "</u>";
    }

    [Fact]
    public void A_tap_on_the_cash_display_lists_the_sales_bonuses_and_one_on_the_idle_rate_the_idle_cash_bonuses()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var models = game.Frames.Step<SalesModifierCalculationLoadStep>().Panels!.Models;
        // A running ad campaign counts for both incomes, the subscription for idle cash only.
        models.Single(m => m.ModifierName == SalesModifierName.AdCampaign).SetCurrentTotalFactor(3);
        models.Single(m => m.ModifierName == SalesModifierName.Vip).SetCurrentTotalFactor(2);
        Assert.False(game.Find(Sales).ActiveInHierarchy);

        game.Tap(HudLoadStep.DistrictCashViewName);
        game.RunUntil("the sales bonuses open", () => game.Find(Sales).ActiveInHierarchy, 30);
        Assert.Equal(LocalizationService.CashBonuses(), game.TextOf(Sales + "/Window/Title"));
        var sales = game.TextOf(Sales + "/Window/" + SalesModifierCalculationTemplates.ExplanationName);
        Assert.Equal(Expected(models, SalesModifierTypeOfSale.Sales, 3), sales);
        Assert.DoesNotContain(models.Single(m => m.ModifierName == SalesModifierName.Vip).Name, sales);
        // The market pays what the panel says: the subscription is no part of it.
        Assert.Equal(3, game.Frames.Logistics.SalesModifiers.GetSalesModifierFor(SalesModifierTypeOfSale.Sales));

        // The list follows a modifier that changes while the panel is open.
        models.Single(m => m.ModifierName == SalesModifierName.AdCampaign).SetCurrentTotalFactor(1.5);
        Assert.Equal(Expected(models, SalesModifierTypeOfSale.Sales, 1.5), game.TextOf(Sales + "/Window/" + SalesModifierCalculationTemplates.ExplanationName));

        game.Tap(Sales + "/Window/Close Button");
        game.RunUntil("the sales bonuses close", () => !game.Find(Sales).ActiveInHierarchy, 30);

        // The rate shows while the factory earns idle cash.
        var idle = game.Frames.Production!.IdleCash;
        idle.SetBoostedIdleCashPerSecond(100);
        const string rate = "Idle Cash Rate/Body";
        game.RunUntil("the idle rate shows", () => game.Find(rate).ActiveInHierarchy, 30);
        game.Tap(rate);
        game.RunUntil("the idle-cash bonuses open", () => game.Find(IdleCash).ActiveInHierarchy, 30);
        Assert.Equal(LocalizationService.IdleCashBonuses(), game.TextOf(IdleCash + "/Window/Title"));
        var idleText = game.TextOf(IdleCash + "/Window/" + SalesModifierCalculationTemplates.ExplanationName);
        Assert.Equal(Expected(models, SalesModifierTypeOfSale.IdleCash, 3), idleText);
        Assert.Contains(models.Single(m => m.ModifierName == SalesModifierName.Vip).Name, idleText);
    }

    /// <summary>
    /// The HUD's idle rate is the factory's production at the idle cash factor times the total the idle-cash bonuses
    /// panel (its tap) ends with: a running ad campaign and the subscription count in both, as in the idle payout.
    /// </summary>
    [Fact]
    public void The_hud_idle_rate_carries_every_bonus_its_panel_totals()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var panels = game.Frames.Step<SalesModifierCalculationLoadStep>().Panels!;
        var idle = game.Frames.Production!.IdleCash;
        var hud = game.Frames.Step<_Scripts.Entities.Map.Idle.IdleLoadStep>().HudIdleCash!;
        foreach (var (campaign, vip) in new[] { (3.0, 2.0), (1.0, 2.0), (3.0, 1.0), (1.0, 1.0) })
        {
            panels.Models.Single(m => m.ModifierName == SalesModifierName.AdCampaign).SetCurrentTotalFactor(campaign);
            panels.Models.Single(m => m.ModifierName == SalesModifierName.Vip).SetCurrentTotalFactor(vip);
            idle.UpdateFactoryProduction(600 + campaign * 10 + vip);
            var total = panels.Calculation.GetSalesModifierFor(SalesModifierTypeOfSale.IdleCash);
            Assert.Equal(campaign * vip, total, 9);
            var expected = idle.GetIdleCashPerSecond(idle.FactoryProductionPerMinute.CurrentValue) * total;
            Assert.Equal(expected, idle.BoostedIdleCashPerSecond.CurrentValue, 9);
            Assert.Equal(LocalizationService.CashPerMinute(expected * 60), hud.AmountText!.Value);
        }
    }

    /// <summary>Every modifier, the boost and the bell changing the income: the longest lists the panels show.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Japanese)]
    public void Both_panels_hold_their_longest_list_in_every_script(Language language)
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        LocalizationService.SetLanguage(language);
        var step = game.Frames.Step<SalesModifierCalculationLoadStep>();
        var factor = 1.25;
        foreach (var model in step.Panels!.Models) model.SetCurrentTotalFactor(factor += 0.5);

        foreach (var (panel, open) in new[] { (step.Panels.Sales, Sales), (step.Panels.IdleCash, IdleCash) })
        {
            panel.Controller.Open();
            game.RunUntil("the panel opens", () => game.Find(open).ActiveInHierarchy, 30);
            var faults = s.Check($"{language}: {open}").Where(f => f.Contains(open, StringComparison.Ordinal)).ToList();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
            panel.Controller.Close(_Scripts.Entities.Ui.Enums.CloseSource.UiInteraction);
            game.RunUntil("the panel closes", () => !game.Find(open).ActiveInHierarchy, 30);
        }
    }
}
