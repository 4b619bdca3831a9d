namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The barriers of a factory.</summary>
public class AllBarriersSavegameData : AbstractSavegameData
{
    public List<BarrierSavegameData>? AllBarriers;
}
