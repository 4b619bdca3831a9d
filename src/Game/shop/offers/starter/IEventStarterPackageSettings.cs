namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// What the event factories tell the shop about their starter package: the unlocked workstations from which it is
/// offered (and at which it pops up once). The event factories' config implements it and their installer binds it.
/// </summary>
public interface IEventStarterPackageSettings
{
    int EventIapPackageRequiredWorkstation { get; }
}
