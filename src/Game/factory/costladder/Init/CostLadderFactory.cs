using _Scripts.Core;
using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.CostLadder.Init;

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
        return new McBundle<CostLadderModel, CostLadderController>(model, CreateCostLadderController(model, stepModel, currencyModel, currencyController));
    }
}
