using _Scripts.Core.Domain;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>Makes the pending idle cash of each map factory for one map visit (it goes with <c>mapDisposer</c>).</summary>
public interface IMapPendingIdleCashSource
{
    IMapFactoryPendingIdleCash For(Factory factory, CompositeDisposable mapDisposer);
}
