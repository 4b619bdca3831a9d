namespace _Scripts.Entities.FactoryFloor.Settings;

/// <summary>What the settings panel's achievements row opens, published on the factory load by the step that builds it.</summary>
public interface ISettingsAchievementsLink
{
    void OpenAchievements();
}
