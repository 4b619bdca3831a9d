using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Services.Savegame.Builder;

/// <summary>What the new-game builder reads from the balancing tables.</summary>
public interface ISavegameBuilderData
{
    /// <summary>The factory table's start-unlocked column of the factory.</summary>
    bool FactoryStartsUnlocked(Factory factory);

    /// <summary>The recipes of the factory in table order; every event factory uses those of factory 1000.</summary>
    IReadOnlyList<NewGameRecipe> GetRecipesInFactory(Factory factory);

    /// <summary>Whether the recipe category of an input resource is unlocked in a new game.</summary>
    bool InputStartsUnlocked(Resource input);

    /// <summary>The starts-unlocked column of the recipe with that output.</summary>
    bool OutputStartsUnlocked(Resource output);

    /// <summary>The skill ids of the skill tree, in table order.</summary>
    IReadOnlyList<int> SkillIds { get; }

    IReadOnlyList<int> EventObjectiveIds { get; }

    IReadOnlyList<int> EventSeasonObjectiveIds { get; }

    IReadOnlyList<int> VantorGoalIds { get; }

    /// <summary>The highest workstation slot number of the regular and the event slot tables.</summary>
    int MaxSlot { get; }

    /// <summary>The rarities for which the mystery-boost table gives the type a maximum number of tries.</summary>
    IReadOnlyList<ConsumableBoostRarity> GetMysteryBoostRarities(MysteryBoostType type);
}
