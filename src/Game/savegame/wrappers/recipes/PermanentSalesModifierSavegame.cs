/*
 * Joins the name of a sales modifier with its ownership. The name is an enum bound to a field of
 * this record, while the ownership lives in a child record with its own wrapper, so the two are
 * changed in different places.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>A sales modifier that is owned or not.</summary>
public sealed class PermanentSalesModifierSavegame : AbstractSavegame
{
    public PermanentSalesModifierSavegame(PermanentSalesModifierSavegameData? data)
        : base(data)
    {
        var d = data!;
        OwnershipSavegame = new OwnershipSavegame(d.OwnershipSavegameData);
        SalesModifierName = SavegameProperty.BindEnum<SalesModifierName>(d.SalesModifierName, v => d.SalesModifierName = v);
    }

    public OwnershipSavegame OwnershipSavegame { get; }

    public ReactiveProperty<SalesModifierName> SalesModifierName { get; }
}
