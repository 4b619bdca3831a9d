/*
 * Forwards clicks on a button to an ITriggerConfirmationController, which opens the confirmation.
 */
using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>A button that starts a plain confirmation.</summary>
public sealed class ConfirmableButtonView : AbstractView
{
    public Button? ConfirmButton { get; set; }
    public ITriggerConfirmationController? TriggerConfirmationController { get; set; }

    protected override void Setup()
    {
        // An assigned button wins; otherwise one on the same scene object is used, and having
        // neither is an error.
        var button = ConfirmButton ?? GetComponent<Button>() ?? throw new InvalidOperationException(SceneObject.Name + ": no button.");
        // The controller is read at click time, so a click while it is null does nothing.
        button.OnClickAsObservable().Subscribe(_ => TriggerConfirmationController?.TriggerConfirmation()).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
