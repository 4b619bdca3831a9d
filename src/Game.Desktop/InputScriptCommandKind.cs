namespace Brightworks.Desktop;

public enum InputScriptCommandKind
{
    Click,
    Drag,
    Wheel,
    Key,
    Screenshot,
}
