using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>Draws an input field's caret over its text (a child of the text object, filling it).</summary>
internal sealed class InputFieldCaret : Graphic
{
    public InputField? field;

    internal override void Populate(ref RenderContext ctx)
    {
        var f = field;
        if (f == null || !f.caretVisible || f.textComponent == null) return;
        var (x, top, height) = f.CaretGeometry(f.caretPosition);
        if (height <= 0) return;
        var color = f.caretColor ?? f.textComponent.color;
        var cmd = ctx.MakeCommand(this, color * tint);
        float s = cmd.scale;
        cmd.kind = DrawKind.Rect;
        cmd.dest = new RectF(cmd.dest.x + x * s, cmd.dest.y + top * s, MathF.Max(1f, f.caretWidth * s), height * s);
        ctx.Emit(cmd);
    }
}
