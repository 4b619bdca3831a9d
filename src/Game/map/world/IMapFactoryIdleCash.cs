using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// What the map shows of a factory's idle cash: the amount waiting to be collected there, and the idle income it earns
/// a second while away (0 where the map calculates none, as for the factory open in the game).
/// </summary>
public interface IMapFactoryIdleCash
{
    ReadOnlyReactiveProperty<double> TotalIdleCashToCollect { get; }

    ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => NoIdleIncome;

    private static readonly ReactiveProperty<double> NoIdleIncome = new(0);
}
