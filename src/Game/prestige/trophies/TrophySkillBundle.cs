using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The trophies of one rarity and the skills that boost them.</summary>
public sealed record TrophySkillBundle(IReadOnlyList<TrophyModel> Trophies, IReadOnlyList<TrophyBoostSecondarySkillModel> SkillModels);
