using _Scripts.Core;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Sits on a button inside a scroll area: when the finger moved less than 5% of the screen but the area took the
/// press for a drag (so the button did not click itself), the fixer clicks it on release.
/// </summary>
public sealed class ButtonInScrollViewFixer : QuillBehaviour, IPointerDownHandler
{
    private readonly TapInScrollViewRule _rule = new();
    private readonly CompositeDisposable _disposer = new();
    private bool _clickedItself;

    public Button? Button { get; set; }

    public TapInScrollViewRule Rule => _rule;

    protected override void Start()
    {
        Button ??= GetComponent<Button>();
        Button?.OnClickAsObservable().Subscribe(_ => _clickedItself = true).AddTo(_disposer);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _rule.Press(eventData.Position, ScreenSize());
        _clickedItself = false;
    }

    protected override void Update()
    {
        if (Button == null || !Button.Interactable || !_rule.IsActive) return;
        var input = Engine.Input.Input.Current;
        var rect = GetComponent<RectTransform>();
        var inside = rect != null && rect.ScreenRect.Contains(input.MousePosition);
        var released = input.GetMouseButtonUp(0);
        if (_rule.Step(input.MousePosition, ScreenSize(), input.TouchCount, released, inside) && !_clickedItself) Button.Click();
    }

    protected override void OnDestroy() => _disposer.Dispose();

    private static System.Numerics.Vector2 ScreenSize() => new(Engine.Screen.Width, Engine.Screen.Height);
}
