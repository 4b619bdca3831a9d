using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.FactoryFloor.CostLadder;

/// <summary>A price table of steps counted from 1: the price to go from step s to s + 1 is entry s + 1.</summary>
public interface ICostLadderData : ICostData, IEntryCheckData;
