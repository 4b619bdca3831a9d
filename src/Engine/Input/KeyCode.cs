namespace Engine.Input;

/// <summary>The keys the engine reads. Escape is the back key.</summary>
public enum KeyCode
{
    None,
    Escape,
    Return,
    Backspace,
    Delete,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    Home,
    End,
    Tab,
    Space,
    F1,
}
