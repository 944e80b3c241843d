namespace Kerbside.Engine.Input;

/// <summary>A key, named after its place on a US keyboard so that W A S D keep their shape on every layout.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    /// <summary>It presses nothing on screen, so it is held like a key and is no pointer.</summary>
    MiddleMouse,
}
