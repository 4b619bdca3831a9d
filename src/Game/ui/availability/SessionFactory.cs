/*
 * Wraps the given savegame in a SessionModel and registers it with AddToScene; a null savegame
 * throws in the model's constructor, before anything is registered.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Goals;

namespace _Scripts.Entities.Ui.Availability;

/// <summary>Makes the session model of a factory load.</summary>
public sealed class SessionFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : AbstractFactory(sceneDisposalService, currentScene)
{
    public SessionModel CreateSessionModel(SessionSavegame sessionSavegame) => AddToScene(new SessionModel(sessionSavegame));
}
