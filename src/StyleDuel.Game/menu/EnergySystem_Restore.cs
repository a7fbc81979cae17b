namespace StyleDuel.Game.Menu;

public sealed partial class EnergySystem
{
    /// <summary>
    /// Refills the meter: shows it, then each frame adds one unit per interval that has passed (all the units that
    /// fell due while the game was closed on the first frame), stores the three values and waits a frame, until
    /// the meter is full. One routine runs at a time (<see cref="restoring"/>).
    /// </summary>
    public IEnumerator<object?> RestoreRoutine()
    {
        UpdateTimer();
        UpdateEnergy();
        restoring = true;
        while (true)
        {
            if (totalEnergy >= maxEnergy)
            {
                restoring = false;
                UpdateTimer();
                yield break;
            }
            var t = Now;
            KeepWithinReach(t);
            var next = nextEnergyTime;
            bool added = false;
            while (t > next && totalEnergy < maxEnergy)
            {
                totalEnergy++;
                UpdateEnergy();
                var from = lastAddedTime > next ? lastAddedTime : next;
                next = AddDuration(from, restoreDuration);
                added = true;
            }
            if (added)
            {
                nextEnergyTime = next;
                lastAddedTime = t;
            }
            UpdateTimer();
            Save();
            yield return null;
        }
    }

    // A clock set back leaves stored times in the future: the last refill cannot be later than now, and the next
    // unit is never more than one interval away.
    private void KeepWithinReach(DateTimeOffset now)
    {
        if (lastAddedTime > now) lastAddedTime = now;
        var latest = AddDuration(now, restoreDuration);
        if (nextEnergyTime > latest) nextEnergyTime = latest;
    }
}
