namespace Engine.Runtime;

/// <summary>The current game's shared random generator (<see cref="EngineState.Random"/>), for code that is given none.</summary>
public static class EngineRandom
{
    public static Random Shared => EngineState.Current.Random;
}
