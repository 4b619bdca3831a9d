using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.Tutorials;

/// <summary>
/// Once, when the use-boost tutorial completes: the first time the inventory closes after that, the battery is shown
/// off. Every highlight scrolls the floor to its top (where the battery stands). A tutorial already completed when
/// this is built does nothing.
/// </summary>
public sealed class ConsumableBoostPostTutorialHighlightController : AbstractController
{
    private readonly ConsumableBoostPostTutorialHighlightModel _model;
    private readonly IVisibleModel _inventory;
    private readonly SerialDisposable _closeSubscription = new();

    public ConsumableBoostPostTutorialHighlightController(ConsumableBoostPostTutorialHighlightModel model, ITutorialModel useBoostTutorial, IVisibleModel inventoryPanel,
        ICameraMovementController? cameraMovement)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(useBoostTutorial);
        _inventory = inventoryPanel ?? throw new ArgumentNullException(nameof(inventoryPanel));
        _closeSubscription.AddTo(Disposer);
        _model.OnShouldHighlight.Subscribe(_ => cameraMovement?.ScrollToTop(true)).AddTo(Disposer);
        if (useBoostTutorial.IsCompleted.CurrentValue) return;
        useBoostTutorial.IsCompleted.Pairwise().Where(p => !p.Previous && p.Current).Take(1).Subscribe(_ => SetupPanelCloseSubscription()).AddTo(Disposer);
    }

    /// <summary>Waits for the inventory's first hiding from now on, then highlights.</summary>
    public void SetupPanelCloseSubscription() =>
        _closeSubscription.Disposable = _inventory.Visible.Pairwise().Where(p => p.Previous && !p.Current).Take(1).Subscribe(_ => _model.TriggerHighlight());
}
