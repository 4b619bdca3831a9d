/*
 * Ties a button and its caption to the language panel's controller. Bind must supply the button
 * before the view is initialized, since Setup throws without one; a missing label only leaves the
 * caption unset.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Services.Startup.Loading;

/// <summary>The start screen's button that opens the language panel; its caption follows the current language.</summary>
public sealed class StartScreenLanguageButtonView : AbstractView
{
    private Button? _button;
    private Text? _label;

    public PanelController? LanguagePanelController { get; set; }

    public Button? Button => _button;
    public Text? Label => _label;

    internal void Bind(Button button, Text label)
    {
        _button = button;
        _label = label;
    }

    protected override void Localize()
    {
        if (_label != null) _label.Value = LocalizationService.Languages();
    }

    protected override void Setup()
    {
        if (_button == null) throw new InvalidOperationException(SceneObject.Name + ": StartScreenLanguageButtonView has no button.");
        // The controller is read at each click, so it may be assigned after Setup; a click while
        // it is null does nothing.
        _button.OnClickAsObservable().Subscribe(_ => LanguagePanelController?.Open()).AddTo(Disposer!);
    }

    protected override void OnDispose() { }
}
