using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Menu;

/// <summary>The hub's picture and name of the chosen model; follows the choice as it changes.</summary>
public sealed class HubModelPreview : MonoBehaviour
{
    public Image? portrait;
    public Sprite?[] portraits = Array.Empty<Sprite?>();
    public Text? modelName;
    public string[] names = Array.Empty<string>();

    // The profile store raises its name-changed event when the model changes.
    protected override void OnEnable() { DataController.userNameChanged += Refresh; Refresh(); }
    protected override void OnDisable() => DataController.userNameChanged -= Refresh;

    public void Refresh()
    {
        int m = DataController.EnsureInstance().modelCharacter;
        if (portrait && m >= 0 && m < portraits.Length) portrait!.sprite = portraits[m];
        if (modelName && m >= 0 && m < names.Length) modelName!.text = names[m];
    }
}
