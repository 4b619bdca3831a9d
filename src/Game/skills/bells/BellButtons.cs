using _Scripts.Core.Skills.Enums;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>The bells' buttons on the floor, by bell; a bell the skills have no bundle for has none.</summary>
public sealed record BellButtons(IReadOnlyDictionary<FactorySpecificSkill, TimedSkillActivationView> Buttons);
