using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Events.Seasons.Init;

/// <summary>Makes the season points of the loaded event season; they can only be earned.</summary>
public sealed class SeasonPointsFactory : AbstractFactory
{
    public SeasonPointsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public SeasonPointCurrencyModel CreateSeasonPointCurrencyModel(CurrencySavegame currencySavegame) => AddToScene(new SeasonPointCurrencyModel(currencySavegame));

    public SeasonPointCurrencyController CreateSeasonPointCurrencyController(ICurrencyModel model) => AddToScene(new SeasonPointCurrencyController(model));

    public CurrencyBundle CreateSeasonPointCurrencyMcBundle(CurrencySavegame currencySavegame)
    {
        var model = CreateSeasonPointCurrencyModel(currencySavegame);
        return new CurrencyBundle(model, CreateSeasonPointCurrencyController(model));
    }
}
