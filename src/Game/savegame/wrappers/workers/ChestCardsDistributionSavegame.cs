using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>
/// The seed position of each chest type and the queue of unopened chests, oldest first. Every
/// change of a position is written into the first stored entry of its chest type; every change of
/// the queue replaces the stored queue with the queue's current items.
/// </summary>
public sealed class ChestCardsDistributionSavegame : AbstractSavegame
{
    public ChestCardsDistributionSavegame(ChestCardsDistributionSavegameData? data)
        : base(data)
    {
        var d = data!;
        var indices = RequireList(d.DistributionIndicesByChestType, nameof(d.DistributionIndicesByChestType));
        var byChestType = new Dictionary<ChestType, ReactiveProperty<int>>(indices.Count);
        foreach (var entry in indices)
        {
            var chestType = (ChestType)(entry ?? throw MissingData(typeof(ChestCardsDistributionSavegame))).ChestType;
            var index = new ReactiveProperty<int>(entry.Index);
            byChestType.Add(chestType, index);
            index.Subscribe(value =>
            {
                var stored = d.DistributionIndicesByChestType?.Find(e => e.ChestType == (int)chestType);
                if (stored is not null)
                {
                    stored.Index = value;
                }
            });
        }

        DistributionIndicesByChestType = byChestType;

        var unopened = RequireList(d.UnopenedChestTypes, nameof(d.UnopenedChestTypes));
        UnopenedChests = new ObservableList<ChestType>(unopened.Count);
        foreach (var chestType in unopened)
        {
            UnopenedChests.Add((ChestType)chestType);
        }

        UnopenedChests.ObserveChanged().Subscribe(_ =>
            d.UnopenedChestTypes = UnopenedChests.Select(c => (int)c).ToList());
    }

    /// <summary>The seed position of each stored chest type; a chest type without an entry has none.</summary>
    public IReadOnlyDictionary<ChestType, ReactiveProperty<int>> DistributionIndicesByChestType { get; }

    /// <summary>The chests received and not yet opened; append at the end, take from the front.</summary>
    public ObservableList<ChestType> UnopenedChests { get; }
}
