using StyleDuel.Engine;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Story;

/// <summary>A mystery box button's two looks: the wrapped gift, and the dress it revealed.</summary>
public sealed class MysteryGift : MonoBehaviour
{
    /// <summary>Shows the revealed dress (child 0 as authored).</summary>
    public Image? dressImage;
    /// <summary>The wrapped box (child 1 as authored).</summary>
    public GameObject? wrap;
}
