namespace _Scripts.Core.SceneSwitching.Transfer;

/// <summary>Typed bundles of state handed from the game scene to the child scenes and back, one per type.</summary>
public interface ISceneTransferService
{
    bool TryAdd<T>(T obj) where T : AbstractSceneTransferBundle;
    void Add<T>(T obj) where T : AbstractSceneTransferBundle;
    void AddOrReplace<T>(T obj) where T : AbstractSceneTransferBundle;
    bool Contains<T>() where T : AbstractSceneTransferBundle;
    bool TryGet<T>(out T? obj, T? defaultValue = null) where T : AbstractSceneTransferBundle;
    T? Get<T>(T? defaultValue = null) where T : AbstractSceneTransferBundle;
    void Clear();
}
