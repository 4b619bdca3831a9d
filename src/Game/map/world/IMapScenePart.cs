using Engine.Injection;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// A part of the map scene that a feature above the map brings (its steps on the map and what they read). The feature
/// binds it in the gameplay parent's context (a project-wide feature in the project's); the map scene's installer installs
/// each part into the scene's context.
/// </summary>
public interface IMapScenePart
{
    void InstallInto(DiContainer mapScene);
}
