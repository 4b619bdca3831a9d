using _Scripts.Core;
using _Scripts.Utils;

namespace _Scripts.Entities.Core;

/// <summary>The operations on an in-memory counter.</summary>
public sealed class InMemoryCountController : AbstractController, ICountController
{
    private readonly InMemoryCountModel _inMemoryCountModel;

    public InMemoryCountController(InMemoryCountModel inMemoryCountModel)
    {
        inMemoryCountModel.ThrowIfNull(nameof(inMemoryCountModel));
        _inMemoryCountModel = inMemoryCountModel;
    }

    public void AddToCount() => _inMemoryCountModel.SetCount(_inMemoryCountModel.Count.CurrentValue + 1);
    public void ResetCount() => _inMemoryCountModel.SetCount(0);
    public void SetCount(int count) => _inMemoryCountModel.SetCount(count);
}
