/*
 * Makes currencies that are not saved, together with controllers that earn and spend them by the
 * default rules. The bundle joins one new model to one controller and exposes both through their
 * interfaces.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.FactoryFloor.Currencies.Init;

/// <summary>Makes in-memory currencies and default controllers; everything goes to the scene's disposer.</summary>
public sealed partial class SceneCurrencyFactory : AbstractViewFactory
{
    public SceneCurrencyFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    public InMemoryCurrencyModel CreateInMemoryCurrencyModel() => AddToScene(new InMemoryCurrencyModel());

    public DefaultCurrencyController CreateDefaultCurrencyController(ICurrencyModel currencyModel) => AddToScene(new DefaultCurrencyController(currencyModel));

    public CurrencyBundle CreateInMemoryCurrencyMcBundle()
    {
        var model = CreateInMemoryCurrencyModel();
        // The new balance is 0, so the controller refuses to spend a positive amount until
        // something has been earned or set.
        return new CurrencyBundle(model, CreateDefaultCurrencyController(model));
    }
}
