using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>What an island shows of its factory's idle cash: the amount waiting to be collected there.</summary>
public interface IMapFactoryIdleCash
{
    ReadOnlyReactiveProperty<double> TotalIdleCashToCollect { get; }
}
