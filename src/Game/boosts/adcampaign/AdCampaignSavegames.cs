using _Scripts.Entities.SalesModifiers;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Boosts;

/// <summary>Finds a factory's saved ad campaign: the first temporary sales modifier of its list named <see cref="SalesModifierName.AdCampaign"/>.</summary>
public static class AdCampaignSavegames
{
    public static TemporarySalesModifierSavegame Of(FactorySavegame factorySavegame, Factory factory)
    {
        ArgumentNullException.ThrowIfNull(factorySavegame);
        return factorySavegame.FactorySalesModifierListSavegame.TemporarySalesModifiers.FirstOrDefault(e => e.SalesModifierName.Value == SalesModifierName.AdCampaign)
            ?? throw new InvalidOperationException($"The save game of {factory} has no ad campaign.");
    }
}
