using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Background;

/// <summary>
/// The stack of opened panels behind the background: every opened message pushes its panel (or an empty entry for
/// a close-all message); a closed panel's own entry leaves the stack, whichever position it holds. A tap closes
/// the most recently opened panel that is still open, passing over empty and closed entries.
/// </summary>
public sealed class PanelBackgroundController : AbstractController
{
    private readonly List<IVisibleController?> _stack = new();

    public PanelBackgroundController(IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        eventBus.Receive<PanelWasOpenedEvent>().Subscribe(m => _stack.Add(m.VisibleController)).AddTo(Disposer);
        eventBus.Receive<PanelWasClosedEvent>().Subscribe(m => RemoveEntryOf(m.VisibleModel)).AddTo(Disposer);
    }

    /// <summary>The entries, bottom first.</summary>
    public IReadOnlyList<IVisibleController?> Entries => _stack;

    public void CloseOpenPanel()
    {
        while (_stack.Count > 0)
        {
            var top = _stack[^1];
            _stack.RemoveAt(_stack.Count - 1);
            if (top == null || top is VisibleController { IsVisible: false }) continue;
            top.Close(CloseSource.UiInteraction);
            return;
        }
    }

    private void RemoveEntryOf(IVisibleModel closedModel)
    {
        for (var i = _stack.Count - 1; i >= 0; i--)
        {
            if (_stack[i] is VisibleController controller && ReferenceEquals(controller.VisibleModel, closedModel))
            {
                _stack.RemoveAt(i);
                return;
            }
        }
    }
}
