using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// Where the tool of the last chosen shade rests beside the face while no application runs, so it can be
/// picked up again: dropped on the face it is applied once more (the same <see cref="dropArea.onDragEnded"/> a
/// shade button runs), dropped anywhere else it glides back. The resting tool is a look-alike of the real one,
/// which stays hidden between applications.
/// </summary>
public sealed class MakeupToolTray : MonoBehaviour
{
    /// <summary>The draggable tool (a <see cref="DragAndDrop"/> with the engine's draggable and a collider).</summary>
    public DragAndDrop? tool;
    /// <summary>The glowing stand under the resting tool.</summary>
    public GameObject? stand;

    /// <summary>True while the make-up bar is shown (the dress-up scene sets it as it switches bars and previews).</summary>
    public bool inMakeup;

    protected override void Awake()
    {
        if (tool != null) tool.dragEndedCallback = Released;
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>Rests the chosen tool on its stand, or clears the stand while nothing can be picked up.</summary>
    public void Refresh()
    {
        if (tool == null) return;
        var area = dropArea.instance;
        var tools = listSubCategoryManager.instance;
        string selected = PlayerPrefs.GetString(PrefKeys.selectedObject, "");
        var real = tools?.ToolFor(selected);
        bool shown = inMakeup && area != null && !area.isApplying && real != null && !real.activeSelf && Shade(selected) > 0;
        if (shown && !tool.isDragging && real!.GetComponent<SpriteRenderer>() is { } look && tool.GetComponent<SpriteRenderer>() is { } own)
            own.sprite = look.sprite;
        if (!shown && tool.isDragging) return;
        if (tool.gameObject.activeSelf != shown) tool.gameObject.SetActive(shown);
        if (stand && stand!.activeSelf != shown) stand.SetActive(shown);
    }

    private static int Shade(string selected) => selected switch
    {
        "lipstick" => PlayerPrefs.GetInt(PrefKeys.lipstick, 0),
        "foundation" => PlayerPrefs.GetInt(PrefKeys.foundation, 0),
        "liners" => PlayerPrefs.GetInt(PrefKeys.eyeLiners, 0),
        "lashes" => PlayerPrefs.GetInt(PrefKeys.eyeLashes, 0),
        "eyeShadow" => PlayerPrefs.GetInt(PrefKeys.eyeShadow, 0),
        "eyeBrows" => PlayerPrefs.GetInt(PrefKeys.eyeBrows, 0),
        "blush" => PlayerPrefs.GetInt(PrefKeys.blush, 0),
        "contour" => PlayerPrefs.GetInt(PrefKeys.contour, 0),
        _ => 0,
    };

    /// <summary>Let go: on the face the real tool comes out and is applied once; elsewhere the draggable glides it home.</summary>
    private void Released(DragAndDrop dragged)
    {
        var area = dropArea.instance;
        if (area == null || dragged.droppedOn != area.gameObject || area.isApplying) return;
        var tools = listSubCategoryManager.instance;
        var real = tools?.ToolFor(PlayerPrefs.GetString(PrefKeys.selectedObject, ""));
        if (tools == null || real == null) return;
        dragged.GetComponent<Draggable>()?.ReturnHome(instant: true);
        dragged.gameObject.SetActive(false);
        if (stand) stand!.SetActive(false);
        listSubCategoryManager.Show(tools.lipstickBg, true);
        real.SetActive(true);
        area.onDragEnded();
    }
}
