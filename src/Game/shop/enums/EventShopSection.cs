namespace _Scripts.Entities.Shop.Enums;

/// <summary>The sections of the event shop.</summary>
public enum EventShopSection
{
    Default = 100,
}
