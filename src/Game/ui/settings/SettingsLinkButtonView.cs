/*
 * Forwards a click on its button to the shared link controller, together with its own address.
 * SettingsFactory sets the controller and address before it initializes the view.
 */
using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>A button of the settings panel that opens its own address.</summary>
public sealed class SettingsLinkButtonView : AbstractView
{
    public Button? Button { get; set; }
    public string Url { get; set; } = "";
    public SettingsLinkButtonController? SettingsLinkButtonController { get; set; }

    protected override void Setup()
    {
        // An assigned button wins over one found on the same object; with neither, setup fails and
        // names the object.
        var button = Button ?? GetComponent<Button>() ?? throw new InvalidOperationException(SceneObject.Name + ": the link has no button.");
        // Controller and address are read at click time, so later changes count; without a
        // controller a click does nothing.
        button.OnClickAsObservable().Subscribe(_ => SettingsLinkButtonController?.Open(Url)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
