/*
 * Creates the ratio model and the controllers that price cash amounts and waiting times, passing
 * each to AddToScene. The model comes first because both controllers require it, and ratio updates
 * reach the controllers built on that same model.
 */
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.FactoryFloor.SuperCash.Init;

/// <summary>Builds the super-cash price calculations of a scene.</summary>
public sealed class SalesModifierCalculationFactory : AbstractViewFactory
{
    public SalesModifierCalculationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    /// <summary>
    /// Nothing created here is a pooled view, so no pool is set up.
    /// </summary>
    protected override void SetupViewPools() { }

    public SuperCashCalculationModel CreateSuperCashCalculationModel(ISuperCashCalculationData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The seconds ratio goes first; both arguments are doubles, so swapping them would compile
        // and invert the conversion.
        return AddToScene(new SuperCashCalculationModel(data.GetSecondsRatio(), data.GetSuperCashRatio()));
    }

    public CashToSuperCashCostCalculationController CreateSupercashCalculationController(IBoostedIdleModel idleModel, SuperCashCalculationModel model,
        ISuperCashCalculationData data) =>
        AddToScene(new CashToSuperCashCostCalculationController(idleModel, model, data));

    public ISuperCashSkipCostCalculationController CreateSuperCashSkipCostCalculationController(SuperCashCalculationModel model,
        ISuperCashCalculationData data) =>
        AddToScene(new TimeToSuperCashCostCalculationController(model, data));
}
