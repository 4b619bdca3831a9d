using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Skills.SuperCash;

/// <summary>Asks the game scene to open the shop at a section when it is active again, for a scene without a shop of its own.</summary>
public interface IOpenShopAcrossScenes
{
    void OpenWhenBackInGame(IapShopSection section);
}
