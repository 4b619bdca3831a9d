using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// Keeps a scene's pass flag on the current season's stored flag: reset to not owned whenever the current season
/// changes, then following the new season's stored flag; with no season it stays not owned.
/// </summary>
public sealed class SeasonPassOwnershipController : AbstractController
{
    private readonly SerialDisposable _current = new();

    public SeasonPassOwnershipController(EventSeasonSelectorModel selector, IOwnershipModel sceneOwnership)
    {
        ArgumentNullException.ThrowIfNull(selector);
        ArgumentNullException.ThrowIfNull(sceneOwnership);
        Disposer.Add(_current);
        selector.CurrentEventSeason.Subscribe(season =>
        {
            sceneOwnership.SetIsPurchased(false);
            _current.Disposable = season?.IsSeasonPassOwned.Subscribe(sceneOwnership.SetIsPurchased);
        }).AddTo(Disposer);
    }
}
