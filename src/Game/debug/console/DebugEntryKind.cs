namespace _Scripts.Services.Debug.Console;

/// <summary>How the console edits an entry: a button runs it, the others read and write a value.</summary>
public enum DebugEntryKind
{
    Button,
    Number,
    Toggle,
    Choice,
    Text,
}
