using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// The store as the skill point shop sells through it (a district's starter package): whether it can sell now, a
/// package's price as the store states it, and starting a package's purchase. The purchases bind it over the game's
/// purchase service; a context without a store gets <see cref="global::_Scripts.Entities.Skills.Tree.Shop.ClosedSkillPointShopStore"/>.
/// </summary>
public interface ISkillPointShopStore
{
    /// <summary>Whether the store can sell now; the shop's store offers hide while it cannot.</summary>
    bool CanSell { get; }

    /// <summary>The package's price as the store states it, updated when the store's data arrives.</summary>
    ReadOnlyReactiveProperty<string> PriceOf(BundleId bundle);

    void Purchase(BundleId bundle);
}

/// <summary>The store of a context that has none: it cannot sell, so the offers sold through it stay hidden.</summary>
public sealed class ClosedSkillPointShopStore : ISkillPointShopStore
{
    private static readonly ReadOnlyReactiveProperty<string> NoPrice = new ReactiveProperty<string>(string.Empty);

    public bool CanSell => false;

    public ReadOnlyReactiveProperty<string> PriceOf(BundleId bundle) => NoPrice;

    public void Purchase(BundleId bundle) => throw new InvalidOperationException($"There is no store to sell {bundle}.");
}
