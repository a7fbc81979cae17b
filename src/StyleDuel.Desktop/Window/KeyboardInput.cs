using System.Text;
using Raylib_cs;
using StyleDuel.Engine.Input;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Forwards the keyboard to the engine once per frame: editing keys as KeyDown/KeyUp (held editing keys
/// repeat at the system rate), the navigation keys (Tab, arrows, Shift held), typed characters as text, Ctrl+V as
/// the clipboard's text. F11 and Alt+Enter (fullscreen) and F12 (save a picture) are the host's and are not forwarded.
/// </summary>
public sealed class KeyboardInput
{
    private static readonly (KeyboardKey raylib, Key engine, bool repeats)[] Map =
    [
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Tab, Key.Tab, true),
        (KeyboardKey.Up, Key.Up, true),
        (KeyboardKey.Down, Key.Down, true),
        (KeyboardKey.LeftShift, Key.Shift, false),
        (KeyboardKey.RightShift, Key.Shift, false),
        (KeyboardKey.Space, Key.Space, false),
        (KeyboardKey.A, Key.A, false),
        (KeyboardKey.C, Key.C, false),
        (KeyboardKey.V, Key.V, false),
        (KeyboardKey.X, Key.X, false),
    ];

    private readonly StringBuilder _typed = new(16);
    private readonly Action<string>? _log;

    public KeyboardInput(Action<string>? log = null) { _log = log; }

    /// <summary>Set when F11 or Alt+Enter was pressed this frame.</summary>
    public bool FullscreenToggled { get; private set; }

    /// <summary>Set when F12 was pressed this frame.</summary>
    public bool PictureRequested { get; private set; }

    public void Update(InputState input)
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        bool enter = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter);
        FullscreenToggled = Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && enter);
        PictureRequested = Raylib.IsKeyPressed(KeyboardKey.F12);

        foreach (var (rk, key, repeats) in Map)
        {
            if (alt && key == Key.Enter) continue;
            if (Raylib.IsKeyPressed(rk) || (repeats && Raylib.IsKeyPressedRepeat(rk))) input.KeyDown(key);
            else if (Raylib.IsKeyReleased(rk)) input.KeyUp(key);
        }

        // GetCharPressed already skips characters typed with Ctrl held on GLFW, so a paste does not also type 'v'.
        _typed.Clear();
        for (int cp = Raylib.GetCharPressed(); cp > 0; cp = Raylib.GetCharPressed())
        {
            if (cp <= 0x10FFFF && (cp < 0xD800 || cp > 0xDFFF)) _typed.Append(char.ConvertFromUtf32(cp));
        }
        if (ctrl && Raylib.IsKeyPressed(KeyboardKey.V)) AppendClipboard();
        if (_typed.Length > 0) input.TypeText(_typed.ToString());
    }

    private void AppendClipboard()
    {
        try
        {
            string? text = Raylib.GetClipboardText_();
            if (!string.IsNullOrEmpty(text)) _typed.Append(text.ReplaceLineEndings(" "));
        }
        catch (Exception e)
        {
            _log?.Invoke($"clipboard paste failed: {e.Message}");
        }
    }
}
