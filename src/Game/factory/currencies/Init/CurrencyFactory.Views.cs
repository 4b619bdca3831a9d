/*
 * Overrides SetupViewPools with an empty body, so it creates no pools.
 */
namespace _Scripts.Entities.Currencies.Init;

public sealed partial class CurrencyFactory
{
    protected override void SetupViewPools() { }
}
