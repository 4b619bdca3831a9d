/*
 * Turns a pooled explanation view into a working bonus panel for one factory load. Both public
 * methods initialize the factory, take a view from their own pool and hand it to a shared setup,
 * differing in the pool and in whether a raise-prices skill is passed. The setup wires showing,
 * closing and the explanation in turn, each component getting its references before it is
 * initialized. The caller's disposer is passed to all of them, which ties their subscriptions to
 * that load.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// Takes the two bonus panels of a factory load from their pools and sets them up over the factory's sales modifiers:
/// the idle-cash panel and the sales panel, which also shows the raise-prices skill. Each panel shows and hides with
/// its panel controller and closes by its close button.
/// </summary>
public sealed class SalesModifierViewFactory : AbstractViewFactory
{
    /// <summary>
    /// One pool per panel, because the templates fix the caption and the type of sale; a view from
    /// the other pool would explain the wrong income.
    /// </summary>
    private ViewPool<SalesModifierCalculationView>? _idleCashSalesModifierCalculationViewPool;
    private ViewPool<SalesModifierCalculationView>? _salesSalesModifierCalculationViewPool;

    public SalesModifierViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    protected override void SetupViewPools()
    {
        _idleCashSalesModifierCalculationViewPool = CreateViewPool(parent => SalesModifierCalculationTemplates.IdleCash.Instantiate(parent));
        _salesSalesModifierCalculationViewPool = CreateViewPool(parent => SalesModifierCalculationTemplates.Sales.Instantiate(parent));
    }

    public SalesModifierCalculationView CreateIdleCashSalesModifierCalculationView(IReadOnlyList<SalesModifierModel> models, IVisibleModel visibleModel,
        PanelController panelController, SalesModifierCalculationController calculationController, IIncomeBoostSource? consumableBoost, CompositeDisposable disposer)
    {
        // Must come before GetView: the pool fields stay null until SetupViewPools has assigned
        // them.
        Initialize();
        // The null is the raise-prices skill, so this panel shows no line for it and its total
        // leaves it out.
        return SetupSalesModifierCalculationView(GetView(_idleCashSalesModifierCalculationViewPool!), models, visibleModel, panelController, calculationController,
            consumableBoost, null, disposer);
    }

    public SalesModifierCalculationView CreateCashSalesModifierCalculationView(IReadOnlyList<SalesModifierModel> models, IVisibleModel visibleModel,
        PanelController panelController, SalesModifierCalculationController calculationController, IIncomeBoostSource? consumableBoost,
        IRaisePricesSkill? raisePricesSkill, CompositeDisposable disposer)
    {
        Initialize();
        return SetupSalesModifierCalculationView(GetView(_salesSalesModifierCalculationViewPool!), models, visibleModel, panelController, calculationController,
            consumableBoost, raisePricesSkill, disposer);
    }

    private SalesModifierCalculationView SetupSalesModifierCalculationView(SalesModifierCalculationView view, IReadOnlyList<SalesModifierModel> models,
        IVisibleModel visibleModel, PanelController panelController, SalesModifierCalculationController calculationController, IIncomeBoostSource? consumableBoost,
        IRaisePricesSkill? raisePricesSkill, CompositeDisposable disposer)
    {
        // The boost and the skill are not checked because null is allowed for them: the view then
        // counts each as a factor of 1.
        ArgumentNullException.ThrowIfNull(models);
        ArgumentNullException.ThrowIfNull(visibleModel);
        ArgumentNullException.ThrowIfNull(panelController);
        ArgumentNullException.ThrowIfNull(calculationController);
        ArgumentNullException.ThrowIfNull(disposer);
        var visible = view.GetComponent<VisibleView>() ?? throw new InvalidOperationException(view.SceneObject.Name + " has no visible view.");
        visible.VisibleModel = visibleModel;
        visible.VisibleController = panelController;
        // The panel starts hidden, whatever state the view was in when it left the pool; from here
        // its visible model and controller decide when it shows.
        view.SceneObject.SetActive(false);
        visible.Initialize(disposer);
        // The close component is optional, unlike the visible view above. It gets the same
        // controller, so closing acts on the panel that the HUD opens.
        if (view.GetComponent<CloseVisibleView>() is { } close)
        {
            close.VisibleController = panelController;
            close.EventBus = EventBus;
            close.Initialize(disposer);
        }
        view.SalesModifierModels = models;
        // Assigned even when null, so a view reused from the pool does not keep the boost of an
        // earlier load; the same goes for the skill below.
        view.IncomeBoost = consumableBoost;
        view.SalesModifierCalculationController = calculationController;
        view.RaisePricesSkill = raisePricesSkill;
        // Last, because the view's Setup throws without a calculation and subscribes to the boost,
        // the skill and the models it finds at that moment; a source assigned afterwards would not
        // trigger a rebuild.
        view.Initialize(disposer);
        return view;
    }
}
