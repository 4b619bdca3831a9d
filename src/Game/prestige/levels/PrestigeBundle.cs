using _Scripts.Core;
using _Scripts.Entities.Levels;
using _Scripts.Entities.SalesModifiers;

namespace _Scripts.Entities.Prestige;

/// <summary>A factory's prestige objects shared by every gameplay scene: model, reset, its sales modifier and its level.</summary>
public sealed record PrestigeBundle(
    PrestigeModel PrestigeModel,
    PrestigeResetFactoryModel PrestigeResetFactoryModel,
    McBundle<SalesModifierModel, SalesModifierPrestigeBoostController> PrestigeSalesModifierMcBundle,
    McBundle<LevelModel, LevelController> PrestigeLevelMcBundle);
