using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>The shown-or-hidden state of one panel; it starts hidden.</summary>
public sealed class VisibleModel : AbstractModel, IVisibleModel
{
    private readonly ReactiveProperty<bool> _visible = new(false);

    public VisibleModel(bool stackable = false)
    {
        Stackable = stackable;
        _visible.AddTo(Disposer);
    }

    public bool Stackable { get; }

    public ReadOnlyReactiveProperty<bool> Visible => _visible;

    public void SetVisible(bool visible) => _visible.Value = visible;
}
