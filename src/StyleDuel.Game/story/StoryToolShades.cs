using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Story;

/// <summary>The looks of one make-up tool, one per shade (1-based), shown on the tool's own renderer.</summary>
public sealed class StoryToolShades : MonoBehaviour
{
    public Sprite?[] shades = Array.Empty<Sprite?>();

    public void Show(int shade)
    {
        var look = listSubCategoryManager.Shade(shades, shade);
        if (look != null && GetComponent<SpriteRenderer>() is { } r) r.sprite = look;
    }
}
