using _Scripts.Entities.Skills;

namespace _Scripts.Entities.Trophies;

/// <summary>The trophies of one rarity and the skills that boost them.</summary>
public sealed record TrophySkillBundle(IReadOnlyList<TrophyModel> Trophies, IReadOnlyList<TrophyBoostSecondarySkillModel> SkillModels);
