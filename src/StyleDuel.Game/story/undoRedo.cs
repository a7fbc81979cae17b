using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Story;

/// <summary>The take-off button: it takes off whatever the open category wears; its indicator shows which category.</summary>
public sealed class undoRedo : MonoBehaviour
{
    private static readonly InstanceSlot<undoRedo> _instance = new();
    public static undoRedo? instance => _instance.Get();

    public Button? undoButton;
    /// <summary>One indicator per category that has one (0 to 13); the open category's alone is shown.</summary>
    public GameObject?[] listOfItems = Array.Empty<GameObject?>();

    protected override void Awake()
    {
        if (_instance.current == null) _instance.Set(this);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Shows indicator <paramref name="index"/> alone.</summary>
    public void ShowOnly(int index)
    {
        for (int i = 0; i < listOfItems.Length; i++)
            if (listOfItems[i]) listOfItems[i]!.SetActive(i == index);
    }
}
