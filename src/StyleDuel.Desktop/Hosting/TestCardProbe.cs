using StyleDuel.Engine;
using StyleDuel.Engine.Input;
using EText = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Shows on the test card what input reached the engine: taps on its button, the last pointer position,
/// Esc and Backspace presses and the typed text, so host input can be checked by eye or from a screenshot.
/// </summary>
public sealed class TestCardProbe : MonoBehaviour
{
    public EText? label;
    private int _taps, _escapes, _backspaces;
    private string _typed = "";
    private bool _dirty = true;

    public void Tap() { _taps++; _dirty = true; }

    protected internal override void Update()
    {
        var input = GameEngine.Require().input;
        if (input.GetKeyDown(Key.Escape)) { _escapes++; _dirty = true; }
        if (input.GetKeyDown(Key.Backspace) && _typed.Length > 0) { _typed = _typed[..^1]; _backspaces++; _dirty = true; }
        if (input.typedText.Length > 0) { _typed += input.typedText; _dirty = true; }
        if (!_dirty || label == null) return;
        _dirty = false;
        label.text = $"taps {_taps} · esc {_escapes} · bksp {_backspaces} · typed '{_typed}'";
    }
}
