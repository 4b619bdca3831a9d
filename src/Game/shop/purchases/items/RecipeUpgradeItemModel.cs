namespace _Scripts.Services.Iap;

/// <summary>Raises every recipe of an event factory to <see cref="UpgradeLevel"/>.</summary>
public sealed class RecipeUpgradeItemModel(ItemId id, Factory factory, RecipeUpgradeLevel upgradeLevel) : AbstractItemModel(id, IapItemType.RecipeUpgrade)
{
    public Factory Factory { get; } = factory;
    public RecipeUpgradeLevel UpgradeLevel { get; } = upgradeLevel;
}
