using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// Saves the finished look as a picture after a won duel. The capture button hides the on-screen controls, the
/// frame drawn without them is grabbed at the canvas size, the controls come back the frame after, and the
/// picture goes into the picture gallery (<see cref="PictureStore"/>), followed by a notice for 2 seconds.
/// A picture that cannot be grabbed or saved shows no notice; the cause goes to the log.
/// Lives on an object that stays active through the result, so a capture finishes whatever the panels do.
/// </summary>
public sealed class CaptureLook : MonoBehaviour
{
    public const string PictureTitle = "Name";
    public const string PictureDescription = "Description";
    public const float ToastSeconds = 2f;

    /// <summary>Controls hidden while the screen is grabbed.</summary>
    public GameObject?[] ThingsToHide = Array.Empty<GameObject?>();
    /// <summary>The confirmation notice.</summary>
    public GameObject? toast;

    [NotCloned] private bool _capturing;
    [NotCloned] private readonly List<GameObject> _hidden = new();

    /// <summary>True from the press until the picture is saved or refused.</summary>
    public bool capturing => _capturing;

    /// <summary>The capture button.</summary>
    public void CaptureScreenshot()
    {
        if (_capturing || !isActiveAndEnabled) return;
        int width = Screen.width, height = Screen.height;
        StartCoroutine(Capture(width, height));
        _hidden.Clear();
        foreach (var go in ThingsToHide)
        {
            if (go == null || !go.activeSelf) continue;
            go.SetActive(false);
            _hidden.Add(go);
        }
    }

    private IEnumerator Capture(int width, int height)
    {
        _capturing = true;
        yield return new WaitForEndOfFrame();
        byte[]? png = null;
        bool answered = false;
        ScreenCapture.CapturePng(p => { png = p; answered = true; });
        // The host reads the frame just drawn without the controls; from the next frame on they are back.
        yield return null;
        Restore();
        while (!answered) yield return null;
        _capturing = false;
        if (png == null)
        {
            Debug.Log($"the look was not saved: the {width}x{height} screen could not be captured");
            yield break;
        }
        string location;
        try { location = SaveImageToGallery(png, PictureTitle, PictureDescription); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            Debug.Log($"the look was not saved: {e.Message}");
            yield break;
        }
        Debug.Log("Picture has been saved at:\n" + location);
        if (toast == null) yield break;
        toast.SetActive(true);
        CancelInvoke(nameof(toastoff));
        Invoke(nameof(toastoff), ToastSeconds);
    }

    // Only what the capture hid comes back: a panel the match closed meanwhile stays closed.
    private void Restore()
    {
        foreach (var go in _hidden) if (go != null) go.SetActive(true);
        _hidden.Clear();
    }

    /// <summary>Puts the picture into the gallery and returns where it went; a refusal throws (see <see cref="PictureStore.Insert"/>).</summary>
    public static string SaveImageToGallery(byte[] a_Texture, string a_Title, string a_Description) =>
        PictureStore.Insert(GameEngine.Require().host.picturesDirectory, a_Texture, a_Title, a_Description, Clock.Now);

    public void toastoff() => toast?.SetActive(false);

    protected override void OnDisable()
    {
        // A capture cut short (the scene goes) must not leave the controls hidden.
        Restore();
        _capturing = false;
    }
}
