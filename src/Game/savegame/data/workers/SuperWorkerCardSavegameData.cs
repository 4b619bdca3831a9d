namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The cards held of one super worker.</summary>
public class SuperWorkerCardSavegameData : AbstractSavegameData
{
    public CurrencySavegameData? CurrencySavegameData;

    public int SuperWorker;
}
