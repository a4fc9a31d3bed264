namespace CoreIsles.Engine.Input;

/// <summary>The keys the game reads; Escape doubles as the phone's back key.</summary>
public enum KeyCode
{
    None,
    Escape,
    Return,
    Backspace,
    Delete,
    Tab,
    Space,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    Home,
    End,
    C,
    F1,
    F12,
    LeftShift,
    LeftControl,
}
