using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The local leaderboard of 20 rows: fixed competitors with fixed scores and the player ("Player"), whose score
/// is the running total of the match scores ("PlayerLeaderCount") and whose row is "PlayerPlace" (0 = top, 19
/// when absent). When the object is enabled it fills the rows, inserting the player at the stored place; when the
/// scene starts the player climbs one place if the total has reached the score directly above, with the swap
/// animation, the scroll to the player's row, the score reveal and an interstitial.
/// </summary>
public sealed partial class LeaderBoard : MenuPanel, IHubSheet
{
    private static readonly InstanceSlot<LeaderBoard> _slot = new();
    public static LeaderBoard? instance => _slot.Get();

    public const string PlayerName = "Player";
    public const float ScrollSeconds = 1f;

    /// <summary>Container whose children are the row widgets, in display order.</summary>
    public GameObject? Content;
    /// <summary>Vertical scroll of the list; 1 is the top.</summary>
    public Scrollbar? _Scrollbar;
    public Image? EnemyPic;
    public Text? EnemyName, EnemyScore;
    /// <summary>Shown while there is a competitor above the player.</summary>
    public GameObject? EnemyBox;
    public Color _color = Color.white;
    public Text? playernumber, playernumberonbtn;
    public Sprite? playerSpriteBoard;
    public List<Sprite?> Pics = new();
    public List<string> Names = LeaderboardDefaults.Names();
    public List<int> Scores = LeaderboardDefaults.Scores();
    /// <summary>The rows, each with "Pic", "Name", "Sr" and "Score" children, an animator and a motion.</summary>
    public List<GameObject> Players = new();
    public bool Competed;

    /// <summary>The panel.</summary>
    public GameObject? Canvas { get => containerGO; set => containerGO = value; }

    // The authored lists; each enabling inserts the player into fresh copies of them.
    private List<Sprite?>? _authoredPics;
    private List<string>? _authoredNames;
    private List<int>? _authoredScores;
    private Tween? _scroll;

    private int LastRow => Math.Max(0, Players.Count - 1);

    /// <summary>The stored place, kept within the rows (19 is written when absent).</summary>
    private int Place
    {
        get
        {
            int stored = PlayerPrefs.GetInt(PrefKeys.PlayerPlace, LastRow);
            int p = Math.Clamp(stored, 0, LastRow);
            if (p != stored || !PlayerPrefs.HasKey(PrefKeys.PlayerPlace)) PlayerPrefs.SetInt(PrefKeys.PlayerPlace, p);
            return p;
        }
    }

    private static int LeaderCount => PlayerPrefs.GetInt(PrefKeys.PlayerLeaderCount, 0);

