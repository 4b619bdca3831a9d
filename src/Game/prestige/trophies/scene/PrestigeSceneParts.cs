using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

// What the trophy room's steps publish for later ones, each by its own type (the facade, the trophy save game and set,
// the panels' controllers and views go by their own types).

/// <summary>The buffers of the stars and the super cash flying to their counters on the HUD.</summary>
public sealed record TrophyRoomBuffers(CurrencyBufferModel Stars, CurrencyBufferController StarsController, CurrencyBufferModel SuperCash);

/// <summary>The room's HUD and its stars counter, which the stars of a salvage fly to.</summary>
public sealed record TrophyRoomHud(HudView View, Engine.UI.RectTransform? StarsCounter);

/// <summary>The trophy the player picked to salvage or level up.</summary>
public sealed record TrophySalvageSelection(TrophyPurchaseModel Selected);

/// <summary>The unlock panel's and the trophy successful panel's visibility.</summary>
public sealed record TrophyUnlockPanels(McBundle<VisibleModel, PanelController> Unlock, McBundle<VisibleModel, PanelController> Successful);

/// <summary>The salvage success panel's visibility.</summary>
public sealed record TrophySalvageSuccessPanel(McBundle<VisibleModel, PanelController> Panel);

/// <summary>The salvage count and the salvage.</summary>
public sealed record TrophySalvaging(CountModel Count, TrophySalvageController Controller);

/// <summary>The salvage confirmation panel's visibility, which the upgrade panel opens.</summary>
public sealed record TrophySalvageConfirmPanel(McBundle<VisibleModel, PanelController> Panel);

/// <summary>
/// The trophy tutorials: buying the first trophy (none without a prestige to read) and levelling the first trophy at the
/// tiles and at the upgrade panel, which the offers follow.
/// </summary>
public sealed record TrophyTutorials(TutorialModel? BuyFirst, TutorialModel Upgrade, TutorialModel UpgradePanel);

/// <summary>The trophy offers' container in the offer row (none while no offer runs).</summary>
public sealed record TrophyOfferContainer(PrestigeOfferContainerView? View);
