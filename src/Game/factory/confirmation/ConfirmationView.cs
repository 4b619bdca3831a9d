/*
 * Connects the plain panel's buttons, connection state and description text to a
 * ConfirmationController. Its fixed captions belong to ConfirmationLocalizationView, so Localize
 * is empty. The controller has to be assigned before initialization.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Device;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>The plain confirmation panel; it backs out by itself when the device goes offline while it is open.</summary>
public sealed class ConfirmationView : AbstractView
{
    public Button? ConfirmButton { get; set; }
    public Button? GoBackButton { get; set; }
    public Text? DescriptionText { get; set; }
    public ConfirmationController? ConfirmationController { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }

    protected override void Setup()
    {
        var controller = ConfirmationController ?? throw new InvalidOperationException(SceneObject.Name + ": ConfirmationView has no controller.");
        var disposer = Disposer!;
        // The buttons and the connectivity service are optional, and a missing one is left
        // unwired; only the controller is required.
        ConfirmButton?.OnClickAsObservable().Subscribe(_ => controller.Confirm()).AddTo(disposer);
        GoBackButton?.OnClickAsObservable().Subscribe(_ => controller.BackOut()).AddTo(disposer);
        // Losing the connection takes the same path as the go-back button, so the pending action
        // is not run.
        ConnectivityService?.IsConnected.IfSwitchedToFalse().Subscribe(_ => controller.BackOut()).AddTo(disposer);
        controller.LocalizedDescription.Subscribe(text =>
        {
            // The description is null until the first trigger and is shown as empty text.
            if (DescriptionText != null) DescriptionText.Value = text ?? "";
        }).AddTo(disposer);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
