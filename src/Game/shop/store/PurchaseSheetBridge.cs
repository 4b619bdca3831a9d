using _Scripts.Entities.Ui.Loading;
using R3;

namespace _Scripts.Entities.Shop.Store;

/// <summary>
/// Hands the project-wide purchase service to the sheet of the scene that shows one. Without a sheet the purchase
/// fails (nothing is bought) rather than counting as the player's cancel.
/// </summary>
public sealed class PurchaseSheetBridge : IPurchaseSheet
{
    private readonly ReactiveProperty<bool> _asking = new(false);

    public IPurchaseSheet? Sheet { get; set; }

    /// <summary>Whether a sheet is waiting for the player's answer: the screen behind it shows no other overlay meanwhile.</summary>
    public ReadOnlyReactiveProperty<bool> IsAsking => _asking;

    public Observable<bool> Ask(string title, string price) => Sheet is { } sheet
        ? Observable.Defer(() =>
        {
            _asking.Value = true;
            return sheet.Ask(title, price).Do(onNext: _ => _asking.Value = false, onErrorResume: _ => _asking.Value = false,
                onCompleted: _ => _asking.Value = false, onDispose: () => _asking.Value = false);
        })
        : Observable.Throw<bool>(new InvalidOperationException("No purchase sheet can be shown now."));

    /// <summary>Hides <paramref name="foreground"/>'s spinner and "Loading" while a sheet asks, so that one overlay reads at a time.</summary>
    public IDisposable QuietWhileAsking(LoadingForegroundView foreground) => IsAsking.Subscribe(asking =>
    {
        foreground.Spinner?.SceneObject.SetActive(!asking);
        foreground.LoadingText?.SceneObject.SetActive(!asking);
    });
}
