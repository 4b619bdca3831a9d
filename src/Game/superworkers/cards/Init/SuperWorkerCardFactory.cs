using _Scripts.Entities.Currencies;
using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.SuperWorkers.Init;

/// <summary>Makes the card currency of one super worker.</summary>
public sealed class SuperWorkerCardFactory : AbstractFactory
{
    public SuperWorkerCardFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public CurrencyBundle CreateSuperWorkerCardBundle(SuperWorkerCardSavegame superWorkerCardSavegame)
    {
        var model = AddToScene(new SuperWorkerCardModel(superWorkerCardSavegame));
        return new CurrencyBundle(model, AddToScene(new SuperWorkerCardController(model)));
    }
}
