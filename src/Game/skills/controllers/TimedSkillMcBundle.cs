namespace _Scripts.Entities.Skills;

/// <summary>A bell of the loaded factory: its active timer, its cooldown timer and its controller.</summary>
public sealed record TimedSkillMcBundle(_Scripts.Entities.Core.TimedModel ActiveTimedModel, _Scripts.Entities.Core.TimedModel CooldownTimedModel,
    TimedSkillController Controller);
