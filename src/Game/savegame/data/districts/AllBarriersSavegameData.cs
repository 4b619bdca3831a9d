namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The barriers of a factory.</summary>
public class AllBarriersSavegameData : AbstractSavegameData
{
    [KeyedList("BarrierId")]
    public List<BarrierSavegameData>? AllBarriers;
}
