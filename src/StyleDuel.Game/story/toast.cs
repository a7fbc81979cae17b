#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;

namespace StyleDuel.Game.Story;

/// <summary>Keeps <see cref="toastObject"/> active exactly while <see cref="OpenToast"/> is active in the scene.</summary>
public sealed class toast : MonoBehaviour
{
    public GameObject? OpenToast, toastObject;

    protected override void Update()
    {
        if (!toastObject) return;
        bool open = OpenToast && OpenToast!.activeInHierarchy;
        if (toastObject!.activeSelf != open) toastObject.SetActive(open);
    }
}
