using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Services.Savegame.Builder;

/// <summary>One recipe of a factory as a new game needs it: what it consumes and what it makes.</summary>
public readonly record struct NewGameRecipe(Resource Input, Resource Output);
