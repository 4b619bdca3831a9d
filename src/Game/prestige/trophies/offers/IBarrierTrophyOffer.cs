using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Offers;

/// <summary>
/// The barrier trophy offer as the trophy room builds it: its availability over a factory's barriers, and the pop-up that
/// sells it (hidden until opened), once built.
/// </summary>
public interface IBarrierTrophyOffer
{
    McBundle<VisibleModel, PanelController>? Panel { get; }

    /// <summary>The offer's availability over <paramref name="factory"/>'s barriers and the pop-up that sells it, hidden until opened.</summary>
    IapPackageAvailabilityModel Build(Factory factory, FactorySavegame saved, ITutorialModel trophyTutorial, IOwnershipModel offerOwnership,
        IOwnershipModel trophyOwnership, CompositeDisposable disposer);
}
