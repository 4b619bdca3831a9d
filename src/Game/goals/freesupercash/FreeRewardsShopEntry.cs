using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// The free rewards' place in the shop's super-cash section, where other free rewards put their buttons, and the
/// unlocked-shop tutorial that reveals their bubbles.
/// </summary>
public sealed record FreeRewardsShopEntry(FreeRewardsShopSection Section, TutorialModel UnlockedShopTutorial);
