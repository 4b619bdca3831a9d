using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>The cards held of one super worker.</summary>
public class SuperWorkerCardSavegameData : AbstractSavegameData
{
    public CurrencySavegameData? CurrencySavegameData;

    public int SuperWorker;
}
