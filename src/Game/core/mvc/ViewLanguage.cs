using _Scripts.Core.Services;
using R3;

namespace _Scripts.Core.Mvc;

/// <summary>
/// The stream of the current language that every view follows: the current game's language as the localization
/// service keeps it (<see cref="GameStatics.Localization"/>), which delivers its current value to a new
/// subscriber. Tests may point it at a language of their own; the choice belongs to the current game
/// (<see cref="global::_Scripts.Core.Services.GameStatics"/>), so nothing else decides it.
/// </summary>
public static class ViewLanguage
{
    public static Observable<Unit> Changes
    {
        get => GameStatics.Current.ViewLanguageOverride ?? GameStatics.Current.Localization.AppLanguage.Select(_ => Unit.Default);
        set => GameStatics.Current.ViewLanguageOverride = value;
    }
}
