using _Scripts.Core.Timing;
using _Scripts.Services.Savegame.Wrappers.Districts;

namespace _Scripts.Entities.Skills.Controllers;

/// <summary>A bell of the loaded factory: its active timer, its cooldown timer and its controller, the cooldown's controller and the saved entry.</summary>
public sealed record TimedSkillMcBundle(TimedModel ActiveTimedModel, TimedModel CooldownTimedModel,
    TimedSkillController Controller, TimedController CooldownTimedController,
    TimedSkillSavegame Savegame);
