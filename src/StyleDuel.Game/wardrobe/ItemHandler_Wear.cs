using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>How a tap decides between wearing and taking off.</summary>
public enum WearRule
{
    /// <summary>Wear unless the first renderer already shows the item.</summary>
    FirstRenderer,
    /// <summary>Wear when neither renderer shows the item; take off when both do; otherwise nothing.</summary>
    Pair,
    /// <summary>Every tap wears.</summary>
    Always,
}

public abstract partial class ItemHandler
{
    /// <summary>Renderers the item sprite is set on; the first is the one compared.</summary>
    protected abstract SpriteRenderer?[] MainRenderers(References r);

    protected virtual WearRule wearRule => WearRule.FirstRenderer;

    protected virtual GameObject?[] Particles(References r) => Array.Empty<GameObject?>();

    /// <summary>Runs on every tap before deciding (hair and earrings show their renderer objects).</summary>
    protected virtual void PreStep(References r) { }

    /// <summary>Extra changes when the item goes on (garments that replace each other).</summary>
    protected virtual void WearExtras(References r) { }

    /// <summary>A tap on the worn item: take it off (the category's undo by default).</summary>
    protected virtual void RepeatedTap(References r) => Undo1.instance?.UndoCategory(category);

    /// <summary>Runs after wearing or taking off (bottoms put the default top back).</summary>
    protected virtual void AfterWear(References r) { }

    /// <summary>Runs after the buy panel step (bottoms, shoes in the tutorial level).</summary>
    protected virtual void AfterPanel() { }

    /// <summary>
    /// The tap entry: the first-match guard, then the wear step. The item button runs the match controller's item
    /// click before it, which closes a buy panel left open; a tap that reaches a worn item whose panel is open
    /// takes it off like any repeated tap and, as it is still locked, opens the panel again.
    /// </summary>
    public void Tap()
    {
        SetUp();
        var record = itemRecord;
        if (record == null) return;
        if (firstLaunch && !FirstLaunchAllows(record.locked)) return;
        WearStep(mayTakeOff: true);
    }

    private bool FirstLaunchAllows(bool locked)
    {
        var guide = FirstMatchGuide.current;
        switch (descriptor.firstLaunch)
        {
            case FirstLaunchGuard.LockedIgnoredElseMakeupStep:
                if (locked) return false;
                guide?.MakeupStep();
                return true;
            case FirstLaunchGuard.LockedIgnoredElseCount:
                if (locked) return false;
                guide?.CountClick();
                return true;
            case FirstLaunchGuard.AlwaysCount:
                guide?.CountClick();
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// Purchase check, sound, wear or take off, buy panel, analytics. With <paramref name="mayTakeOff"/> false
    /// (after a purchase) a worn item stays on.
    /// </summary>
    protected void WearStep(bool mayTakeOff)
    {
        var record = itemRecord;
        var r = _rig ?? References.instance;
        if (record == null || r == null) return;
        _rig = r;
        CheckIfItemBoughtOrNot();
        _gameplaySoundController?.playFromPool(GameplayAudioLibrary.variationsSound);
        PreStep(r);
        var renderers = MainRenderers(r);
        var sprite = record.item;
        bool wear, takeOff;
        switch (wearRule)
        {
            case WearRule.Always: wear = true; takeOff = false; break;
            case WearRule.Pair:
            {
                bool a = renderers.Length > 0 && Shows(renderers[0], sprite), b = renderers.Length > 1 && Shows(renderers[1], sprite);
                bool bothEmpty = IsEmpty(renderers.ElementAtOrDefault(0)) && IsEmpty(renderers.ElementAtOrDefault(1));
                wear = (!a && !b) || bothEmpty;
                takeOff = a && b;
                break;
            }
            default:
                wear = renderers.Length == 0 || !Shows(renderers[0], sprite);
                takeOff = !wear;
                break;
        }
        if (wear)
        {
            foreach (var rr in renderers) if (rr != null) rr.sprite = sprite;
            foreach (var p in Particles(r)) if (p != null) { p.SetActive(false); p.SetActive(true); }
            WearExtras(r);
            PlayerPrefs.SetInt(descriptor.pointsKey, record.itemPoints);
        }
        else if (takeOff && mayTakeOff) RepeatedTap(r);
        AfterWear(r);
        ShowBuyingOptionsIfItemLocked();
        AfterPanel();
        SendTapEvent(record.index);
    }

    private void SendTapEvent(int index)
    {
        var analytics = PlatformServices.analytics;
        var level = InGameplayUIManager.instance?.currentLevel;
        if (analytics == null || level == null) return;
        analytics.CustomEvent(level.objectiveText + descriptor.analyticsTag + index);
    }
}
