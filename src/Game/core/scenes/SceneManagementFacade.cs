using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching.Enums;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// How the features of one scene ask for scene transfers. Each operation names its target; asking for the
/// scene the facade was made for does nothing. Every operation returns whether the transfer was accepted.
/// </summary>
public sealed class SceneManagementFacade
{
    private readonly ISceneManagementService _service;
    private readonly Scenes _currentScene;
    private readonly Factory _currentFactory;

    public SceneManagementFacade(ISceneManagementService service, Scenes currentScene, Factory currentFactory)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _currentScene = currentScene;
        _currentFactory = currentFactory;
    }

    public Scenes CurrentlyActiveScene => _service.CurrentScene;

    /// <summary>Switches to another factory and then returns to the game scene.</summary>
    public bool ToFactory(Factory factory)
    {
        if (!_service.LoadFactory(factory)) return false;
        ToGame();
        return true;
    }

    public bool ToGame() => _currentScene != Scenes.Game && _service.SwitchToGameScene(_currentScene);

    public bool ToMap(MapSceneAction sceneAction = MapSceneAction.None) =>
        _currentScene != Scenes.MapScene && _service.LoadMapScene(_currentScene, _currentFactory, sceneAction);

    public bool ToMapForFocusedFactory(Factory focusedFactory) =>
        _currentScene != Scenes.MapScene && _service.LoadMapScene(_currentScene, focusedFactory, MapSceneAction.FocusFactory);

    public bool ToSkillTree(SkillTreeSceneAction sceneAction = SkillTreeSceneAction.None) =>
        _currentScene != Scenes.SkillTree && _service.LoadSkillTreeScene(_currentScene, _currentFactory, sceneAction);

    /// <summary>The prestige scene always opens for the first factory, whatever the current one.</summary>
    public bool ToPrestige() =>
        _currentScene != Scenes.Prestige && _service.LoadPrestigeScene(_currentScene, Factory.D1_F0_IronOreFactory);

    public bool ToRecipeUpgradesForDistrict(District district) =>
        _currentScene != Scenes.RecipeUpgrades && _service.LoadRecipeUpgradesScene(_currentScene, district);

    public bool ToEventSeason(EventSeasonSceneAction sceneAction = EventSeasonSceneAction.None) =>
        _currentScene != Scenes.EventSeason && _service.LoadEventSeasonScene(_currentScene, _currentFactory, sceneAction);
}
