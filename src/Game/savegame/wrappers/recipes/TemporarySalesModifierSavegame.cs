/*
 * Joins the name of a sales modifier, bound to a field of this record, with the time kept in a
 * child record. Nothing here reacts when that time passes; the wrapper only holds it for its
 * readers.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>A sales modifier that runs out.</summary>
public sealed class TemporarySalesModifierSavegame : AbstractSavegame
{
    public TemporarySalesModifierSavegame(TemporarySalesModifierSavegameData? data)
        : base(data)
    {
        var d = data!;
        TimedSavegame = new TimedSavegame(d.TimedSavegameData);
        SalesModifierName = SavegameProperty.BindEnum<SalesModifierName>(d.SalesModifierName, v => d.SalesModifierName = v);
    }

    public TimedSavegame TimedSavegame { get; }

    public ReactiveProperty<SalesModifierName> SalesModifierName { get; }
}
