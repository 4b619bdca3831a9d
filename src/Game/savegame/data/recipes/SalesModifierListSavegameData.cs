namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A list of temporary and permanent sales modifiers.</summary>
public class SalesModifierListSavegameData : AbstractSavegameData
{
    public List<TemporarySalesModifierSavegameData>? TemporarySalesModifiers;

    public List<PermanentSalesModifierSavegameData>? PermanentSalesModifiers;
}
