using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>
/// What the steps of one factory load share, made in its set-up: the factory and its save game, the disposer of
/// everything the load makes, and the parts that steps publish for later ones (the cash of every district, the sales
/// modifiers, the floor, the production, the HUD, ...), one per type, each named by its maker.
/// </summary>
public sealed class FactoryLoadingContext(Factory factory, FactorySavegame? factorySavegame, CompositeDisposable disposer)
    : SceneBuildContext("load of " + factory, disposer)
{
    public Factory Factory { get; } = factory;
    public required District District { get; init; }
    public required PayloadSavegame PayloadSavegame { get; init; }
    public required MetaSavegame MetaSavegame { get; init; }

    /// <summary>The factory loading's logger.</summary>
    public required ILogger Logger { get; init; }

    /// <summary>The save game of <see cref="Factory"/>; an event factory whose event has ended may have none (the cash group then ends the load).</summary>
    public FactorySavegame FactorySavegame => factorySavegame ?? throw new InvalidOperationException($"The save game has no factory {Factory}.");

    /// <summary>True once a step has ended the load early: the frame's later parts and every later frame are not built.</summary>
    public bool Ended { get; private set; }

    /// <summary>Ends the load after the running part (a new load of another factory takes over).</summary>
    public void EndLoad() => Ended = true;
}
