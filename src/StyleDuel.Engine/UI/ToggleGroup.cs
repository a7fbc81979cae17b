namespace StyleDuel.Engine.UI;

/// <summary>
/// Keeps at most one of its toggles on: turning one on turns the others off (each firing its own change).
/// Unless <see cref="allowSwitchOff"/>, the last toggle that is on cannot be turned off, and at Start the
/// first registered toggle is turned on when none is. Toggles register while enabled.
/// </summary>
public sealed class ToggleGroup : Behaviour
{
    public bool allowSwitchOff;
    [NotCloned] private List<Toggle>? _toggles;

    private List<Toggle> toggles => _toggles ??= new List<Toggle>(8);

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles?.Remove(toggle);

    /// <summary>Turns every other registered toggle off because <paramref name="toggle"/> was turned on.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        var list = toggles;
        for (int i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (ReferenceEquals(other, toggle) || !other.isOn) continue;
            if (sendCallback) other.isOn = false;
            else other.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn()
    {
        var list = toggles;
        for (int i = 0; i < list.Count; i++) if (list[i].isOn) return true;
        return false;
    }

    internal bool AnyOtherOn(Toggle except)
    {
        var list = toggles;
        for (int i = 0; i < list.Count; i++) if (!ReferenceEquals(list[i], except) && list[i].isOn) return true;
        return false;
    }

    public Toggle? GetFirstActiveToggle()
    {
        var list = toggles;
        for (int i = 0; i < list.Count; i++) if (list[i].isOn) return list[i];
        return null;
    }

    public IEnumerable<Toggle> ActiveToggles()
    {
        foreach (var t in toggles.ToArray()) if (t.isOn) yield return t;
    }

    /// <summary>Turns every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = allowSwitchOff;
        allowSwitchOff = true;
        try
        {
            var list = toggles.ToArray();
            foreach (var t in list)
            {
                if (sendCallback) t.isOn = false;
                else t.SetIsOnWithoutNotify(false);
            }
        }
        finally { allowSwitchOff = old; }
    }

    /// <summary>Leaves exactly one toggle on when switching off is not allowed (the first one on, or the first one).</summary>
    public void EnsureValidState()
    {
        var list = toggles;
        if (list.Count == 0) return;
        var first = GetFirstActiveToggle();
        if (first == null && !allowSwitchOff) { first = list[0]; first.isOn = true; }
        if (first != null) NotifyToggleOn(first);
    }

    protected internal override void Start() => EnsureValidState();
}
