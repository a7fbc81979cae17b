#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// A countdown that keeps running while the app is closed: the remaining seconds and the time of leaving are
/// stored on quit, and the time away is taken off at the next set-up. Once it has run out, every frame writes the
/// diagnostic line "Completed".
/// </summary>
public sealed class timerrrr : MonoBehaviour
{
    private static readonly InstanceSlot<timerrrr> _instance = new();
    public static timerrrr? instance => _instance.Get();

    /// <summary>Seconds left.</summary>
    public float countDown;
    /// <summary>The remaining time as "hh:mm:ss" (not shown anywhere yet).</summary>
    public string formatted = "";

    // Round-trip form so a stored time reads back the same under any culture.
    private const string TimeFormat = "o";
    // The whole seconds last formatted: the text only changes once a second, so it is only built then.
    private long _formattedSeconds = -1;

    protected override void Awake()
    {
        _instance.Set(this);
        LoadTimeOutTheApp();
    }

    /// <summary>
    /// Restores the countdown: "TimerValueOnExit" (20 when absent) minus the time since "TimeOnExit". A stored time
    /// that cannot be read is logged and ignored, leaving the stored value.
    /// </summary>
    public void LoadTimeOutTheApp()
    {
        countDown = PlayerPrefs.HasKey(PrefKeys.TimerValueOnExit) ? PlayerPrefs.GetFloat(PrefKeys.TimerValueOnExit, 20f) : 20f;
        if (!PlayerPrefs.HasKey(PrefKeys.TimeOnExit)) return;
        var text = PlayerPrefs.GetString(PrefKeys.TimeOnExit, "");
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var left) &&
            !DateTime.TryParse(text, Clock.Culture, DateTimeStyles.None, out left))
        {
            Debug.LogWarning($"timer: stored leaving time '{text}' is not a date; keeping {countDown:0} s");
            return;
        }
        var away = Clock.Now - left;
        countDown -= (float)(away.Days * 86400 + away.Hours * 3600 + away.Minutes * 60 + away.Seconds);
    }

    protected override void Update()
    {
        if (countDown > 0)
        {
            countDown -= Time.deltaTime;
            var t = TimeSpan.FromSeconds(Math.Max(0, countDown));
            long whole = (long)t.TotalSeconds;
            if (whole != _formattedSeconds)
            {
                _formattedSeconds = whole;
                formatted = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)t.TotalHours, t.Minutes, t.Seconds);
            }
        }
        else Debug.Log("Completed");
    }

    protected override void OnApplicationQuit() => StoreTime();

    /// <summary>Stores the seconds left and the current time.</summary>
    public void StoreTime()
    {
        PlayerPrefs.SetFloat(PrefKeys.TimerValueOnExit, countDown);
        PlayerPrefs.SetString(PrefKeys.TimeOnExit, Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }
}
