using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Lowers the rendering resolution on low-memory devices; the first instance lives for the whole run.</summary>
public sealed class ScreenResolution : MonoBehaviour
{
    private static readonly InstanceSlot<ScreenResolution> _instance = new();
    public static ScreenResolution? instance => _instance.Get();

    protected override void Awake()
    {
        var existing = _instance.current;
        if (existing != null && existing != this)
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        _instance.Set(this);
        Application.targetFrameRate = 60;
        float scale = RenderScale(SystemInfo.systemMemorySize);
        if (scale < 1f) Screen.SetResolution((int)(Screen.width * scale), (int)(Screen.height * scale), true);
    }

    /// <summary>Share of the screen size to render at: 0.5 up to 1024 MB, 0.7 up to 2048 MB, else 1.</summary>
    public static float RenderScale(int memoryMb) => memoryMb <= 1024 ? 0.5f : memoryMb <= 2048 ? 0.7f : 1f;
}
