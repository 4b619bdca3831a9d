using _Scripts.Core.Domain;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Gives the map each factory's idle cash to show on its island. The idle income's pending-cash model replaces the
/// stand-in binding of <see cref="global::_Scripts.Entities.Map.World.NoIdleCashOnTheMapStandin"/> in <see cref="global::_Scripts.Entities.Map.World.MapSceneInstaller"/>.
/// </summary>
public interface IMapIdleCashSource
{
    /// <summary>The idle cash of <paramref name="factory"/>, made for this map visit (it goes with the map's disposer).</summary>
    IMapFactoryIdleCash For(Factory factory, R3.CompositeDisposable mapDisposer);
}
