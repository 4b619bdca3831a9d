/*
 * Changes a counter by reading its current value and writing the next one back through
 * ICountModel, so the controller keeps no count of its own.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;

namespace _Scripts.Core.Models;

/// <summary>Adds one to a persisted counter or resets it.</summary>
public sealed class CountController : AbstractController, ICountController
{
    private readonly ICountModel _countModel;

    public CountController(ICountModel countModel)
    {
        countModel.ThrowIfNull(nameof(countModel));
        _countModel = countModel;
    }

    public void AddToCount() => _countModel.SetCount(_countModel.Count.CurrentValue + 1);
    public void ResetCount() => _countModel.SetCount(0);
}
