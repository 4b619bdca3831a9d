namespace _Scripts.Entities.FactoryFloor.Settings;

/// <summary>
/// What the settings panel's community row opens, published on the factory load by the step that builds it; without
/// one the row opens the community page itself.
/// </summary>
public interface ISettingsCommunityLink
{
    void OpenCommunity();
}
