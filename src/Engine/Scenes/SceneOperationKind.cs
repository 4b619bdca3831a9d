/*
 * Tells whether a SceneOperation loads a scene or unloads one.
 */
namespace Engine;

public enum SceneOperationKind
{
    Load,
    Unload,
}
