using R3;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>An objective's progress: a stored number that trackers set or raise.</summary>
public interface IObjectiveProgressionModel
{
    ReadOnlyReactiveProperty<double> CurrentProgression { get; }
    void SetCurrentProgression(double value);
    void AddCurrentProgression(double value);
}
