namespace _Scripts.Entities.Shop;

/// <summary>The sections of the event shop that a transfer can open (stand-in until the event shop exists).</summary>
public enum EventShopSection
{
    None = 0,
}
