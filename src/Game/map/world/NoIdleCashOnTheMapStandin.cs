using _Scripts.Core.Domain;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>Stand-in for the per-factory pending idle cash until idle income is calculated on the map: always 0, so no island shows idle cash.</summary>
public sealed class NoIdleCashOnTheMapStandin : IMapIdleCashSource
{
    public IMapFactoryIdleCash For(Factory factory, CompositeDisposable mapDisposer) => new NoIdleCashOnTheMapStandin.NoIdleCash();

    private sealed class NoIdleCash : IMapFactoryIdleCash
    {
        public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect { get; } = new ReactiveProperty<double>(0);
    }
}
