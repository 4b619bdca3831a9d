using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.Ui.Foreshadowing;

/// <summary>Localization that answers every term with its key, so views can be built before their terms exist.</summary>
public sealed class KeyEchoLocalization : ILocalizationData
{
    public string GetLocalizedTerm(string key, Language language) => key;

    public static void Install()
    {
        GameStatics.Reset();
        LocalizationService.Setup(new KeyEchoLocalization(), Language.English);
    }
}
