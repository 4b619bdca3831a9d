using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>Shows and hides one panel through its visible model.</summary>
public class VisibleController : AbstractController
{
    public VisibleController(IVisibleModel visibleModel)
    {
        VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
    }

    public IVisibleModel VisibleModel { get; }

    public bool IsVisible => VisibleModel.Visible.CurrentValue;

    public virtual void Open() => VisibleModel.SetVisible(true);

    /// <summary>Hides the panel; <paramref name="closeSource"/> says what closed it.</summary>
    public virtual void Close(CloseSource closeSource) => VisibleModel.SetVisible(false);
}
