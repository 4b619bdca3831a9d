using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.Ui.Foreshadowing;

/// <summary>Localization that answers every term with its key, so views can be built before their terms exist.</summary>
public sealed class KeyEchoLocalization : ILocalizationData
{
    public string GetLocalizedTerm(string key, Language language) => key;

    /// <summary>
    /// Gives this flow a fresh set of the game's statics whose terms echo their keys; disposing the result makes the set
    /// that was current before current again, so a test that fails leaves nothing behind.
    /// </summary>
    public static IDisposable Install()
    {
        var previous = GameStatics.Current;
        var fresh = new GameStatics();
        GameStatics.MakeCurrent(fresh);
        LocalizationService.Setup(new KeyEchoLocalization(), Language.English);
        return R3.Disposable.Create(() =>
        {
            fresh.Localization.Dispose();
            GameStatics.MakeCurrent(previous);
        });
    }
}
