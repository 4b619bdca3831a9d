using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Entities.Boosts.Shop;

/// <summary>
/// A section of the in-app shop that a feature fills. A feature binds an implementation in the game scene (a factory
/// load step that implements it is found too); each factory load gives it the row of its <see cref="Section"/> in the
/// shop's sections frame. It fills the row in <see cref="BuildSection"/>, or keeps it and fills it in a later loading
/// frame. A row without items stays hidden.
/// </summary>
public interface IShopPanelSection
{
    /// <summary>The shop section the feature's items go in.</summary>
    IapShopSection Section { get; }

    void BuildSection(ShopPanelSection section, FactoryLoadingContext context);
}
