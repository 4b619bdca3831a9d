using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>An entry of the instant-cash inventory.</summary>
public sealed class InstantCashItemSavegame : AbstractSavegame
{
    public InstantCashItemSavegame(InventoryItemSavegameData? data)
        : base(data)
    {
        var d = data!;
        InstantCashItemType = SavegameProperty.BindEnum<InstantCashItemType>(d.InventoryItemType, v => d.InventoryItemType = v);
        Amount = SavegameProperty.Bind(d.Amount, v => d.Amount = v);
        HasNoveltyOwnershipSavegame = new OwnershipSavegame(d.HasNoveltyOwnershipSavegameData);
    }

    public ReactiveProperty<InstantCashItemType> InstantCashItemType { get; }

    public ReactiveProperty<int> Amount { get; }

    public OwnershipSavegame HasNoveltyOwnershipSavegame { get; }
}
