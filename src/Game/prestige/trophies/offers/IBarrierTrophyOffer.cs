using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Trophies;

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
