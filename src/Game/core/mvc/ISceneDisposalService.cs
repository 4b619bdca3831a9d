using R3;

namespace _Scripts.Core;

/// <summary>One composite disposer and one dispose event per gameplay scene.</summary>
public interface ISceneDisposalService
{
    Observable<Unit> GetSceneDisposalEvent(Scenes scene);
    CompositeDisposable GetSceneDisposer(Scenes scene);
}
