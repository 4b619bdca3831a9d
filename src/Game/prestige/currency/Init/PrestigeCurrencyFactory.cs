/*
 * Builds the model and controller of the prestige currency over a CurrencySavegame and registers
 * each with the scene through AddToScene. The bundle method chains the two single methods, so a
 * caller wanting a matching pair needs only that one call.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Prestige.Currency.Init;

/// <summary>Makes the prestige currency; everything made goes to the scene's disposer.</summary>
public class PrestigeCurrencyFactory : AbstractFactory
{
    public PrestigeCurrencyFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public PrestigeCurrencyModel CreatePrestigeCurrencyModel(CurrencySavegame currencySavegame) => AddToScene(new PrestigeCurrencyModel(currencySavegame));

    public PrestigeCurrencyController CreatePrestigeCurrencyController(PrestigeCurrencyModel model) => AddToScene(new PrestigeCurrencyController(model));

    public McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> CreatePrestigeCurrencyMcBundle(CurrencySavegame currencySavegame)
    {
        // The model is made once and handed to both the bundle and the controller; a second create
        // call would leave the controller working on a different model than the one the bundle
        // exposes.
        var model = CreatePrestigeCurrencyModel(currencySavegame);
        return new McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>(model, CreatePrestigeCurrencyController(model));
    }
}
