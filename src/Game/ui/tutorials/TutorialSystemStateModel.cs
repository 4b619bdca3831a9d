using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Per scene: how many tutorial arrows are on screen.</summary>
public sealed class TutorialSystemStateModel : AbstractModel
{
    private readonly ReactiveProperty<int> _arrowsOnScreenCount = new(0, null);

    public TutorialSystemStateModel()
    {
        Disposer.Add(_arrowsOnScreenCount);
        IsAnyArrowOnScreen = _arrowsOnScreenCount.Select(c => c > 0).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
    }

    /// <summary>Every set notifies, also with an unchanged count.</summary>
    public ReadOnlyReactiveProperty<int> ArrowsOnScreenCount => _arrowsOnScreenCount;
    public ReadOnlyReactiveProperty<bool> IsAnyArrowOnScreen { get; }

    public void SetArrowsOnScreenCount(int count) => _arrowsOnScreenCount.OnNext(count);
}
