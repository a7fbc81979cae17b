using StyleDuel.Engine.Input;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Hosting;

/// <summary>
/// Drives an engine without a window at a fixed time step: step frames, advance time, press widgets by
/// object path through real hit testing, drag, and query the draw list.
/// </summary>
public sealed partial class HeadlessRunner : IDisposable
{
    public GameEngine engine { get; }
    public float fixedDeltaTime = 1f / 60f;

    public HeadlessRunner(GameEngine engine) { this.engine = engine; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            engine.MakeCurrent();
            engine.Tick(fixedDeltaTime);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / fixedDeltaTime - 1e-4f);
        Step(Math.Max(1, frames));
    }

    /// <summary>Steps until the condition holds; throws with <paramref name="what"/> if it does not within the frame budget.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, string what = "condition")
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"{what} did not happen within {maxFrames} frames");
    }

    /// <summary>Finds an object by path, including inactive ones (so a test can tell "missing" from "inactive").</summary>
    public GameObject? Find(string path) => engine.FindByPath(path, includeInactive: true);

    public GameObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"no object at '{path}'");

    /// <summary>
    /// Presses and releases the pointer at the centre of the object at <paramref name="path"/>, then steps a
    /// frame. Fails clearly when the object is missing, inactive, not interactable, or covered by another target.
    /// </summary>
    public void Click(string path)
    {
        var go = Require(path);
        EnsureClickable(go, path, out float x, out float y);
        engine.input.PointerDown(x, y);
        engine.input.PointerUp(x, y);
        Step();
    }

    /// <summary>Throws unless a tap at the object's centre would reach it.</summary>
    public void EnsureClickable(GameObject go, string path, out float x, out float y)
    {
        if (!go.activeInHierarchy) throw new InvalidOperationException($"'{path}' is inactive");
        var rt = go.rectTransform ?? throw new InvalidOperationException($"'{path}' is not a UI object");
        var sel = go.GetComponent<Selectable>();
        if (sel != null && !sel.IsInteractable()) throw new InvalidOperationException($"'{path}' is not interactable");
        var r = rt.worldRect;
        var clip = rt.worldClip;
        var visible = r.Intersect(clip);
        if (visible.width <= 0 || visible.height <= 0) throw new InvalidOperationException($"'{path}' is clipped out of view");
        x = visible.centerX; y = visible.centerY;
        var hit = engine.ui.Raycast(x, y);
        var handler = UiSystem.FindHandler<IPointerClickHandler>(hit) as Component;
        if (handler == null || !ReferenceEquals(handler.gameObject, go))
            throw new InvalidOperationException($"'{path}' is covered by '{hit?.path ?? "nothing (no touch target)"}'");
    }

    /// <summary>Drags from the centre of <paramref name="path"/> by (dx, dy) canvas pixels over <paramref name="steps"/> frames.</summary>
    public void Drag(string path, float dx, float dy, int steps = 8)
    {
        var go = Require(path);
        var r = go.rectTransform!.worldRect.Intersect(go.rectTransform.worldClip);
        float x = r.centerX, y = r.centerY;
        engine.input.PointerDown(x, y);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            engine.input.PointerMove(x + dx * i / steps, y + dy * i / steps);
            Step();
        }
        engine.input.PointerUp(x + dx, y + dy);
        Step();
    }

    public void PressKey(Key key)
    {
        engine.input.KeyDown(key);
        Step();
        engine.input.KeyUp(key);
    }

    public void Type(string text) { engine.input.TypeText(text); Step(); }

    /// <summary>Text commands of the last frame whose plain text contains <paramref name="text"/>.</summary>
    public IEnumerable<DrawCommand> TextCommands(string text)
    {
        var items = engine.drawList.Items.ToArray();
        return items.Where(c => c.kind == DrawKind.Text && c.text != null && c.text.plainText.Contains(text, StringComparison.Ordinal) && !c.monochrome);
    }

    /// <summary>True when the text was drawn last frame, visible (alpha) and whole (not clipped or cut).</summary>
    public bool IsTextVisible(string text) =>
        TextCommands(text).Any(c => c.color.a > 0.05f && !c.text!.truncated && c.clip.ContainsRect(TextInk(c)));

    private static RectF TextInk(in DrawCommand c)
    {
        var b = c.text!.bounds;
        return new RectF(c.dest.x + b.x * c.scale, c.dest.y + b.y * c.scale, b.width * c.scale, b.height * c.scale);
    }

    public void Dispose() => engine.Shutdown();
}
