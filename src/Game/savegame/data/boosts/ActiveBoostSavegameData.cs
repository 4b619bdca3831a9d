namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The running time of one consumable boost type.</summary>
public class ActiveBoostSavegameData : AbstractSavegameData
{
    public int BoostType;

    public DurationSavegameData? DurationSavegameData;
}
