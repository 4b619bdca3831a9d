/*
 * Binds the two fields of a category record directly to observable properties, without child
 * wrappers; the resource is converted to its enum, while the purchase flag passes through as a
 * plain bool.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>One recipe category of a factory.</summary>
public sealed class RecipeCategorySavegame : AbstractSavegame
{
    public RecipeCategorySavegame(RecipeCategorySavegameData? data)
        : base(data)
    {
        var d = data!;
        CategoryResource = SavegameProperty.BindEnum<Resource>(d.CategoryResource, v => d.CategoryResource = v);
        IsPurchased = SavegameProperty.Bind(d.IsPurchased, v => d.IsPurchased = v);
    }

    public ReactiveProperty<Resource> CategoryResource { get; }

    public ReactiveProperty<bool> IsPurchased { get; }
}
