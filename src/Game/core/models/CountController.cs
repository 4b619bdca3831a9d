using _Scripts.Core;
using _Scripts.Utils;

namespace _Scripts.Entities.Core;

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
