using _Scripts.Entities.GameScene;

namespace _Scripts.Entities.Shop;

/// <summary>
/// One section of the HUD's shop panel. A feature binds an implementation in the game scene (a factory load step
/// that implements it is found too); each factory load resolves every section from the container and gives it a
/// section of the panel, in <see cref="SortKey"/> order, lowest first. A section fills its header and content in
/// <see cref="BuildSection"/>, or keeps the section and fills it in a later loading frame.
/// </summary>
public interface IShopPanelSection
{
    /// <summary>Where the section stands in the panel: lower keys come first; equal keys keep the binding order.</summary>
    int SortKey { get; }

    /// <summary>The name of the section's object, what it is ("Mystery Boosts Section").</summary>
    string SectionName { get; }

    void BuildSection(ShopPanelSection section, FactoryLoadingContext context);
}
