using R3;

namespace _Scripts.Entities.Ui;

/// <summary>How many panels of the scene are open; the panel system supplies it (a stand-in until it lands).</summary>
public interface IPanelCount
{
    ReadOnlyReactiveProperty<int> OpenPanelCount { get; }
}
