namespace Engine.Runtime;

/// <summary>
/// The system clipboard as the game reads and writes it. The base keeps the text in memory, which is what a headless
/// host offers (tests read back what the game copied); a windowed host passes it on to the window system.
/// </summary>
public class Clipboard
{
    private string _text = "";

    public string Text
    {
        get => Read() ?? _text;
        set
        {
            _text = value ?? "";
            Write(_text);
        }
    }

    /// <summary>The window system's text, or null to use the kept text.</summary>
    protected virtual string? Read() => null;

    protected virtual void Write(string text) { }
}
