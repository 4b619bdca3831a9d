using Engine.Runtime;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window system's clipboard, through the window's library.</summary>
public sealed class RaylibClipboard : Clipboard
{
    protected override string? Read() => Raylib.GetClipboardText_();

    protected override void Write(string text) => Raylib.SetClipboardText(text);
}