    protected override void OnEnable()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.PlayerPlace)) PlayerPrefs.SetInt(PrefKeys.PlayerPlace, LastRow);
        CreateList();
        setPlayer();
    }

    protected override void Start()
    {
        _slot.Set(this);
        if (!PlayerPrefs.HasKey(PrefKeys.PlayerPlace)) PlayerPrefs.SetInt(PrefKeys.PlayerPlace, LastRow);
        setPlayerProgress(LeaderCount);
        if (playernumberonbtn) playernumberonbtn!.text = Number(Place + 1);
    }

    protected override void OnDestroy() => _slot.Clear(this);

    /// <summary>Fills every row: the player at the stored place, the competitors around it (those below shifted down one).</summary>
    public void CreateList()
    {
        _authoredPics ??= new List<Sprite?>(Pics);
        _authoredNames ??= new List<string>(Names);
        _authoredScores ??= new List<int>(Scores);
        Pics = new List<Sprite?>(_authoredPics);
        Names = new List<string>(_authoredNames);
        Scores = new List<int>(_authoredScores);
        int place = Place;
        for (int i = 0; i < Players.Count; i++)
        {
            var row = Players[i];
            if (!row) continue;
            if (i == place)
            {
                if (row.GetComponent<Image>() is { } back)
                {
                    back.sprite = null;
                    back.color = _color;
                }
                SetPic(row, playerSpriteBoard);
                Pics.Insert(Math.Min(i, Pics.Count), playerSpriteBoard);
                SetText(row, "Name", PlayerName);
                Names.Insert(Math.Min(i, Names.Count), PlayerName);
                SetText(row, "Sr", Number(i + 1));
                SetText(row, "Score", Number(LeaderCount));
                Scores.Insert(Math.Min(i, Scores.Count), 0);
            }
            else
            {
                SetPic(row, At(Pics, i));
                SetText(row, "Name", At(Names, i) ?? "");
                SetText(row, "Sr", Number(i + 1));
                SetText(row, "Score", Number(At(Scores, i)));
            }
        }
    }

    /// <summary>Shows the player's place and, below the top, the competitor directly above.</summary>
    public void setPlayer()
    {
        int p = Place;
        if (playernumber) playernumber!.text = Number(p + 1);
        EnemyBox?.SetActive(p > 0);
        if (p <= 0) return;
        if (EnemyPic) EnemyPic!.sprite = At(Pics, p - 1);
        if (EnemyName) EnemyName!.text = At(Names, p - 1) ?? "";
        if (EnemyScore) EnemyScore!.text = Number(At(Scores, p - 1));
    }

    /// <summary>Opens the board: plain, or replaying the climb made at this menu start.</summary>
    public void ShowLeaderBoard()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        if (!Competed)
        {
            DisplayLeaderBoard();
            return;
        }
        int p = Place;
        var player = Row(p);
        var below = Row(p + 1);
        player?.GetComponent<Animator>()?.Play("SwapPlayer");
        if (player != null && below != null)
        {
            Motion(below)?.FetchStartScript(below.rectTransform);
            Motion(below)?.FetchEndScript(player.rectTransform);
            Motion(player)?.FetchStartScript(player.rectTransform);
            Motion(player)?.FetchEndScript(below.rectTransform);
            Motion(below)?.EndToStart();
            Motion(player)?.EndToStart();
        }
        Score(player)?.Actual();
        DisplayLeaderBoard();
        UpdateList(p);
        setPlayer();
        Competed = false;
    }

    /// <summary>Closes the board.</summary>
    public void Hide() => HideWithBackClick();

    /// <summary>Opens the board and scrolls, over one second, to the player's row; then reveals the score.</summary>
    public void DisplayLeaderBoard()
    {
        ShowContainer();
        var row = Row(Place);
        if (row == null || !_Scrollbar) return;
        int s = row.transform.GetSiblingIndex();
        float target = LastRow > 0 ? 1f - (float)s / LastRow : 1f;
        var bar = _Scrollbar!;
        _scroll?.Kill();
        _scroll = Tween.Float(bar.value, target, ScrollSeconds, v => bar.value = v).SetEase(Ease.InOutSine).SetTarget(this).OnComplete(PopUpPlayer);
    }

    /// <summary>Reveals the player's score, then (online) shows an interstitial between hiding and showing the banner.</summary>
    public void PopUpPlayer()
    {
        Score(Row(Place))?.Actual();
        if (!MenuServices.Online) return;
        PlatformServices.adverts?.HideBanner();
        MenuServices.Interstitial();
        MenuServices.SmallBanner();
    }

    /// <summary>Numbers the rows 1 to 20 in list order.</summary>
    public void UpdateList(int index)
    {
        for (int i = 0; i < Players.Count; i++)
            if (Players[i]) SetText(Players[i], "Sr", Number(i + 1));
    }

    void IHubSheet.Open() => ShowLeaderBoard();

    void IHubSheet.Close() => Hide();

    /// <summary>The row widget at sibling position <paramref name="index"/> of <see cref="Content"/>, or null.</summary>
    private GameObject? Row(int index)
    {
        if (!Content || index < 0 || index >= Content!.transform.childCount) return null;
        return Content.transform.GetChild(index).gameObject;
    }

    private static UI_Transition_Motion? Motion(GameObject? row) => row?.GetComponent<UI_Transition_Motion>();

    private static TextAlteration? Score(GameObject? row) => row?.transform.Find("Score")?.gameObject.GetComponent<TextAlteration>();

    private static void SetText(GameObject row, string child, string text)
    {
        if (row.transform.Find(child)?.gameObject.GetComponent<Text>() is { } t) t.text = text;
    }

    private static void SetPic(GameObject row, Sprite? sprite)
    {
        if (row.transform.Find("Pic")?.gameObject.GetComponent<Image>() is { } img) img.sprite = sprite;
    }

    private static T? At<T>(List<T> list, int i) => i >= 0 && i < list.Count ? list[i] : default;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
