using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>The cards held of one super worker.</summary>
public sealed class SuperWorkerCardSavegame : AbstractSavegame
{
    public SuperWorkerCardSavegame(SuperWorkerCardSavegameData? data)
        : base(data)
    {
        var d = data!;
        SuperWorker = new ReactiveProperty<WorkerId>((WorkerId)d.SuperWorker);
        CurrencySavegame = new ReactiveProperty<CurrencySavegame>(new CurrencySavegame(d.CurrencySavegameData));
    }

    /// <summary>Which super worker; taken from the record when wrapped and never written back.</summary>
    public ReactiveProperty<WorkerId> SuperWorker { get; }

    /// <summary>Holds the card-count wrapper, which writes the count back itself.</summary>
    public ReactiveProperty<CurrencySavegame> CurrencySavegame { get; }
}
