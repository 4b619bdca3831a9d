using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// The column of bubbles: hidden while any panel is open; bubbles are ordered by descending sorting index of their
/// kind, ties in the order they were added; those the column has no room for stay hidden (their kinds' order is
/// their priority) until the ones above them go. Disposing the column brings back the bubbles dismissed for the factory session.
/// </summary>
public sealed class HudBubbleSystemView : AbstractView
{
    private readonly List<HudBubblePreferencesView> _bubbles = new();

    public Engine.Transform? Container { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IBubblesSortingData? BubbleSortingData { get; set; }
    public HudBubbleSystemController? HudBubbleSystemController { get; set; }

    /// <summary>The HUD's places that make room for themselves: each bubble steps aside over a barrier's buttons.</summary>
    public HudStepsAside? StepsAside { get; set; }

    public IReadOnlyList<HudBubblePreferencesView> Bubbles => _bubbles;

    protected override void Setup()
    {
        _bubbles.Clear();
        PanelSystemModel?.OpenPanelCount.Subscribe(count => SceneObject.SetActive(count < 1)).AddTo(Disposer!);
    }

    public T AddBubble<T>(T bubbleView) where T : AbstractView
    {
        ArgumentNullException.ThrowIfNull(bubbleView);
        bubbleView.Transform.SetParent(Container ?? Transform, false);
        var preferences = bubbleView.GetComponent<HudBubblePreferencesView>()
            ?? throw new InvalidOperationException(string.Format("{0} has no {1} component", bubbleView.SceneObject.Name, nameof(HudBubblePreferencesView)));
        // The column hides what it has no room for through the bubble's own overflow group.
        HudBubbleOverflowGroup.Of(bubbleView.SceneObject);
        // A bubble of an earlier factory load is destroyed with that load; the column keeps only live ones.
        _bubbles.RemoveAll(b => b.SceneObject.IsDestroyed);
        _bubbles.Add(preferences);
        if (bubbleView.GetComponent<Engine.UI.RectTransform>() is { } rect) StepsAside?.StepAside(rect);
        Sort();
        return bubbleView;
    }

    /// <summary>Keeps the column's bubbles above <paramref name="button"/> while it is shown (see <see cref="HudBubbleColumnLayout.KeepClearOf"/>).</summary>
    public void KeepClearOf(Engine.UI.RectTransform button) =>
        (GetComponent<HudBubbleColumnLayout>() ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble column has no column layout.")).KeepClearOf(button);

    private void Sort()
    {
        var data = BubbleSortingData ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble column has no sorting data.");
        var ordered = _bubbles.Select((b, i) => (Bubble: b, Index: i)).OrderByDescending(x => data.GetSortingIndex(x.Bubble.BubbleType))
            .ThenBy(x => x.Index).Select(x => x.Bubble).ToList();
        _bubbles.Clear();
        _bubbles.AddRange(ordered);
        foreach (var bubble in _bubbles) bubble.Transform.SetAsLastSibling();
    }

    protected override void Localize() { }

    protected override void OnDispose() => HudBubbleSystemController?.ResetDismissal(BubbleDismissalType.PerFactorySession);
}
