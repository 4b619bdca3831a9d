/*
 * Keeps sales modifiers in two observable lists, split by kind, each built by WrapList from its
 * own stored list.
 */
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>A list of temporary and permanent sales modifiers.</summary>
public sealed class SalesModifierListSavegame : AbstractSavegame
{
    public SalesModifierListSavegame(SalesModifierListSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The entry types differ in what limits them: a temporary modifier carries a time, a
        // permanent one an ownership node, so entries cannot move between the lists.
        TemporarySalesModifiers = WrapList(d.TemporarySalesModifiers, nameof(d.TemporarySalesModifiers), e => new TemporarySalesModifierSavegame(e));
        PermanentSalesModifiers = WrapList(d.PermanentSalesModifiers, nameof(d.PermanentSalesModifiers), e => new PermanentSalesModifierSavegame(e));
    }

    public ObservableList<TemporarySalesModifierSavegame> TemporarySalesModifiers { get; }

    public ObservableList<PermanentSalesModifierSavegame> PermanentSalesModifiers { get; }
}
