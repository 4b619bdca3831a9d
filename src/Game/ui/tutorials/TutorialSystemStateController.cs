using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Counts the tutorial arrows on screen over the registered tutorial models of a scene. A reset ends the
/// subscriptions of the models registered before it, so stale models of a torn-down factory no longer count.
/// </summary>
public sealed class TutorialSystemStateController : AbstractController
{
    private readonly List<ITutorialModel> _models = new();
    private readonly CompositeDisposable _registrations = new();

    public TutorialSystemStateController(TutorialSystemStateModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        Disposer.Add(_registrations);
    }

    public TutorialSystemStateModel Model { get; }

    /// <summary>The scene's turns among its tutorial arrows: one shows at a time.</summary>
    public TutorialArrowTurns ArrowTurns { get; } = new();

    public IReadOnlyList<ITutorialModel> RegisteredModels => _models;

    public void RegisterTutorialModel(ITutorialModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        _models.Add(model);
        model.IsArrowOnScreen.Subscribe(_ => UpdateState()).AddTo(_registrations);
    }

    public void UpdateState()
    {
        var onScreen = 0;
        foreach (var model in _models)
            if (model.IsArrowOnScreen.CurrentValue) onScreen++;
        Model.SetArrowsOnScreenCount(onScreen);
    }

    public void Reset()
    {
        _models.Clear();
        _registrations.Clear();
        UpdateState();
    }

    // Asked on every change of the cash, so every frame of a busy factory: a plain loop, no closure.
    public bool IsAnyOtherTutorialArrowActiveThan(ITutorialModel model)
    {
        foreach (var other in _models)
            if (!ReferenceEquals(other, model) && other.IsArrowOnScreen.CurrentValue) return true;
        return false;
    }
}
