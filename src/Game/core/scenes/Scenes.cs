namespace _Scripts.Core.SceneSwitching;

/// <summary>The scenes of the game; Global stands for the project-wide context.</summary>
public enum Scenes
{
    Global = -1,
    Init = 0,
    LoadingScreen = 1,
    GamePlayParent = 2,
    Game = 3,
    MapScene = 4,
    SkillTree = 5,
    Prestige = 6,
    RecipeUpgrades = 7,
    EventSeason = 8,
}
