using StyleDuel.Engine;

namespace StyleDuel.Game.Story;

/// <summary>
/// A list container of the dress-up screen: the scroll view, its content (where item buttons go) and the
/// trailing element kept after the last button.
/// </summary>
public sealed class StoryItemList : MonoBehaviour
{
    public Transform? scrollView;
    public Transform? content;
    public Transform? trailing;

    /// <summary>Parks the trailing element on the scroll view while buttons are added.</summary>
    public void BeginAdding()
    {
        if (trailing && scrollView) trailing!.SetParent(scrollView);
    }

    /// <summary>Puts the trailing element back as the content's last child, at scale 1.</summary>
    public void EndAdding()
    {
        if (!trailing || !content) return;
        trailing!.SetParent(content);
        trailing.SetAsLastSibling();
        trailing.localScale = System.Numerics.Vector2.One;
    }
}
