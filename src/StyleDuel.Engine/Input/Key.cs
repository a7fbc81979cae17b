namespace StyleDuel.Engine.Input;

/// <summary>Keys the engine understands; hosts map their key codes onto these.</summary>
public enum Key { None, Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, Space, F11, A, C, V, X, Up, Down, Shift }
