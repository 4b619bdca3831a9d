using _Scripts.Core;
using _Scripts.Services.Localization;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The language selection the start screen built: the language panel with its controller, which the settings panel
/// links once a factory has loaded, and the start screen's own button that opened it until then.
/// </summary>
public interface IStartScreenLanguageSelection
{
    PanelController LanguagePanelController { get; }
    LanguagePanelView LanguagePanel { get; }
    AbstractView LanguageButton { get; }
}
