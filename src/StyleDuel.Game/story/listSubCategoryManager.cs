using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Story;

/// <summary>
/// The make-up list manager of the dress-up scene: the renderers of the face and the accessories it puts on
/// (the bag renderer is also the level model's), and the make-up tools.
/// </summary>
public sealed partial class listSubCategoryManager : MonoBehaviour
{
    private static readonly InstanceSlot<listSubCategoryManager> _instance = new();
    public static listSubCategoryManager? instance => _instance.Get();

    public SpriteRenderer? bag;
    public GameObject? bagShine;
    public Sprite?[] bagSprite = Array.Empty<Sprite?>();

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);
}
