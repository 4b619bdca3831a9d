namespace _Scripts.Entities.Skills.Bells;

/// <summary>What a bell's button shows, decided in this order: active, cooldown, can be activated.</summary>
public enum TimedSkillDisplayState
{
    CanBeActivated = 0,
    Active = 1,
    Cooldown = 2,
}
