using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Prestige.Reset;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>A factory's prestige objects shared by every gameplay scene: model, reset, its sales modifier and its level.</summary>
public sealed record PrestigeBundle(
    PrestigeModel PrestigeModel,
    PrestigeResetFactoryModel PrestigeResetFactoryModel,
    McBundle<SalesModifierModel, SalesModifierPrestigeBoostController> PrestigeSalesModifierMcBundle,
    McBundle<LevelModel, LevelController> PrestigeLevelMcBundle);
