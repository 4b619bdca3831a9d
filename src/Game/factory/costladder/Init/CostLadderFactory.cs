/*
 * Builds the price model of a ladder and the controller that keeps it current, singly or as a
 * bundle. The bundle path makes the model first and passes that same instance to the controller,
 * which writes step and affordability into it.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.FactoryFloor.CostLadder.Init;

/// <summary>Builds cost ladders; everything goes to the scene's disposer.</summary>
public sealed class CostLadderFactory : AbstractFactory
{
    public CostLadderFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public CostLadderModel CreateCostLadderModel(ICostLadderData data) => AddToScene(new CostLadderModel(data));

    public CostLadderController CreateCostLadderController(CostLadderModel model, ICostLadderStepModel stepModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController) =>
        AddToScene(new CostLadderController(model, stepModel, currencyModel, currencyController));

    public McBundle<CostLadderModel, CostLadderController> CreateCostLadderMcBundle(ICostLadderData data, ICostLadderStepModel stepModel,
        ICurrencyModel currencyModel, ICurrencyController currencyController)
    {
        var model = CreateCostLadderModel(data);
        // The controller subscribes in its constructor, so the model is repriced before the bundle
        // is returned: an owner at step 4 gets the price of entry 5, if the table reaches that
        // far.
        return new McBundle<CostLadderModel, CostLadderController>(model, CreateCostLadderController(model, stepModel, currencyModel, currencyController));
    }
}
