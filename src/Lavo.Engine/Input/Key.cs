namespace Lavo.Engine;

/// <summary>The editing keys and shortcuts; letters arrive as text instead.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Return,
    Tab,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>What is held down with a <see cref="Key"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The platform's key for moving by words.</summary>
    Word = 2,
}
