using _Scripts.Core.SceneSwitching;
using R3;

namespace _Scripts.Core.Mvc;

/// <summary>One composite disposer and one dispose event per gameplay scene.</summary>
public interface ISceneDisposalService
{
    Observable<Unit> GetSceneDisposalEvent(Scenes scene);
    CompositeDisposable GetSceneDisposer(Scenes scene);
}
