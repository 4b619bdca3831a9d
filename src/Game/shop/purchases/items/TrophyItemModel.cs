namespace _Scripts.Services.Iap;

/// <summary>A trophy, with its tier in the trophy table.</summary>
public sealed class TrophyItemModel(ItemId id, Trophy trophy, TrophyRarity rarity, int amount) : AbstractItemModel(id, IapItemType.Trophy)
{
    public Trophy Trophy { get; } = trophy;
    public TrophyRarity Rarity { get; } = rarity;
    public int Amount { get; } = amount;
    public RewardType RewardType => RewardType.Trophy;
}
