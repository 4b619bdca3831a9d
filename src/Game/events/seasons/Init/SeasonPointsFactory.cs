using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Events.Seasons.Init;

/// <summary>
/// Makes the season points of a scene, in the scene's disposer: those of the current season's save game, or, while no
/// season is current, those that wait for the next one. They can only be earned.
/// </summary>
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

    /// <summary>Season points kept in the save game of whichever season is current; earned while none is, they go to the next one that becomes current.</summary>
    public CurrencyBundle CreateCurrentSeasonPointCurrencyMcBundle(EventSeasonSelectorModel selector, ILogger? logger)
    {
        var model = AddToScene(new CurrentSeasonPointCurrencyModel(selector, logger));
        return new CurrencyBundle(model, CreateSeasonPointCurrencyController(model));
    }
}
