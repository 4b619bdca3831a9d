namespace _Scripts.Entities.Goals.Objectives;

/// <summary>A running observation that moves one objective's progress; disposing it ends the observation and undoes nothing.</summary>
public interface IObjectiveProgressionController : IDisposable;
