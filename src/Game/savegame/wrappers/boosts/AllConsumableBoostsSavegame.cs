using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The inventory of consumable boosts.</summary>
public sealed class AllConsumableBoostsSavegame : AbstractSavegame
{
    public AllConsumableBoostsSavegame(AllConsumableBoostsSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllConsumableBoostItems = WrapList(d.AllConsumableBoostItems, nameof(d.AllConsumableBoostItems), e => new ConsumableBoostItemSavegame(e));
    }

    public ObservableList<ConsumableBoostItemSavegame> AllConsumableBoostItems { get; }
}
