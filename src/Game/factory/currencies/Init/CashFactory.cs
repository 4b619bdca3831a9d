/*
 * Makes cash models over a savegame value, their controllers, and the reward amounts that are not
 * a currency. A bundle is built model first, because the controller takes its district from the
 * model it is given.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Currencies.Init;

/// <summary>Makes a district's cash; everything made goes to the scene's disposer.</summary>
public sealed class CashFactory : AbstractFactory
{
    public CashFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public CashModel CreateCashModel(CurrencySavegame currencySavegame, District district) => AddToScene(new CashModel(currencySavegame, district));

    public CashController CreateCashController(CashModel cashModel) => AddToScene(new CashController(cashModel));

    public McBundle<CashModel, CashController> CreateCashMcBundle(CurrencySavegame currencySavegame, District district)
    {
        var model = CreateCashModel(currencySavegame, district);
        // Both halves share one model, so the controller's District equals the district passed in,
        // as DistrictCashControllers demands when a controller is stored.
        return new McBundle<CashModel, CashController>(model, CreateCashController(model));
    }

    public CashRewardModel CreateCashRewardModel(double amount) => AddToScene(new CashRewardModel(amount));
}
