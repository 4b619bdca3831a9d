using R3;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>Whether a panel, pop-up or overlay is shown.</summary>
public interface IVisibleModel
{
    /// <summary>Whether the panel may be shown on top of another one.</summary>
    bool Stackable { get; }

    ReadOnlyReactiveProperty<bool> Visible { get; }

    void SetVisible(bool visible);
}
