/*
 * Feeds two inputs into each TrophyModel: a level-based effect and a boost shared by its rarity.
 * The constructor subscribes to levels and ownerships for the first, through UpdateBase, and to
 * skill factors for the second, through UpdateBoost. Skills and trophies are grouped once into a
 * bundle per rarity, so a skill change touches just the trophies of its own rarity. The remaining
 * methods are lookups and counts over the same dictionaries, plus GetUniqueTrophyEffect, which
 * computes an effect for a given level without changing a model.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Keeps every trophy's factor of a set current: the base follows the trophy's level while it is owned and level 0
/// while not; the boost of each rarity is max(1, 1 + Σ(skill factor − 1)) over the secondary-boost skills of that rarity.
/// </summary>
public sealed class TrophyController : AbstractController
{
    private readonly IReadOnlyDictionary<Trophy, TrophyModel> _trophies;
    private readonly IReadOnlyDictionary<Trophy, OwnershipModel> _ownerships;
    private readonly IReadOnlyDictionary<Trophy, LevelModel> _levels;
    private readonly IReadOnlyDictionary<Trophy, LevelController> _levelControllers;
    private readonly ITrophy _trophyData;
    /// <summary>
    /// Has an entry for each TrophyRarity value, even one without trophies or skills, so
    /// GetUniqueTrophyEffect finds a bundle for any defined rarity.
    /// </summary>
    private readonly Dictionary<TrophyRarity, TrophySkillBundle> _trophySkillBundles = new();

    public TrophyController(IReadOnlyDictionary<Trophy, TrophyModel> trophies, IReadOnlyDictionary<Trophy, OwnershipModel> ownerships,
        IReadOnlyDictionary<Trophy, LevelModel> levels, IReadOnlyDictionary<Trophy, LevelController> levelControllers,
        IReadOnlyList<TrophyBoostSecondarySkillModel> secondarySkills, ITrophy trophyData)
    {
        _trophies = trophies ?? throw new ArgumentNullException(nameof(trophies));
        _ownerships = ownerships ?? throw new ArgumentNullException(nameof(ownerships));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _levelControllers = levelControllers ?? throw new ArgumentNullException(nameof(levelControllers));
        ArgumentNullException.ThrowIfNull(secondarySkills);
        _trophyData = trophyData ?? throw new ArgumentNullException(nameof(trophyData));

        // The ownership and level dictionaries must cover each key of the trophies, otherwise the
        // indexers throw here. Subscribing emits the current values, so the models get their level
        // effect during construction.
        foreach (var (trophy, model) in _trophies)
        {
            var ownership = _ownerships[trophy];
            var level = _levels[trophy];
            level.Level.Subscribe(_ => UpdateBase(model, ownership, level)).AddTo(Disposer);
            // Level and ownership both need a subscription: a purchase has to bring in the level
            // already reached, even when the level itself does not change.
            ownership.IsPurchased.Subscribe(_ => UpdateBase(model, ownership, level)).AddTo(Disposer);
        }
        foreach (var rarity in Enum.GetValues<TrophyRarity>())
        {
            // ToList fixes the groups at construction; skills or trophies added to the source
            // collections later are not picked up.
            var bundle = new TrophySkillBundle(_trophies.Values.Where(t => t.TrophyRarity == rarity).ToList(),
                secondarySkills.Where(s => s.Rarity == rarity).ToList());
            _trophySkillBundles[rarity] = bundle;
            // A rarity with no skills gets no subscription, so this controller never sets a boost
            // on its trophies.
            foreach (var skill in bundle.SkillModels)
                skill.BoostFactor.Subscribe(_ => UpdateBoost(bundle)).AddTo(Disposer);
        }
    }

    /// <summary>
    /// These lookups expect a trophy that belongs to the set; they do not answer null for a missing
    /// one.
    /// </summary>
    public TrophyModel GetTrophy(Trophy trophy) => _trophies[trophy];
    public LevelModel GetTrophyLevelModel(Trophy trophy) => _levels[trophy];
    public LevelController GetTrophyLevelController(Trophy trophy) => _levelControllers[trophy];
    public TrophyRarity GetTrophyRarity(Trophy trophy) => _trophies[trophy].TrophyRarity;

    /// <summary>How many trophies of <paramref name="rarity"/> are owned (<paramref name="purchased"/> true) or not.</summary>
    public int GetPurchasedAmountForRarity(TrophyRarity rarity, bool purchased) =>
        _trophies.Values.Count(t => t.TrophyRarity == rarity && _ownerships[t.Trophy].IsPurchased.CurrentValue == purchased);

    /// <summary>The skill-boosted table effect at a level, unclamped, used to print the gain of the next level.</summary>
    public double GetUniqueTrophyEffect(Trophy trophy, TrophyRarity rarity, int level) =>
        (1 + _trophySkillBundles[rarity].SkillModels.Sum(s => s.BoostFactor.CurrentValue - 1)) * _trophyData.GetTrophyEffect(trophy, level);

    /// <summary>
    /// An unowned trophy at level 5 is updated as level 0; its LevelModel keeps the 5, which counts
    /// once the trophy is owned.
    /// </summary>
    private static void UpdateBase(TrophyModel model, OwnershipModel ownership, LevelModel level) =>
        model.UpdateEffectsFromLevel(ownership.IsPurchased.CurrentValue ? level.Level.CurrentValue : 0);

    private static void UpdateBoost(TrophySkillBundle bundle)
    {
        // Skill factors add up rather than multiply: 1.2 and 1.3 give 1 + 0.2 + 0.3 = 1.5. A lone
        // 0.7 would give 0.7 and is raised to 1, whereas GetUniqueTrophyEffect works with the 0.7.
        var boost = Math.Max(1, 1 + bundle.SkillModels.Sum(s => s.BoostFactor.CurrentValue - 1));
        // The sum is recomputed from all skills of the rarity and overwrites the old boost, so
        // repeated notifications do not pile up.
        foreach (var trophy in bundle.Trophies) trophy.SetSecondaryBoostFactor(boost);
    }
}
