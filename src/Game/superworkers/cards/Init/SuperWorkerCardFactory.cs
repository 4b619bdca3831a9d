/*
 * Wraps one worker's card savegame in a model, puts a controller over that same model and returns
 * the two as a bundle, both registered through AddToScene.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Entities.SuperWorkers.Cards.Init;

/// <summary>Makes the card currency of one super worker.</summary>
public sealed class SuperWorkerCardFactory : AbstractFactory
{
    public SuperWorkerCardFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public CurrencyBundle CreateSuperWorkerCardBundle(SuperWorkerCardSavegame superWorkerCardSavegame)
    {
        // A null savegame throws in the model's constructor, before anything is added to the
        // scene.
        var model = AddToScene(new SuperWorkerCardModel(superWorkerCardSavegame));
        return new CurrencyBundle(model, AddToScene(new SuperWorkerCardController(model)));
    }
}
