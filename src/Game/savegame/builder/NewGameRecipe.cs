namespace _Scripts.Services.Savegame;

/// <summary>One recipe of a factory as a new game needs it: what it consumes and what it makes.</summary>
public readonly record struct NewGameRecipe(Resource Input, Resource Output);
