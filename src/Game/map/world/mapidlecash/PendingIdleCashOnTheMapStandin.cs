using _Scripts.Core.Domain;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// Stand-in for the map factories' pending idle cash until the idle income calculates it on the map: nothing waits
/// anywhere, so the panel's collect buttons stay disabled and a collection pays 0.
/// </summary>
public sealed class PendingIdleCashOnTheMapStandin : IMapPendingIdleCashSource
{
    public IMapFactoryPendingIdleCash For(Factory factory, CompositeDisposable mapDisposer) => new PendingIdleCashOnTheMapStandin.NoPendingIdleCash();

    private sealed class NoPendingIdleCash : IMapFactoryPendingIdleCash
    {
        public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect { get; } = new ReactiveProperty<double>(0);
        public double TotalMultiplicativeBoostFactor => 1;
        public double CollectAdBoostedIdleCash() => 0;
    }
}
