using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching.Enums;
using Engine.Injection;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// Loads, activates and unloads the game's scenes, keeps the current scene and refuses transfers that would
/// collide. Every operation that can be refused returns whether it was accepted.
/// </summary>
public interface ISceneManagementService
{
    /// <summary>The scene that was last requested (not necessarily loaded yet).</summary>
    Scenes CurrentScene { get; }

    /// <summary>True from an accepted transfer until its target has loaded.</summary>
    bool IsProcessingLoadRequest { get; }

    /// <summary>True from a request of the game scene or a factory switch until the factory has been built.</summary>
    bool IsLoadingFactory { get; }

    /// <summary>Whether the scene is loaded, asked for, or neither.</summary>
    SceneLoadState GetLoadState(Scenes scene);

    void SetGlobalSceneLoader(SceneContextLoader loader);
    void SetGamePlaySceneLoader(SceneContextLoader loader);

    void UnloadInitScene();
    /// <summary>Brings the loading screen up; nothing happens while it is up or on its way.</summary>
    void LoadLoadingScreenScene();
    void UnloadLoadingScreenScene();
    /// <summary>Asks for GamePlayParent; nothing happens while it is loaded or on its way.</summary>
    void LoadGamePlayParentScene();
    void UnloadGamePlayParentScene();

    /// <summary>Switches to another factory inside the loaded game scene; refused while a factory load or a transfer runs.</summary>
    bool LoadFactory(Factory factory);

    /// <summary>Makes the game scene the active one again, leaving a child scene; refused while a transfer runs.</summary>
    bool SwitchToGameScene(Scenes fromScene);

    void UnloadGameScene();
    void LoadGameScene(Scenes fromScene);
    bool LoadPrestigeScene(Scenes fromScene, Factory factory);
    bool LoadMapScene(Scenes fromScene, Factory focusedFactory, MapSceneAction sceneAction);
    bool LoadSkillTreeScene(Scenes fromScene, Factory factory, SkillTreeSceneAction sceneAction);
    bool LoadRecipeUpgradesScene(Scenes fromScene, District district);
    bool LoadEventSeasonScene(Scenes fromScene, Factory currentFactory, EventSeasonSceneAction sceneAction);

    /// <summary>
    /// Hands over the routine that builds the current factory. A routine still held is cancelled first, so two
    /// loading routines never interleave; the routine is released when <see cref="global::_Scripts.Core.SceneSwitching.OnFactoryInitializedEvent"/> arrives.
    /// </summary>
    void BeginFactoryLoad(IDisposable routine);

    /// <summary>Cancels the running factory-loading routine (one that ends itself to load another factory instead).</summary>
    void AbortFactoryLoad();
}
