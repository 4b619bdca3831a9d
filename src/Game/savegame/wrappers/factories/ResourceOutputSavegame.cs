/*
 * Wraps one entry of the output list held by ProductionOutputSavegame, with its three values bound
 * straight to the entry.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>Finished output of one resource and recipe level, with its cash value.</summary>
public sealed class ResourceOutputSavegame : AbstractSavegame
{
    public ResourceOutputSavegame(ResourceOutputSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Resource and RecipeLevel together are the pair that ProductionOutputSavegame searches
        // by. It compares stored numbers in the list and current values in the wrappers, so both
        // lookups agree only while changes are written through.
        Resource = SavegameProperty.BindEnum<Resource>(d.Resource, v => d.Resource = v);
        RecipeLevel = SavegameProperty.BindEnum<RecipeUpgradeLevel>(d.RecipeLevel, v => d.RecipeLevel = v);
        CashAmount = SavegameProperty.BindAmount(d.CashAmount, v => d.CashAmount = v);
    }

    public ReactiveProperty<Resource> Resource { get; }

    public ReactiveProperty<RecipeUpgradeLevel> RecipeLevel { get; }

    public ReactiveProperty<double> CashAmount { get; }
}
