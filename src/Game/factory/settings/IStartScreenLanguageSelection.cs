using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.FactoryFloor.Settings;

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
