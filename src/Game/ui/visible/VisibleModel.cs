using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>The shown-or-hidden state of one panel, pop-up or overlay; it starts hidden.</summary>
public class VisibleModel : AbstractModel, IVisibleModel, IVisibilityTarget
{
    private readonly ReactiveProperty<bool> _visible = new(false);

    public VisibleModel(bool stackable = false)
    {
        Stackable = stackable;
        _visible.AddTo(Disposer);
    }

    /// <summary>Whether opening the element leaves the other open panels open.</summary>
    public virtual bool Stackable { get; set; }

    public virtual ReadOnlyReactiveProperty<bool> Visible => _visible;

    public virtual void SetVisible(bool visible) => _visible.Value = visible;
}
