/*
 * Steps, resets or overwrites an in-memory counter, reading the current value from the model and
 * keeping none itself.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;

namespace _Scripts.Core.Models;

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
    /// <summary>
    /// The model publishes with OnNext, so resetting a counter that is already 0 still notifies its
    /// subscribers.
    /// </summary>
    public void ResetCount() => _inMemoryCountModel.SetCount(0);
    public void SetCount(int count) => _inMemoryCountModel.SetCount(count);
}
