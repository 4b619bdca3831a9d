using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.Ui.Hud;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>The HUD's bubble column (hidden while a panel is open) with its model and controller, as features add their bubbles to it.</summary>
public sealed record HudBubbleColumn(HudBubbleSystemView View, McBundle<HudBubbleSystemModel, HudBubbleSystemController> Bubbles);

/// <summary>The super cash on the HUD and the buffer of what is still flying towards it.</summary>
public sealed record HudSuperCash(CurrencyView View, McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer);

/// <summary>The loaded district's cash on the HUD and the buffer of the cash still flying towards it.</summary>
public sealed record HudDistrictCash(CurrencyView View, CurrencyBufferController Buffer);
