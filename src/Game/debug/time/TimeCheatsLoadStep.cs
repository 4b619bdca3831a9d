using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Services.Debug.Time;

/// <summary>Hands the time cheats the save game's cheat part as soon as a factory load starts, so a stored clock offset applies before anything reads the time.</summary>
public sealed class TimeCheatsLoadStep(TimeCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Setup, -100, c => cheats.CheatSavegame = c.PayloadSavegame.CheatSavegame)];
}
