using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// The mystery boosts on sale in a factory load (frame 21), the information panel of each kind the shop's mystery
/// section sells for super cash (filled with that section, frame 28), and the tutorial that has the player buy one.
/// </summary>
public sealed record MysteryBoostOffers(
    IReadOnlyList<McBundle<MysteryBoostModel, MysteryBoostController>> Offers,
    IReadOnlyDictionary<MysteryBoostModel, McBundle<VisibleModel, PanelController>> InformationPanels,
    TutorialModel BuyTutorial);
