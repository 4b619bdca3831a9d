using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Models;

/// <summary>A counter in memory that publishes every value set, also an unchanged one.</summary>
public sealed class InMemoryCountModel : AbstractModel, ICountModel
{
    private readonly ReactiveProperty<int> _count = new(0);

    public ReadOnlyReactiveProperty<int> Count => _count;

    public void SetCount(int count) => _count.OnNext(count);
}
