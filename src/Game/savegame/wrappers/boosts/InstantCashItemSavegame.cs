/*
 * Wraps one inventory record, exposing its type and amount as observable values that write back
 * into it and its novelty flag as a nested wrapper.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>An entry of the instant-cash inventory.</summary>
public sealed class InstantCashItemSavegame : AbstractSavegame
{
    public InstantCashItemSavegame(InventoryItemSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The record keeps the type as a plain integer, so the binding converts in both
        // directions.
        InstantCashItemType = SavegameProperty.BindEnum<InstantCashItemType>(d.InventoryItemType, v => d.InventoryItemType = v);
        // Stored as assigned, with no clamping of zero or negative numbers.
        Amount = SavegameProperty.Bind(d.Amount, v => d.Amount = v);
        HasNoveltyOwnershipSavegame = new OwnershipSavegame(d.HasNoveltyOwnershipSavegameData);
    }

    public ReactiveProperty<InstantCashItemType> InstantCashItemType { get; }

    public ReactiveProperty<int> Amount { get; }

    public OwnershipSavegame HasNoveltyOwnershipSavegame { get; }
}
