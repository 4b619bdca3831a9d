using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>Sends the player back to the game scene as soon as the current season stops running.</summary>
public sealed class SeasonEndSceneExitController : AbstractController
{
    public SeasonEndSceneExitController(EventSeasonSelectorModel selector, SceneManagementFacade facade) =>
        selector.CurrentEventSeasonState.Where(s => s != EventSeasonState.Running).Take(1).Subscribe(_ => facade.ToGame()).AddTo(Disposer);
}
