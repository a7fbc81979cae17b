namespace StyleDuel.Engine.Input;

public enum PointerEventKind : byte { Down, Up, Move, Scroll }

/// <summary>A raw pointer event from the host, in canvas coordinates.</summary>
public readonly record struct RawPointerEvent(PointerEventKind kind, float x, float y, float scroll = 0f);
