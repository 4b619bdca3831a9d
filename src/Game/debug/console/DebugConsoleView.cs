/*
 * Draws the console's button and panel and turns clicks and edits into calls on DebugConsole,
 * which runs the entries and logs what they throw. Rebuild creates the rows for the current
 * categories, and each value row leaves behind an action that reads its value again. Refresh runs
 * those actions after each edit and whenever DebugOptions raises its notification, so the widgets
 * show what the entry reports and not what was typed. Row subscriptions live until the next
 * Rebuild, the others until Dispose, which also destroys the canvas object passed in.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Services.Debug.Console;

/// <summary>
/// The debug console drawn over every scene: the "Debug Console Button" in the top-left corner and, while the console is
/// open, a panel listing the shown pages' entries by category. The list is rebuilt when a page comes or goes, and the
/// values are read again after every edit and every change notification of the pages.
/// </summary>
public sealed class DebugConsoleView : IDisposable
{
    public const string CanvasName = "Debug Console";
    public const string ButtonName = "Debug Console Button";
    public const string PanelName = "Debug Console Panel";
    public const string ValueName = "Value";
    public const string TitleName = "Title";
    public const string DecreaseName = "Decrease";
    public const string IncreaseName = "Increase";

    /// <summary>Above every scene's canvases, the save-failure notice included.</summary>
    public const int SortingOrder = 32000;

    /// <summary>
    /// Canvas width in reference units, the same for any real screen size; row widths are worked
    /// out from it.
    /// </summary>
    private const float ReferenceWidth = 1080;

    private readonly DebugConsole _console;
    private readonly DebugConsoleConfig _config;
    private readonly CompositeDisposable _disposer = new();
    /// <summary>
    /// Subscriptions of the current rows only. Kept apart from _disposer so that Rebuild can drop
    /// them with Clear, which leaves the container usable, without losing the button and console
    /// subscriptions.
    /// </summary>
    private readonly CompositeDisposable _rows = new();
    /// <summary>
    /// One action per value row, each copying the entry's present value into its widget. Button
    /// rows add none.
    /// </summary>
    private readonly List<Action> _refreshers = new();
    private readonly SceneObject _panel;
    private readonly RectTransform _content;

    public DebugConsoleView(Canvas canvas, DebugConsole console, DebugConsoleConfig config)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        _console = console ?? throw new ArgumentNullException(nameof(console));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        Root = canvas.SceneObject;

        // In the very corner, clear of the middle of the HUD's own corner button.
        var button = UiBuilder.CreateButton(Root, ButtonName, config.ButtonLabel, new(config.ButtonSize, config.ButtonSize), "ButtonPurple", config.ButtonSize * 0.34f);
        // Anchored and pivoted at the top-left corner; y points up, so the offset (2, -2) moves it
        // two units right and two down.
        Rt(button).Place(new(0, 1), new(config.ButtonSize, config.ButtonSize), new(2, -2), new(0, 1));
        button.OnClickAsObservable().Subscribe(_ => _console.Toggle()).AddTo(_disposer);

        var panel = UiBuilder.CreateImage(Root, PanelName, default, config.Panel);
        panel.RectTransform.Stretch(config.PanelMargin, config.PanelMargin, config.PanelMargin, config.PanelTop);
        _panel = panel.SceneObject;
        var scroll = UiBuilder.CreateScrollView(_panel, "Entries", default, Color.Clear);
        Rt(scroll).Stretch(16, 16, 16, 16);
        _content = scroll.Content!;
        var list = _content.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = config.RowSpacing;
        // The layout group only positions its children; each row keeps the size it was created
        // with.
        list.ChildControlHeight = false;
        list.ChildControlWidth = false;
        list.ChildAlignment = TextAnchor.UpperCenter;
        _content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        _console.PagesChanged.Subscribe(_ => Rebuild()).AddTo(_disposer);
        // A reactive property emits its current value on subscription, so the panel is shown or
        // hidden correctly from the start.
        _console.IsOpen.Subscribe(open => _panel.SetActive(open)).AddTo(_disposer);
        // DebugOptions.Current is static and outlives this view, so the handler must be detached
        // in Dispose or it would keep the view alive and refresh destroyed widgets.
        DebugOptions.Current.PropertyChanged += OnPropertyChanged;
        // PagesChanged does not replay earlier changes, so pages added before this view existed
        // appear only through this call.
        Rebuild();
    }

    public SceneObject Root { get; }

    /// <summary>
    /// The 32 is the scroll view's inset of 16 on both sides. With a margin of 20 a row is 1080 -
    /// 40 - 32 = 1008 wide.
    /// </summary>
    private float RowWidth => ReferenceWidth - 2 * _config.PanelMargin - 32;

    /// <summary>
    /// The name is ignored and every row is read again, since writing one entry may change what
    /// others report.
    /// </summary>
    private void OnPropertyChanged(object sender, string name) => Refresh();

    /// <summary>Reads every shown value again.</summary>
    public void Refresh()
    {
        foreach (var refresh in _refreshers) refresh();
    }

    private void Rebuild()
    {
        // Subscriptions and refreshers go first because both hold widgets that are destroyed just
        // below; a leftover refresher would write to a dead one.
        _rows.Clear();
        _refreshers.Clear();
        // ToList takes a snapshot, as destroying a child changes the collection being walked.
        // Destruction is immediate so that old groups do not sit beside new ones of the same name.
        foreach (var child in _content.SceneObject.Children.ToList()) child.DestroyImmediate();
        foreach (var (category, entries) in _console.Categories())
        {
            // Each category is one object named after it, so "Quick Save 1/Save" names one button.
            var group = RectTransform.Create(category, _content.SceneObject).Place(new(0.5f, 1), new(RowWidth, _config.RowHeight), default, new(0.5f, 1));
            var column = group.SceneObject.AddComponent<VerticalLayoutGroup>();
            column.Spacing = _config.RowSpacing;
            column.ChildControlHeight = false;
            column.ChildControlWidth = false;
            column.ChildAlignment = TextAnchor.UpperCenter;
            // Lets the group grow to the height of its rows; the RowHeight given above is only a
            // starting size.
            group.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            var header = UiBuilder.CreateText(group.SceneObject, TitleName, category, _config.HeaderFontSize, new(RowWidth, _config.RowHeight * 0.7f), _config.Header);
            header.FontStyle = FontStyle.Bold;
            foreach (var entry in entries) BuildRow(group.SceneObject, entry);
        }
    }

    private void BuildRow(SceneObject parent, DebugEntry entry)
    {
        var size = new Vector2(RowWidth, _config.RowHeight);
        if (entry.Kind == DebugEntryKind.Button)
        {
            var button = UiBuilder.CreateButton(parent, entry.Label, entry.Label, size, fontSize: _config.FontSize);
            // Press catches and logs what the entry throws, so Refresh runs even after a failure.
            // It is needed because a button can change values shown in other rows.
            button.OnClickAsObservable().Subscribe(_ => { _console.Press(entry); Refresh(); }).AddTo(_rows);
            return;
        }
        if (entry.Kind == DebugEntryKind.Toggle)
        {
            var toggle = UiBuilder.CreateToggle(parent, entry.Label, entry.Label, size);
            foreach (var child in toggle.SceneObject.Children) if (child.GetComponent<Text>() is { } text) text.Color = _config.TextInk;
            // Skip(1) drops the state emitted on subscribing; otherwise merely building the row
            // would write a value and count as using the entry.
            toggle.OnValueChangedAsObservable().Skip(1).Subscribe(on => { _console.SetValue(entry, on); Refresh(); }).AddTo(_rows);
            // Setting without notifying keeps a refresh from being taken for an edit and written
            // back. A failed read gives null, which shows as off.
            _refreshers.Add(() => toggle.SetIsOnWithoutNotify(_console.ValueOf(entry) is true));
            _refreshers[^1]();
            return;
        }

        var row = RectTransform.Create(entry.Label, parent).Place(new(0.5f, 0.5f), size);
        // The label takes 42% of the row and the value the rest after a gap of 10: a row 1000 wide
        // has a label of 420 and a value area from 430, 570 wide.
        var labelWidth = RowWidth * 0.42f;
        var label = UiBuilder.CreateText(row.SceneObject, "Label", entry.Label, _config.FontSize, new(labelWidth, size.Y), _config.TextInk);
        label.RectTransform.Place(new(0, 0.5f), new(labelWidth, size.Y), default, new(0, 0.5f));
        var valueLeft = labelWidth + 10;
        var valueWidth = RowWidth - valueLeft;
        switch (entry.Kind)
        {
            case DebugEntryKind.Number:
            {
                var step = size.Y;
                var decrease = UiBuilder.CreateButton(row.SceneObject, DecreaseName, "-", new(step, step), "ButtonPurple", _config.FontSize);
                Rt(decrease).Place(new(0, 0.5f), new(step, step), new(valueLeft, 0), new(0, 0.5f));
                // The field sits between two square buttons with gaps of 10. With a value area of
                // 570 from 430 and a row height of 80 it is 570 - 160 - 20 = 390 wide, from 520 to
                // 910, and the plus button starts at 920.
                var field = ValueField(row.SceneObject, new(valueLeft + step + 10, 0), valueWidth - 2 * step - 20);
                var increase = UiBuilder.CreateButton(row.SceneObject, IncreaseName, "+", new(step, step), "ButtonPurple", _config.FontSize);
                Rt(increase).Place(new(1, 0.5f), new(step, step), default, new(1, 0.5f));
                decrease.OnClickAsObservable().Subscribe(_ => Step(entry, -entry.Increment)).AddTo(_rows);
                increase.OnClickAsObservable().Subscribe(_ => Step(entry, entry.Increment)).AddTo(_rows);
                field.OnEndEdit.Subscribe(text =>
                {
                    // Parsing is culture-independent: "1.5" is accepted, while "1,000" is not and
                    // writes nothing. The Refresh below then puts the real value back, as it also
                    // does when SetValue clamped or refused the number.
                    if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) _console.SetValue(entry, value);
                    Refresh();
                }).AddTo(_rows);
                _refreshers.Add(() => field.Value = FormatNumber(_console.ValueOf(entry)));
                break;
            }
            case DebugEntryKind.Choice:
            {
                var choice = UiBuilder.CreateButton(row.SceneObject, ValueName, "", new(valueWidth, size.Y), "ButtonPurple", _config.FontSize);
                Rt(choice).Place(new(1, 0.5f), new(valueWidth, size.Y), default, new(1, 0.5f));
                // Relies on CreateButton making the caption the first child; the caption doubles
                // as the display of the current choice.
                var text = choice.SceneObject.Children.First().GetComponent<Text>()!;
                choice.OnClickAsObservable().Subscribe(_ =>
                {
                    // The next choice is worked out from a fresh read, not from the caption. When
                    // the read fails, ValueOf returns null and nothing is written.
                    if (_console.ValueOf(entry) is { } current) _console.SetValue(entry, entry.NextChoice(current));
                    Refresh();
                }).AddTo(_rows);
                _refreshers.Add(() => text.Value = _console.ValueOf(entry)?.ToString() ?? "");
                break;
            }
            // Text entries end up here, the only kind not handled above; what is typed is passed
            // on unchanged.
            default:
            {
                var field = ValueField(row.SceneObject, new(valueLeft, 0), valueWidth);
                field.OnEndEdit.Subscribe(text => { _console.SetValue(entry, text); Refresh(); }).AddTo(_rows);
                _refreshers.Add(() => field.Value = _console.ValueOf(entry) as string ?? "");
                break;
            }
        }
        // Each case above adds exactly one refresher, so the last one belongs to this row and
        // fills in its first value.
        _refreshers[^1]();
    }

    private InputField ValueField(SceneObject row, Vector2 position, float width)
    {
        var field = UiBuilder.CreateInputField(row, ValueName, new(width, _config.RowHeight), "", _config.FontSize);
        Rt(field).Place(new(0, 0.5f), new(width, _config.RowHeight), position, new(0, 0.5f));
        return field;
    }

    private void Step(DebugEntry entry, double by)
    {
        // Starts from the stored value, so unfinished text in the field has no effect. SetValue
        // clamps the sum: at 95 with a step of 10 and a maximum of 100, the 105 is written as 100.
        if (_console.ValueOf(entry) is { } current) _console.SetValue(entry, Convert.ToDouble(current, CultureInfo.InvariantCulture) + by);
        Refresh();
    }

    /// <summary>Whole numbers as they are, anything else in the shortest form that reads back the same.</summary>
    public static string FormatNumber(object? value) => value switch
    {
        null => "",
        int i => i.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static RectTransform Rt(Component c) => c.SceneObject.GetComponent<RectTransform>()!;

    public void Dispose()
    {
        // Detached first, so that no notification can reach the rows while they are being taken
        // down.
        DebugOptions.Current.PropertyChanged -= OnPropertyChanged;
        _rows.Dispose();
        _disposer.Dispose();
        // The canvas may already have been destroyed, for instance along with its scene.
        // Destroying it also removes whatever else was placed under it.
        if (!Root.IsDestroyed) SceneObject.Destroy(Root);
    }
}
