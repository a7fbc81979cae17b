/*
 * Decides the next press whenever BeforeFrame finds the player free to act. TryTap deals with an
 * advert first, then hands over to the method for the active scene, which looks for open panels
 * before anything else. In the dress-up scene, once no panel is open, the steps queued by
 * StartVisit run in order. A true result makes BeforeFrame wait a tap interval, while false lets
 * it look again on the next frame.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Tools;

// What the player taps, scene by scene.
public sealed partial class StoryAutoplay
{
    private const string Menu = "StoryMenu/", Bottom = "Canvas/Play/Bottom/";
    private bool? _watchCutScene;
    private bool _watchAdvert, _foundCounted;

    private bool TryTap() => TapProbe.AdvertOnScreen ? TapProbe.AdvertClose() is { } close && Tap(close) : SceneName switch
    {
        "MainMenu" => TapInMenu(),
        "CutScene" => TapInCutScene(),
        "Game" => TapInGame(),
        _ => false,
    };

    private static bool Open(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private bool Chance(double p) => _rng.NextDouble() < p;

    private bool TapInMenu()
    {
        _watchCutScene = null;
        if (Open(Menu + "LoadingPanel")) return false;
        if (Open(Menu + "enterNameFirstPanel")) return Tap(Menu + "enterNameFirstPanel/Banner/DoneBtn");
        if (Open(Menu + "ProfileSelectionPanel")) return Tap(Menu + "ProfileSelectionPanel/Card/BackBtn");
        if (Open(Menu + "chapterSelectionPanel"))
        {
            // Progress past the last button is held at 19, so a stored 23 still taps Level19.
            int open = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.subChapters, 0), 0, 19);
            return Tap($"{Menu}chapterSelectionPanel/Card/Grid/Level{open}");
        }
        if (Open(Menu + "ModeSelectionPanel")) return Tap(Menu + "ModeSelectionPanel/Card/StoryBtn");
        return Tap(Menu + "MainMenuPanel/PlayBtn");
    }

    // The first time it watches the cut scene to its end, later it mostly skips.
    private bool TapInCutScene()
    {
        // Decided once and kept until the menu clears it: this runs frame after frame, and a fresh
        // 20% draw each time would soon come out differently.
        _watchCutScene ??= PlayerPrefs.GetInt(PrefKeys.tutorial_menu, -1) < 0 || Chance(0.2);
        return _watchCutScene == false && Tap("CutScene/SkipBtn");
    }

    private bool TapInGame()
    {
        // The press asked for a rewarded advert: give it a moment to come up (it is then watched above).
        if (_watchAdvert)
        {
            _watchAdvert = false;
            return false;
        }
        if (Open("Overlay/Lock")) return false;
        if (Open("Found/Panel"))
        {
            // The reveal stays open over several calls, so the flag counts it once; it is reset
            // when the panel is gone.
            if (!_foundCounted) { _foundCounted = true; mysteryDresses++; }
            return Linger("found", 1.5f) || Tap("Found/Panel/Card/CloseBtn");
        }
        _foundCounted = false;
        if (Open("Result/Panel"))
        {
            if (Linger("result", 1.5f)) return false;
            bool more = levelsPlayed < _levels;
            return Tap(more || PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0) >= 20 ? "Result/Panel/Card/NextBtn" : "Result/Panel/Card/HomeBtn");
        }
        if (Open("Objectives/Card")) return Tap("Objectives/Card/GoBtn");
        if (Open("PreviewBg")) return !Linger("preview", 1.2f) && Open("PreviewBg/Bar/SubmitBtn") && Tap("PreviewBg/Bar/SubmitBtn");
        // Wait leaves the step at the head for a later frame, Skipped goes straight on to the next
        // one, and Tapped ends the turn. A step is removed after it has run because Mystery
        // inserts its follow-up behind _plan.First, which must still be its own node.
        while (_plan.First is { } next)
        {
            var result = next.Value();
            if (result == Step.Wait) return false;
            _plan.Remove(next);
            if (result == Step.Tapped) return true;
        }
        return false;
    }

    private string _lingering = "";
    private float _lingerUntil;

    /// <summary>True while a player would still be looking at <paramref name="what"/> (a reveal, the result).</summary>
    private bool Linger(string what, float seconds)
    {
        float now = _engine.time.time;
        if (_lingering != what)
        {
            _lingering = what;
            _lingerUntil = now + seconds;
        }
        if (now < _lingerUntil) return true;
        // Clearing the name makes the next call with the same text start a full wait again, for
        // instance when the button pressed after it was not reachable.
        _lingering = "";
        return false;
    }

    /// <summary>Taps the centre of the object at <paramref name="path"/> when a touch there would reach it.</summary>
    private bool Tap(string path) => GameObject.Find(path) is { } go && Tap(go);

    private bool Tap(GameObject go)
    {
        if (!Reachable(go, out float x, out float y)) return false;
        TapProbe.Press(_engine, x, y);
        _lastTap = go.path;
        taps++;
        return true;
    }

    private bool Reachable(GameObject go, out float x, out float y) => TapProbe.Reachable(_engine, go, out x, out y);
}
