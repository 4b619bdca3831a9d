namespace _Scripts.Entities.Map;

/// <summary>
/// Gives the map each factory's idle cash to show on its island. The idle income's pending-cash model replaces the
/// stand-in binding of <see cref="NoIdleCashOnTheMapStandin"/> in <see cref="MapSceneInstaller"/>.
/// </summary>
public interface IMapIdleCashSource
{
    /// <summary>The idle cash of <paramref name="factory"/>, made for this map visit (it goes with the map's disposer).</summary>
    IMapFactoryIdleCash For(Factory factory, R3.CompositeDisposable mapDisposer);
}
