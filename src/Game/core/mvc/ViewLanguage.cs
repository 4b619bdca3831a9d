using R3;

namespace _Scripts.Core;

/// <summary>
/// The stream of the current language that every view follows. It must deliver the current value to a new
/// subscriber; the localization service installs its language here.
/// </summary>
public static class ViewLanguage
{
    private static readonly ReactiveProperty<int> Fallback = new(0);

    public static Observable<Unit> Changes { get; set; } = Fallback.Select(_ => Unit.Default);
}
