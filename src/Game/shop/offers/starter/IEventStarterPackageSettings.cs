namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// What the event factories tell the shop about their packages: the unlocked workstations from which the starter
/// package is offered (and at which it pops up once), and those at which the boost offer pops up. The event factories'
/// config implements it and their installer binds it.
/// </summary>
public interface IEventStarterPackageSettings
{
    int EventIapPackageRequiredWorkstation { get; }

    IReadOnlyList<int> EventBoostIapPackageForceShowAtWorkstations { get; }
}
