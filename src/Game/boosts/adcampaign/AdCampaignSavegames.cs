using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Recipes;

namespace _Scripts.Entities.Boosts.AdCampaign;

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
