/*
 * Polls a running game for firsts in its progress and notes the game minute of the look that found
 * each. Check reads the loaded save data and the objects of the current scene, and hands every
 * condition that holds to Reach, which records and prints a name once. The times are thus only as
 * fine as the calls are frequent, and what is read from a floor shows up only while that floor is
 * open.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Factories.Init;
using Game.Tests.Support;

namespace PlayBot;

/// <summary>
/// The milestones of a game as its save game and floor show them, each printed once, when first seen:
/// <c>milestone NAME at MINUTES min</c>.
/// </summary>
public sealed class Milestones(Action<string> print)
{
    private readonly Dictionary<string, double> _reached = new();
    /// <summary>
    /// Prestige total at the first Check, so a save game that starts at 3 reports its first
    /// prestige at 4.
    /// </summary>
    private int? _startPrestige;

    public IReadOnlyDictionary<string, double> Reached => _reached;

    /// <summary>
    /// Needs a loaded save game.
    /// </summary>
    public void Check(GameSession game, double minute)
    {
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var context = game.Frames.Context;
        var factory = context.Factory;
        if (context.Find<FactoryLogistics>() is { } logistics && (logistics.WarehouseManager.IsPurchased || logistics.MarketManager.IsPurchased))
            Reach("first manager", minute);
        // With three slots unlocked this reports slots 2 and 3, even if no look fell between the
        // two unlocks.
        if (factory == Factory.D1_F0_IronOreFactory && context.Find<ProductionFloorAssembly>() is { } production)
            for (var slot = 2; slot <= production.Slots.UnlockedSlots.CurrentValue; slot++) Reach($"slot {slot}", minute);
        if (context.Find<FactoryBarriers>() is { } barriers && factory == Factory.D1_F0_IronOreFactory)
            foreach (var b in barriers.Models.Where(b => b.CurrentState.CurrentValue == BarrierState.Unlocked))
                Reach($"barrier {b.BarrierId}", minute);
        // The button must be active in the hierarchy; one that exists but is hidden does not
        // count.
        var map = game.Host.Scenes.LoadedScenes.SelectMany(s => s.RootObjects).SelectMany(Descendants)
            .Any(o => o.Name == ChangeFactoryTemplates.MapButtonName && o.ActiveInHierarchy);
        if (map) Reach("map", minute);
        if (payload.AllTutorialsSavegame.UnlockSkillTreeTutorialSavegame.TutorialState.Value != TutorialState.BeforeTutorial)
            Reach("skill tree", minute);
        if (context.Find<ProductionFloorAssembly>() is { } floor && floor.RecipeUpgrades.Values.Any(r => r.RecipeUpgradeLevel.CurrentValue > RecipeUpgradeLevel.Base))
            Reach("first research", minute);
        // The first factory counts as owned whatever its purchase flag says, so one more purchase
        // makes two.
        var owned = payload.AllFactoriesSavegame.AllFactories.Where(f => f.OwnershipSavegame.IsPurchased.Value || f.Factory.Value == Factory.D1_F0_IronOreFactory).ToList();
        if (owned.Count >= 2) Reach("second factory", minute);
        if (owned.Select(f => f.Factory.Value.ToDistrict()).Distinct().Count() >= 2) Reach("second district", minute);
        var prestige = payload.AllFactoriesSavegame.AllFactories.Sum(f => f.PrestigeSavegame.PrestigeLevelSavegame.Level.Value);
        _startPrestige ??= prestige;
        if (prestige > _startPrestige) Reach("first prestige", minute);
        if (factory.IsEventFactory()) Reach("first event factory entered", minute);
    }

    private void Reach(string name, double minute)
    {
        // TryAdd keeps the first minute, so Check may repeat conditions that stay true.
        if (!_reached.TryAdd(name, minute)) return;
        print($"milestone {name} at {minute:F1} min");
    }

    /// <summary>
    /// Yields the object before its descendants, lazily below its direct children, so a search can
    /// stop at the first match.
    /// </summary>
    private static IEnumerable<Engine.SceneObject> Descendants(Engine.SceneObject o) => o.Children.ToArray().SelectMany(Descendants).Prepend(o);
}
