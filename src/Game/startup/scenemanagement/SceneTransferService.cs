/*
 * Hands data between scenes through a dictionary keyed by bundle type. TryAdd and Add differ in
 * how they meet an existing entry, and both end in AddOrReplace, the one place that writes an
 * entry and checks the current scene. Reading and clearing have no such check, so they also work
 * from child scenes.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>
/// Keeps one transfer bundle per type for the whole game. Bundles are added only while the game scene is the
/// current scene; the game scene clears and refills the service at the start of every factory load.
/// </summary>
public sealed class SceneTransferService : ISceneTransferService
{
    private readonly Dictionary<Type, AbstractSceneTransferBundle?> _transferObjects = new();
    private readonly ISceneManagementService _sceneManagement;

    public SceneTransferService(ISceneManagementService sceneManagement) =>
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));

    /// <summary>
    /// An existing entry returns false before the scene check is reached, so outside Game this
    /// throws only when the type is missing.
    /// </summary>
    public bool TryAdd<T>(T obj) where T : AbstractSceneTransferBundle
    {
        if (Contains<T>()) return false;
        Add(obj);
        return true;
    }

    public void Add<T>(T obj) where T : AbstractSceneTransferBundle
    {
        if (Contains<T>()) throw new ArgumentException(typeof(T).Name + " already exists in Transfer Objects!");
        AddOrReplace(obj);
    }

    public void AddOrReplace<T>(T obj) where T : AbstractSceneTransferBundle
    {
        if (_sceneManagement.CurrentScene != Scenes.Game)
            throw new InvalidOperationException("You tried adding Scene Transfer DTOs while not in a Game Scene!");
        // The key is the compile-time T, so a bundle passed through a base-typed variable is found
        // only under that base type.
        _transferObjects[typeof(T)] = obj;
    }

    public bool Contains<T>() where T : AbstractSceneTransferBundle => _transferObjects.ContainsKey(typeof(T));

    public bool TryGet<T>(out T? obj, T? defaultValue = null) where T : AbstractSceneTransferBundle
    {
        obj = defaultValue;
        if (!_transferObjects.TryGetValue(typeof(T), out var stored)) return false;
        obj = (T?)stored;
        return true;
    }

    /// <summary>
    /// A missing entry without a default throws, so a null result means that null was stored under
    /// the type.
    /// </summary>
    public T? Get<T>(T? defaultValue = null) where T : AbstractSceneTransferBundle
    {
        if (_transferObjects.TryGetValue(typeof(T), out var stored)) return (T?)stored;
        return defaultValue ?? throw new KeyNotFoundException(typeof(T).Name + " not found in Transfer Objects!");
    }

    public void Clear() => _transferObjects.Clear();
}
