using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Prestige.Init;

/// <summary>Makes the prestige currency; everything made goes to the scene's disposer.</summary>
public class PrestigeCurrencyFactory : AbstractFactory
{
    public PrestigeCurrencyFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public PrestigeCurrencyModel CreatePrestigeCurrencyModel(CurrencySavegame currencySavegame) => AddToScene(new PrestigeCurrencyModel(currencySavegame));

    public PrestigeCurrencyController CreatePrestigeCurrencyController(PrestigeCurrencyModel model) => AddToScene(new PrestigeCurrencyController(model));

    public McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> CreatePrestigeCurrencyMcBundle(CurrencySavegame currencySavegame)
    {
        var model = CreatePrestigeCurrencyModel(currencySavegame);
        return new McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>(model, CreatePrestigeCurrencyController(model));
    }
}
