namespace _Scripts.Entities.FactoryFloor.SuperGems.Enums;

/// <summary>The four super-gem packages of the shop.</summary>
public enum SuperGemsShopItem
{
    Handful = 1,
    Bundle = 2,
    Bag = 3,
    Box = 4,
}
