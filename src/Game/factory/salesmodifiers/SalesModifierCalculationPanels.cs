using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// The factory's sales modifiers with their calculation, and the two bonus panels the HUD opens: the idle-cash panel
/// (from the idle cash per minute) and the sales panel (from the cash display).
/// </summary>
public sealed record SalesModifierCalculationPanels(
    IReadOnlyList<SalesModifierModel> Models,
    SalesModifierCalculationController Calculation,
    McBundle<VisibleModel, PanelController> IdleCash,
    McBundle<VisibleModel, PanelController> Sales);
