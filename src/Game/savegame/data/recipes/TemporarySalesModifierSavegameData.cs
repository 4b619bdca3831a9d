namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A sales modifier that runs out.</summary>
public class TemporarySalesModifierSavegameData : AbstractSavegameData
{
    public int SalesModifierName;

    public TimedSavegameData? TimedSavegameData;
}
