namespace _Scripts.Entities.Shop;

/// <summary>The sections of the event shop.</summary>
public enum EventShopSection
{
    Default = 100,
}
