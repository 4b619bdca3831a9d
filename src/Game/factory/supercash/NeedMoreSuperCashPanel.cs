using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>The need-more-super-cash panel (frame 27), which a super-cash purchase the player cannot pay opens, and its view.</summary>
public sealed record NeedMoreSuperCashPanel(ReturnablePanelController Panel, NeedMoreSupercashView View);
