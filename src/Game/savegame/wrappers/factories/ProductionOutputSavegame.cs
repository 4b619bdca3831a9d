using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>
/// The finished outputs of a workstation by resource and recipe level. A node without an output
/// list gets an empty one when wrapped, so that it is written with an empty array.
/// </summary>
public sealed class ProductionOutputSavegame : AbstractSavegame
{
    private readonly ProductionOutputSavegameData _data;

    public ProductionOutputSavegame(ProductionOutputSavegameData? data)
        : base(data)
    {
        _data = data!;
        _data.ResourceOutputs ??= new List<ResourceOutputSavegameData>();
        ResourceOutputSavegames = WrapList(_data.ResourceOutputs, nameof(_data.ResourceOutputs), e => new ResourceOutputSavegame(e));
    }

    public ObservableList<ResourceOutputSavegame> ResourceOutputSavegames { get; }

    /// <summary>Appends a new entry; a pair may occur more than once.</summary>
    public ResourceOutputSavegame Add(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        var entry = new ResourceOutputSavegameData
        {
            Resource = (int)resource,
            RecipeLevel = (int)recipeLevel,
            CashAmount = SavegameProperty.ClampToFinite(cashAmount),
        };
        var savegame = new ResourceOutputSavegame(entry);
        Outputs.Add(entry);
        ResourceOutputSavegames.Add(savegame);
        return savegame;
    }

    /// <summary>Removes the first matching stored entry and, independently, the first matching wrapper.</summary>
    public void Remove(Resource resource, RecipeUpgradeLevel recipeLevel)
    {
        var outputs = Outputs;
        var index = outputs.FindIndex(e => Matches(e, resource, recipeLevel));
        if (index >= 0)
        {
            outputs.RemoveAt(index);
        }

        if (TryGetSavegame(resource, recipeLevel, out var savegame))
        {
            ResourceOutputSavegames.Remove(savegame);
        }
    }

    public bool TryGetData(Resource resource, RecipeUpgradeLevel recipeLevel, [NotNullWhen(true)] out ResourceOutputSavegameData? data)
    {
        data = Outputs.Find(e => Matches(e, resource, recipeLevel));
        return data is not null;
    }

    /// <summary>Finds the first wrapper whose current values match the pair.</summary>
    public bool TryGetSavegame(Resource resource, RecipeUpgradeLevel recipeLevel, [NotNullWhen(true)] out ResourceOutputSavegame? savegame)
    {
        foreach (var candidate in ResourceOutputSavegames)
        {
            if (candidate.Resource.Value == resource && candidate.RecipeLevel.Value == recipeLevel)
            {
                savegame = candidate;
                return true;
            }
        }

        savegame = null;
        return false;
    }

    /// <summary>Clears the collection first, then the stored list.</summary>
    public void Clear()
    {
        ResourceOutputSavegames.Clear();
        Outputs.Clear();
    }

    private List<ResourceOutputSavegameData> Outputs => RequireList(_data.ResourceOutputs, nameof(_data.ResourceOutputs));

    private static bool Matches(ResourceOutputSavegameData entry, Resource resource, RecipeUpgradeLevel recipeLevel) =>
        entry.Resource == (int)resource && entry.RecipeLevel == (int)recipeLevel;
}
