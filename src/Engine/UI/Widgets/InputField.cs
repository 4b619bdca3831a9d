using Engine.Input;
using R3;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. Clicking it starts editing; typed characters are appended (filtered by
/// <see cref="ContentType"/> and <see cref="CharacterLimit"/>), Backspace removes the last one; Return, Escape or a click
/// elsewhere ends editing and reports the text on <see cref="OnEndEdit"/>. The placeholder shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private readonly Subject<string> _changed = new();
    private readonly Subject<string> _endEdit = new();
    private string _text = "";

    public Text? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }
    public int CharacterLimit { get; set; }
    public ContentType ContentType { get; set; } = ContentType.Standard;
    public bool IsFocused { get; private set; }

    public string Value
    {
        get => _text;
        set
        {
            var v = Filter(value ?? "", "");
            if (v == _text) return;
            _text = v;
            Refresh();
            _changed.OnNext(_text);
        }
    }

    public Observable<string> OnValueChanged => _changed;
    public Observable<string> OnEndEdit => _endEdit;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) ActivateInputField();
    }

    public void ActivateInputField()
    {
        IsFocused = true;
        Refresh();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        _endEdit.OnNext(_text);
    }

    internal override void OnDeselect() => DeactivateInputField();

    /// <summary>Applies this frame's keys and typed text while focused; the UI system calls it once per frame.</summary>
    internal void Tick(InputState input)
    {
        if (!IsFocused) return;
        if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.Escape))
        {
            DeactivateInputField();
            return;
        }
        var text = _text;
        if (input.GetKeyDown(KeyCode.Backspace) && text.Length > 0)
            text = text[..(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? text.Length - 2 : text.Length - 1)];
        if (input.TypedText.Length > 0) text = Filter(input.TypedText, text);
        Value = text;
    }

    private string Filter(string typed, string existing)
    {
        var sb = new System.Text.StringBuilder(existing);
        foreach (var ch in typed)
        {
            if (char.IsControl(ch)) continue;
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            var ok = ContentType switch
            {
                ContentType.IntegerNumber => char.IsDigit(ch) || ch == '-' && sb.Length == 0,
                ContentType.DecimalNumber => char.IsDigit(ch) || ch == '-' && sb.Length == 0 || ch == '.' && !sb.ToString().Contains('.'),
                ContentType.Alphanumeric => char.IsLetterOrDigit(ch),
                ContentType.Name => char.IsLetter(ch) || ch == ' ' || ch == '\'' || ch == '-',
                _ => true,
            };
            if (ok) sb.Append(ch);
        }
        return sb.ToString();
    }

    private void Refresh()
    {
        if (TextComponent != null)
        {
            // The text is shown as typed, never as markup; a bar marks the caret while editing.
            TextComponent.RichText = false;
            TextComponent.Value = (ContentType == ContentType.Password ? new string('*', _text.Length) : _text) + (IsFocused ? "|" : "");
        }
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0 && !IsFocused;
    }

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        _changed.Dispose();
        _endEdit.Dispose();
    }
}
