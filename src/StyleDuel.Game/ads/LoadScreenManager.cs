using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Ads;

/// <summary>
/// The menu's short loading overlay: shown for <see cref="loadingTime"/> seconds with a fresh medium-rectangle
/// advert during all but its last half second. Starting it again while it shows starts the time over.
/// </summary>
public sealed class LoadScreenManager : MonoBehaviour
{
    private static readonly InstanceSlot<LoadScreenManager> _instance = new();
    public static LoadScreenManager? Instance => _instance.Get();

    public AdsCall? adsCall;
    public float loadingTime = 1.5f;
    /// <summary>The overlay itself (this object's panel); hidden at scene start.</summary>
    public GameObject? loadingPanel;
    public Animator? loadingAnim;

    private Coroutine? _running;

    /// <summary>True while the overlay shows.</summary>
    public bool isLoading => loadingPanel && loadingPanel!.activeSelf;

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        if (!loadingAnim) loadingAnim = GetComponent<Animator>();
        loadingPanel?.SetActive(false);
    }

    public void LoadingScreen()
    {
        if (_running != null) StopCoroutine(_running);
        _running = StartCoroutine(Loading());
    }

    private IEnumerator<object?> Loading()
    {
        loadingPanel?.SetActive(true);
        if (loadingAnim) loadingAnim!.Play("FillLoading", -1, 0f);
        if (adsCall)
        {
            adsCall!.Hide_LargeBanner();
            adsCall.Show_LargeBanner();
        }
        yield return new WaitForSeconds(Math.Max(0f, loadingTime - 0.5f));
        if (adsCall) adsCall!.Hide_LargeBanner();
        yield return new WaitForSeconds(0.5f);
        loadingPanel?.SetActive(false);
        _running = null;
    }
}
