using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Ui;

/// <summary>Makes the session model of a factory load.</summary>
public sealed class SessionFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : AbstractFactory(sceneDisposalService, currentScene)
{
    public SessionModel CreateSessionModel(SessionSavegame sessionSavegame) => AddToScene(new SessionModel(sessionSavegame));
}
