using StyleDuel.Engine;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

public sealed partial class TutorialLevelController
{
    public OnClickDress? dressBtn;
    public OnClickShoes? shoesBtn;
    public OnClickLipstick? lipstickBtn;
    public List<OnClickDress> dressButtonsInTutLevel = new();
    public List<OnClickShoes> shoesButtonsInTutLevel = new();
    public List<OnClickLipstick> lipstickButtonsInTutLevel = new();
    /// <summary>Every created item button.</summary>
    public List<GameObject> totalButtons = new();

    public void CreateDressButtons()
    {
        playerstate = PlayerState.Dress;
        AddButtons(Tutoriallevel?.fullDress, dressBtn, dressButtonsInTutLevel);
    }

    public void CreateShoesButtons()
    {
        playerstate = PlayerState.Shoes;
        AddButtons(Tutoriallevel?.shoes, shoesBtn, shoesButtonsInTutLevel);
    }

    /// <summary>Sets the lipstick step; the buttons themselves exist only in the guided level ("Mode" "Tutorial").</summary>
    public void CreateLipstickButtons()
    {
        playerstate = PlayerState.Lipstick;
        if (tutorialMode) AddButtons(Tutoriallevel?.lipStick, lipstickBtn, lipstickButtonsInTutLevel);
    }

    /// <summary>Hides every created button, then shows those of <see cref="playerstate"/> (dresses, shoes or lipsticks).</summary>
    public void CreateStateButtons()
    {
        foreach (var go in totalButtons) go?.SetActive(false);
        IEnumerable<ItemHandler> shown = playerstate switch
        {
            PlayerState.Dress => dressButtonsInTutLevel,
            PlayerState.Shoes => shoesButtonsInTutLevel,
            PlayerState.Lipstick => lipstickButtonsInTutLevel,
            _ => Array.Empty<ItemHandler>(),
        };
        foreach (var b in shown) b.gameObject.SetActive(true);
    }

    // Once per list: a copy of the template per record, in list order, with the record's position as its index.
    private void AddButtons<T, TRecord>(List<TRecord>? records, T? template, List<T> created) where T : ItemHandler where TRecord : CatalogueItem
    {
        if (created.Count > 0 || records == null || template == null) return;
        var parent = scrollView != null ? scrollView.transform : transform;
        for (int i = 0; i < records.Count; i++)
        {
            var copy = Instantiate(template, parent);
            records[i].index = i;
            copy.Assign(records[i]);
            created.Add(copy);
            totalButtons.Add(copy.gameObject);
            copy.SetUp();
        }
    }
}
