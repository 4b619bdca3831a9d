/*
 * Builds the super-gem currency model on the savegame and a controller on that model, singly or as
 * a pair, and adds each to the scene.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.SuperGems.Init;

/// <summary>Makes the super gems; everything made goes to the scene's disposer.</summary>
public class SuperGemFactory : AbstractFactory
{
    public SuperGemFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public SuperGemModel CreateSuperGemModel(CurrencySavegame currencySavegame) => AddToScene(new SuperGemModel(currencySavegame));

    public SuperGemController CreateSuperGemController(SuperGemModel model) => AddToScene(new SuperGemController(model));

    public McBundle<SuperGemModel, SuperGemController> CreateSuperGemMcBundle(CurrencySavegame currencySavegame)
    {
        // One model goes to both the controller and the bundle, so gems earned or spent through
        // the controller show in the bundled model.
        var model = CreateSuperGemModel(currencySavegame);
        return new McBundle<SuperGemModel, SuperGemController>(model, CreateSuperGemController(model));
    }
}
