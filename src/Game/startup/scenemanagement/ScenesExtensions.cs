using _Scripts.Core.SceneSwitching;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>Converts between the scene values and the names the scenes are registered under.</summary>
public static class ScenesExtensions
{
    public static string ToSceneName(this Scenes scene) =>
        scene != Scenes.Global && Enum.IsDefined(scene)
            ? scene.ToString()
            : throw new ArgumentException("No scene name string found for enum " + scene, nameof(scene));

    public static Scenes GetEnumForSceneName(string sceneName)
    {
        foreach (var scene in Enum.GetValues<Scenes>())
            if (scene != Scenes.Global && scene.ToString() == sceneName) return scene;
        throw new ArgumentException("No enum found for scene name string " + sceneName, nameof(sceneName));
    }

    /// <summary>The scenes loaded as children of GamePlayParent and left again by transfers (the map to the event season).</summary>
    public static bool IsChildScene(this Scenes scene) => scene is >= Scenes.MapScene and <= Scenes.EventSeason;
}
