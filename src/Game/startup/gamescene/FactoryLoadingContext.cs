/*
 * Holds one factory load's shared state: four values fixed at creation, plus a flag, cash entries
 * and sales modifiers that start unset or empty and change as the load proceeds.
 */
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Map;
using _Scripts.Entities.SalesModifiers;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.GameScene;

/// <summary>The values that the groups of one factory load share, made in its set-up step.</summary>
public sealed class FactoryLoadingContext
{
    public required Factory Factory { get; init; }
    public required District District { get; init; }
    public required PayloadSavegame PayloadSavegame { get; init; }
    public required MetaSavegame MetaSavegame { get; init; }
    public bool HasValidEventFactorySavegame { get; set; }
    public Dictionary<District, CashModel> CashModels { get; } = new();
    public Dictionary<District, CashController> CashControllers { get; } = new();
    /// <summary>
    /// Must be set before the cash view and the manager tutorials are built, as they use it without
    /// a null check.
    /// </summary>
    public CashModel? CashModel { get; set; }
    public List<SalesModifierModel> SaleModifierModels { get; } = new();
}
