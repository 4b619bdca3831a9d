/*
 * Lets callers observe a count and replace it with an absolute value.
 */
using R3;

namespace _Scripts.Core.Models;

/// <summary>A counter.</summary>
public interface ICountModel
{
    ReadOnlyReactiveProperty<int> Count { get; }
    void SetCount(int count);
}
