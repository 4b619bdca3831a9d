using _Scripts.Entities.SuperCash;

namespace _Scripts.Entities.Startup;

/// <summary>A scene's need-more-super-cash panel and its view, as its step publishes them for the steps that open it.</summary>
public sealed record NeedMoreSuperCashPanel(ReturnablePanelController Panel, NeedMoreSupercashView View);
