using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.Languages;

/// <summary>The language panel: its header and the parent under which the language rows are placed.</summary>
public sealed class LanguagePanelView : AbstractView
{
    private Text? _header;
    private Engine.Transform? _languageListParent;

    public Engine.Transform LanguageListParent =>
        _languageListParent ?? throw new InvalidOperationException(SceneObject.Name + ": LanguagePanelView has no language list parent.");

    public Text? Header => _header;

    /// <summary>Called by the template that builds the panel.</summary>
    internal void Bind(Text header, Engine.Transform languageListParent)
    {
        _header = header;
        _languageListParent = languageListParent;
    }

    protected override void Localize()
    {
        if (_header == null) throw new InvalidOperationException(SceneObject.Name + ": LanguagePanelView has no header label.");
        _header.Value = LocalizationService.Languages();
    }

    protected override void Setup() { }

    protected override void OnDispose() { }
}
