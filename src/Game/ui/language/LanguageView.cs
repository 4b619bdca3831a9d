using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Languages;

/// <summary>
/// One row of the language panel: the language named in its own tongue and a button choosing it. The button is
/// hidden while the row's language is the current one; a click sets the language and closes the panel.
/// </summary>
public sealed class LanguageView : AbstractView
{
    private Text? _languageText;
    private Text? _selectText;
    private Button? _chooseLanguageButton;

    public Language Language { get; set; }
    public PanelController? LanguagesPanelController { get; set; }

    public Text? LanguageText => _languageText;
    public Text? SelectText => _selectText;
    public Button? ChooseLanguageButton => _chooseLanguageButton;

    /// <summary>Called by the template that builds the row.</summary>
    internal void Bind(Text languageText, Text selectText, Button chooseLanguageButton)
    {
        _languageText = languageText;
        _selectText = selectText;
        _chooseLanguageButton = chooseLanguageButton;
    }

    protected override void Localize()
    {
        Required(_languageText, nameof(_languageText)).Value = LocalizationService.LanguageDisplay(Language);
        Required(_selectText, nameof(_selectText)).Value = LocalizationService.Change();
    }

    protected override void Setup()
    {
        var button = Required(_chooseLanguageButton, nameof(_chooseLanguageButton));
        LocalizationService.AppLanguage
            .Subscribe(current => button.SceneObject.SetActive(current != Language))
            .AddTo(Disposer!);
        button.OnClickAsObservable().Subscribe(_ =>
        {
            LocalizationService.SetLanguage(Language);
            LanguagesPanelController?.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer!);
    }

    protected override void OnDispose() { }

    private T Required<T>(T? reference, string field) where T : class =>
        reference ?? throw new InvalidOperationException(SceneObject.Name + ": LanguageView has no " + field + ".");
}
