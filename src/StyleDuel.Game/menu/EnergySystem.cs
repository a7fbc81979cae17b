using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The energy meter: whole units up to <see cref="maxEnergy"/>, spent one at a time and refilled one unit per
/// <see cref="restoreDuration"/> minutes of wall-clock time, also while the game is closed (the due time is
/// stored). Shows the units as "n/10" and the time to the next unit as "mm:ss", or "Full". When the scene
/// starts it loads the stored meter and runs the refill routine, which adds every unit that fell due while the
/// game was closed on its first frame and then checks once per frame until the meter is full.
/// </summary>
/// <remarks>
/// The clock may have moved between runs (a desktop's clock is set by hand, or travels with its owner): the
/// stored units are kept within 0..<see cref="maxEnergy"/>, a last-added time later than now is taken as now, and
/// a due time more than one interval ahead is brought back to one interval from now, so the countdown never
/// shows more than its full length and never goes below zero.
/// </remarks>
public sealed partial class EnergySystem : MonoBehaviour
{
    private static readonly InstanceSlot<EnergySystem> _slot = new();

    /// <summary>The energy meter of the current scene.</summary>
    public static EnergySystem? _instance => _slot.Get();

    public Text? textEnergy;
    public Text? textTimer;
    public int maxEnergy = 10;
    public int totalEnergy;
    public DateTimeOffset nextEnergyTime;
    public DateTimeOffset lastAddedTime;
    public int restoreDuration = 5;
    public bool restoring;

    /// <summary>Copies of the two texts on the menu's top bar.</summary>
    public Text? buttonEnergy, buttonTimer;
    /// <summary>One object per unit, shown while that unit is held.</summary>
    public GameObject[] pips = Array.Empty<GameObject>();
    /// <summary>Shown while the meter refills.</summary>
    public GameObject? refillingMark;

    private int _shownMinutes = -1, _shownSeconds = -1;
    private string? _savedNext, _savedAdded;
    private DateTimeOffset _formattedNext, _formattedAdded;

    private static DateTimeOffset Now => StoredDateTime.Now;
    private TimeSpan Interval => TimeSpan.FromMinutes(Math.Max(0, restoreDuration));

    protected override void Awake() => _slot.Set(this);

    protected override void OnDestroy() => _slot.Clear(this);

    protected override void Start()
    {
        Load();
        StartCoroutine(RestoreRoutine());
    }

    /// <summary>Spends one unit (nothing at 0). Spending at full schedules the next unit one interval ahead.</summary>
    public void UseEnergy()
    {
        if (totalEnergy <= 0) return;
        totalEnergy--;
        UpdateEnergy();
        if (restoring) return;
        if (maxEnergy == totalEnergy + 1) nextEnergyTime = AddDuration(Now, restoreDuration);
        StartCoroutine(RestoreRoutine());
    }

    public void Load()
    {
        totalEnergy = Math.Clamp(DataController.totalEnergy, 0, Math.Max(0, maxEnergy));
        nextEnergyTime = StringtoDate(DataController.nextEnergyTime, PrefKeys.nextEnergyTime);
        lastAddedTime = StringtoDate(DataController.nextEnergyAddedTime, PrefKeys.nextEnergyAddedTime);
    }

    public void Save()
    {
        DataController.totalEnergy = totalEnergy;
        DataController.nextEnergyTime = Formatted(nextEnergyTime, ref _formattedNext, ref _savedNext);
        DataController.nextEnergyAddedTime = Formatted(lastAddedTime, ref _formattedAdded, ref _savedAdded);
    }

    // The stored texts change only when a unit is added or spent; the frames in between reuse them.
    private static string Formatted(DateTimeOffset time, ref DateTimeOffset formatted, ref string? text)
    {
        if (text == null || time != formatted || time.Offset != formatted.Offset)
        {
            formatted = time;
            text = StoredDateTime.Format(time);
        }
        return text;
    }

    public void UpdateEnergy()
    {
        string shown = string.Format(CultureInfo.InvariantCulture, "{0}/10", totalEnergy);
        if (textEnergy) textEnergy!.text = shown;
        if (buttonEnergy) buttonEnergy!.text = shown;
        for (int i = 0; i < pips.Length; i++)
            if (pips[i]) pips[i].SetActive(i < totalEnergy);
        if (refillingMark) refillingMark!.SetActive(totalEnergy < maxEnergy);
    }

    /// <summary>
    /// The time to the next unit as minutes and seconds ("04:59"; all the minutes, so an interval of an hour or more
    /// still reads right), or "Full" at the maximum.
    /// </summary>
    public void UpdateTimer()
    {
        if (totalEnergy < maxEnergy)
        {
            var span = nextEnergyTime - Now;
            if (span < TimeSpan.Zero) span = TimeSpan.Zero;
            if (span > Interval) span = Interval;
            int minutes = (int)span.TotalMinutes, seconds = span.Seconds;
            if (minutes == _shownMinutes && seconds == _shownSeconds) return;
            _shownMinutes = minutes;
            _shownSeconds = seconds;
            SetTimer(string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds));
        }
        else
        {
            _shownMinutes = _shownSeconds = -1;
            SetTimer(ScriptLocalization.Get(ScriptLocalization.EnergyBarFull));
        }
    }

    private void SetTimer(string text)
    {
        if (textTimer) textTimer!.text = text;
        if (buttonTimer) buttonTimer!.text = text;
    }

    /// <summary><paramref name="time"/> plus <paramref name="duration"/> minutes.</summary>
    public static DateTimeOffset AddDuration(DateTimeOffset time, int duration) =>
        StoredDateTime.Add(time, TimeSpan.FromMinutes(duration));

    /// <summary>The stored date-time text read back; an empty, missing or unreadable text gives now.</summary>
    public static DateTimeOffset StringtoDate(string date) => StoredDateTime.TryParse(date, out var t) ? t : Now;

    private static DateTimeOffset StringtoDate(string date, string key)
    {
        if (string.IsNullOrEmpty(date)) return Now;
        if (StoredDateTime.TryParse(date, out var t)) return t;
        StoredDateTime.ReportUnreadable(key, date);
        return Now;
    }
}
