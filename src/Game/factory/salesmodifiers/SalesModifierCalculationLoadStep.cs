using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// The bonus panels of a factory load: the calculation over the factory's whole list of sales modifiers and the two
/// stackable panels, sales and idle cash (frame 15, once the list is complete); their explanations over the active
/// consumable boosts and, on the sales panel, the raise-prices skill (frame 28). The HUD's cash display opens the sales
/// panel and the idle cash per minute the idle-cash panel. Publishes the <see cref="SalesModifierCalculationPanels"/>.
/// </summary>
public sealed class SalesModifierCalculationLoadStep(PanelFactory panels, PanelSystemModel panelSystem, SalesModifierViewFactory views) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Prestige, 50, BuildPanels),
        new(FactoryLoadFrame.ShopSections, FactoryLoadOrder.InShopSections.SalesModifierCalculations, BuildViews),
    ];

    public IEnumerable<Type> Publishes => [typeof(SalesModifierCalculationPanels)];

    public SalesModifierCalculationPanels? Panels { get; private set; }
    public SalesModifierCalculationView? SalesView { get; private set; }
    public SalesModifierCalculationView? IdleCashView { get; private set; }

    private void BuildPanels(FactoryLoadingContext c)
    {
        var models = c.Get<FactorySalesModifiers>().SaleModifierModels;
        // The calculation reads the list as it stands at each call: modifiers that join later count too.
        var calculation = new SalesModifierCalculationController(models);
        c.Disposer.Add(calculation);
        Panels = c.Publish(new SalesModifierCalculationPanels(models, calculation,
            panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true),
            panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true)));
    }

    private void BuildViews(FactoryLoadingContext c)
    {
        var p = Panels!;
        // A load without the consumable boosts or the district's bell (some tests build one) explains the rest.
        var boost = c.Find<IIncomeBoostSource>();
        IdleCashView = views.CreateIdleCashSalesModifierCalculationView(p.Models, p.IdleCash.Model, p.IdleCash.Controller, p.Calculation, boost, c.Disposer);
        SalesView = views.CreateCashSalesModifierCalculationView(p.Models, p.Sales.Model, p.Sales.Controller, p.Calculation, boost,
            c.Find<IRaisePricesSkill>(), c.Disposer);
    }
}
