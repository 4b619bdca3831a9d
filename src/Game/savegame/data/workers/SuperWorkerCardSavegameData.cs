/*
 * Pairs one super worker with a currency record that counts its cards.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>The cards held of one super worker.</summary>
public class SuperWorkerCardSavegameData : AbstractSavegameData
{
    public CurrencySavegameData? CurrencySavegameData;

    /// <summary>
    /// The KeyedList attribute on the owning list names this field in a string, so rename both
    /// together.
    /// </summary>
    [RowId<WorkerId>]
    public int SuperWorker;
}
