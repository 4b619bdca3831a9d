using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.CurrencyBuffer;

namespace _Scripts.Entities.Ui;

/// <summary>The HUD's bubble column (hidden while a panel is open) with its model and controller, as features add their bubbles to it.</summary>
public sealed record HudBubbleColumn(HudBubbleSystemView View, McBundle<HudBubbleSystemModel, HudBubbleSystemController> Bubbles);

/// <summary>The super cash on the HUD and the buffer of what is still flying towards it.</summary>
public sealed record HudSuperCash(CurrencyView View, McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer);

/// <summary>The loaded district's cash on the HUD and the buffer of the cash still flying towards it.</summary>
public sealed record HudDistrictCash(CurrencyView View, CurrencyBufferController Buffer);
