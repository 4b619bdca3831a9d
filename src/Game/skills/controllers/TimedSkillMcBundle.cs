namespace _Scripts.Entities.Skills;

/// <summary>A bell of the loaded factory: its active timer, its cooldown timer and its controller, the cooldown's controller and the saved entry.</summary>
public sealed record TimedSkillMcBundle(_Scripts.Entities.Core.TimedModel ActiveTimedModel, _Scripts.Entities.Core.TimedModel CooldownTimedModel,
    TimedSkillController Controller, _Scripts.Entities.Core.TimedController CooldownTimedController,
    _Scripts.Services.Savegame.Savegame.TimedSkillSavegame Savegame);
