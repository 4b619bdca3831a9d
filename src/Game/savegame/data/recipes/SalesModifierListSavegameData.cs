namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A list of temporary and permanent sales modifiers.</summary>
public class SalesModifierListSavegameData : AbstractSavegameData
{
    [KeyedList("SalesModifierName")]
    public List<TemporarySalesModifierSavegameData>? TemporarySalesModifiers;

    [KeyedList("SalesModifierName")]
    public List<PermanentSalesModifierSavegameData>? PermanentSalesModifiers;
}
