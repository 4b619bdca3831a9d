using R3;

namespace _Scripts.Entities.Core;

/// <summary>A counter.</summary>
public interface ICountModel
{
    ReadOnlyReactiveProperty<int> Count { get; }
    void SetCount(int count);
}
