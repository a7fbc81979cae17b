/*
 * Maps wardrobe categories to their item-button template, their list of created buttons and the
 * methods that fill it. A category press enters through CreateButtonsOf, which picks a Create
 * method; that method records the category in playerState and calls its Add method, which hands
 * template and list to the shared AddButtons. Creation and display are separate steps: the caller
 * then runs CreateStateButtons, whose delayed half reads playerState and activates what ButtonsOf
 * returns. The mapping is repeated in both switch expressions, the switch statement and the Add
 * methods, so these must agree for every category.
 */
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Match;

public sealed partial class InGameplayUIManager
{
    // Per category: the item-button template and the buttons created from it in this match.
    public OnClickTop? topBtn;
    /// <summary>
    /// A list's count doubles as its "already created" mark: AddButtons returns at once when it is
    /// above zero. Clearing a list would therefore make the next press create a second set, while
    /// the old buttons stay in totalButtons and the scene.
    /// </summary>
    public List<OnClickTop> topButtonsInLevel = new();
    /// <summary>
    /// A template left null makes AddButtons return before creating anything, so the category shows
    /// an empty strip and raises no error. Copies are named after the template's object with
    /// "Template" removed and the record's index added: "BottomTemplate" with index 3 gives
    /// "Bottom3".
    /// </summary>
    public OnClickBottom? bottomBtn;
    public List<OnClickBottom> bottomButtonsInLevel = new();
    public OnClickDress? dressBtn;
    /// <summary>
    /// Tops, bottoms and dresses are tied together: opening one of the three makes the buttons of
    /// the other two interactable again, in ShowStateButtonsNow. Opening Top, for example, resets
    /// bottoms and dresses but leaves the tops as they are.
    /// </summary>
    public List<OnClickDress> dressButtonsInLevel = new();
    public OnClickShoes? shoesBtn;
    public List<OnClickShoes> shoesButtonsInLevel = new();
    public OnClickPurse? purseBtn;
    public List<OnClickPurse> purseButtonsInLevel = new();
    public OnClickBracelet? braceletBtn;
    public List<OnClickBracelet> braceletButtonsInLevel = new();
    public OnClickHeadAccessory? headAccessoryBtn;
    public List<OnClickHeadAccessory> headAccessoryButtonsInLevel = new();
    public OnClickLipstick? lipStickBtn;
    public List<OnClickLipstick> lipStickButtonsInLevel = new();
    public OnClickNecklace? necklaceBtn;
    public List<OnClickNecklace> necklaceButtonsInLevel = new();
    public OnClickEyeBrows? eyeBrowsBtn;
    public List<OnClickEyeBrows> eyeBrowsButtonsInLevel = new();
    public OnClickLens? lensBtn;
    public List<OnClickLens> lensButtonsInLevel = new();
    public OnClickEyeShadow? eyeShadowBtn;
    public List<OnClickEyeShadow> eyeShadowButtonsInLevel = new();
    public OnClickBlush? blushBtn;
    public List<OnClickBlush> blushButtonsInLevel = new();
    public OnClickNosePins? nosePinsBtn;
    public List<OnClickNosePins> nosePinsButtonsInLevel = new();
    public OnClickHair? hairBtn;
    public List<OnClickHair> hairButtonsInLevel = new();
    public OnClickEarrings? earringsBtn;
    public List<OnClickEarrings> earringsButtonsInLevel = new();
    public OnClickEyeLashes? eyelashesBtn;
    public List<OnClickEyeLashes> eyelashesButtonsInLevel = new();
    public OnCLickScarves? scarfBtn;
    public List<OnCLickScarves> scarfButtonsInLevel = new();

    /// <summary>
    /// Creation does not read playerState, since the Add method passes its own category; the value
    /// is for ShowStateButtonsNow, which reads it when the delay ends. If Shoes is pressed 0.2 s
    /// after Top, the pending routine is stopped and a new 0.5 s wait begins, so only the shoes
    /// appear, 0.7 s after the first press.
    /// </summary>
    public void CreateTopsButtons() { playerState = PlayerState.Top; AddTops(); }
    public void CreateBottomsButtons() { playerState = PlayerState.Bottom; AddBottoms(); }
    public void CreateDressButtons() { playerState = PlayerState.Dress; AddDresses(); }
    public void CreateShoesButtons() { playerState = PlayerState.Shoes; AddShoes(); }
    public void CreatePurseButtons() { playerState = PlayerState.Purse; AddPurse(); }
    public void CreateBraceletButtons() { playerState = PlayerState.bracelet; AddBracelets(); }
    public void CreateHeadAccessoryButtons() { playerState = PlayerState.headAccessories; AddHeadAccessory(); }
    /// <summary>
    /// OnMakeUpClick calls this directly, without going through CreateButtonsOf, to open the
    /// make-up half on lipsticks.
    /// </summary>
    public void CreateLipStickButtons() { playerState = PlayerState.Lipstick; AddLipSticks(); }
    public void CreateNecklaceButtons() { playerState = PlayerState.Necklace; AddNecklace(); }
    public void CreateEyebrowsButtons() { playerState = PlayerState.EyeBrows; AddEyebrows(); }
    public void CreateLensButtons() { playerState = PlayerState.Lens; AddLens(); }
    public void CreateEyeShadowButtons() { playerState = PlayerState.EyeShadow; AddEyeShadow(); }
    public void CreateBlushButtons() { playerState = PlayerState.Blush; AddBlush(); }
    public void CreateNosePinsButtons() { playerState = PlayerState.NosePins; AddNosePins(); }
    public void CreateHairButtons() { playerState = PlayerState.Hair; AddHair(); }
    public void CreateEarringsButtons() { playerState = PlayerState.Earrings; AddEarrings(); }
    public void CreateEyelashesButtons() { playerState = PlayerState.Eyelashes; AddEyelashes(); }
    public void CreateScarfButtons() { playerState = PlayerState.scarfs; AddScarves(); }

    /// <summary>Runs the creation operation of <paramref name="category"/> (sets <see cref="playerState"/> too).</summary>
    public void CreateButtonsOf(PlayerState category)
    {
        // There is no default case: a value not listed creates nothing and leaves playerState as
        // it was, so a following CreateStateButtons would show the previous category again.
        switch (category)
        {
            case PlayerState.Top: CreateTopsButtons(); break;
            case PlayerState.Bottom: CreateBottomsButtons(); break;
            case PlayerState.Dress: CreateDressButtons(); break;
            case PlayerState.Shoes: CreateShoesButtons(); break;
            case PlayerState.Purse: CreatePurseButtons(); break;
            case PlayerState.bracelet: CreateBraceletButtons(); break;
            case PlayerState.headAccessories: CreateHeadAccessoryButtons(); break;
            case PlayerState.Lipstick: CreateLipStickButtons(); break;
            case PlayerState.Necklace: CreateNecklaceButtons(); break;
            case PlayerState.EyeBrows: CreateEyebrowsButtons(); break;
            case PlayerState.Lens: CreateLensButtons(); break;
            case PlayerState.EyeShadow: CreateEyeShadowButtons(); break;
            case PlayerState.Blush: CreateBlushButtons(); break;
            case PlayerState.NosePins: CreateNosePinsButtons(); break;
            case PlayerState.Hair: CreateHairButtons(); break;
            case PlayerState.Earrings: CreateEarringsButtons(); break;
            case PlayerState.Eyelashes: CreateEyelashesButtons(); break;
            case PlayerState.scarfs: CreateScarfButtons(); break;
        }
    }

    /// <summary>Also creates the dress buttons and marks the first category button (the start of the dress-up half).</summary>
    public void CreateTopsOrDressesAccordingToItemCount()
    {
        // Selects Dress in every case; no item count is read here.
        playerState = PlayerState.Dress;
        AddDresses();
        // Makes the whole categoryButtons array interactable before disabling index 0, so it acts
        // on whichever half's array is assigned at that moment.
        DisableCurrentlySelectedButton(0);
    }

    /// <summary>
    /// The compiler checks that template and list share one item type, but not that the category
    /// matches them; a wrong PlayerState would fill the list with another category's records. With
    /// five tops offered, the first call creates five buttons and later calls return at once. With
    /// none offered the list stays empty, so the next call checks the offer again.
    /// </summary>
    public void AddTops() => AddButtons(PlayerState.Top, topBtn, topButtonsInLevel);
    public void AddBottoms() => AddButtons(PlayerState.Bottom, bottomBtn, bottomButtonsInLevel);
    /// <summary>
    /// Start and OnDressUpClick call this too, so the dress buttons usually exist before the dress
    /// category is first pressed.
    /// </summary>
    public void AddDresses() => AddButtons(PlayerState.Dress, dressBtn, dressButtonsInLevel);
    /// <summary>
    /// What is offered is settled at creation, when AddButtons reads the stored progress and pack
    /// keys. A pack key stored later adds no button to a list that already holds one.
    /// </summary>
    public void AddShoes() => AddButtons(PlayerState.Shoes, shoesBtn, shoesButtonsInLevel);
    public void AddPurse() => AddButtons(PlayerState.Purse, purseBtn, purseButtonsInLevel);
    public void AddBracelets() => AddButtons(PlayerState.bracelet, braceletBtn, braceletButtonsInLevel);
    public void AddHeadAccessory() => AddButtons(PlayerState.headAccessories, headAccessoryBtn, headAccessoryButtonsInLevel);
    public void AddLipSticks() => AddButtons(PlayerState.Lipstick, lipStickBtn, lipStickButtonsInLevel);
    public void AddNecklace() => AddButtons(PlayerState.Necklace, necklaceBtn, necklaceButtonsInLevel);
    public void AddEyebrows() => AddButtons(PlayerState.EyeBrows, eyeBrowsBtn, eyeBrowsButtonsInLevel);
    public void AddLens() => AddButtons(PlayerState.Lens, lensBtn, lensButtonsInLevel);
    public void AddEyeShadow() => AddButtons(PlayerState.EyeShadow, eyeShadowBtn, eyeShadowButtonsInLevel);
    public void AddBlush() => AddButtons(PlayerState.Blush, blushBtn, blushButtonsInLevel);
    public void AddNosePins() => AddButtons(PlayerState.NosePins, nosePinsBtn, nosePinsButtonsInLevel);
    public void AddHair() => AddButtons(PlayerState.Hair, hairBtn, hairButtonsInLevel);
    public void AddEarrings() => AddButtons(PlayerState.Earrings, earringsBtn, earringsButtonsInLevel);
    public void AddEyelashes() => AddButtons(PlayerState.Eyelashes, eyelashesBtn, eyelashesButtonsInLevel);
    /// <summary>
    /// As with the other categories, the copies also go into totalButtons, the list
    /// ShowStateButtonsNow hides before showing the chosen category. Buttons created by another
    /// route would stay visible across category changes unless added there.
    /// </summary>
    public void AddScarves() => AddButtons(PlayerState.scarfs, scarfBtn, scarfButtonsInLevel);

    /// <summary>The buttons created for <paramref name="category"/> in this match, in creation order.</summary>
    public IReadOnlyList<ItemHandler> ButtonsOf(PlayerState category) => category switch
    {
        PlayerState.Top => topButtonsInLevel,
        PlayerState.Bottom => bottomButtonsInLevel,
        PlayerState.Dress => dressButtonsInLevel,
        PlayerState.Shoes => shoesButtonsInLevel,
        PlayerState.Purse => purseButtonsInLevel,
        PlayerState.bracelet => braceletButtonsInLevel,
        PlayerState.headAccessories => headAccessoryButtonsInLevel,
        PlayerState.Lipstick => lipStickButtonsInLevel,
        PlayerState.Necklace => necklaceButtonsInLevel,
        PlayerState.EyeBrows => eyeBrowsButtonsInLevel,
        PlayerState.Lens => lensButtonsInLevel,
        PlayerState.EyeShadow => eyeShadowButtonsInLevel,
        PlayerState.Blush => blushButtonsInLevel,
        PlayerState.NosePins => nosePinsButtonsInLevel,
        PlayerState.Hair => hairButtonsInLevel,
        PlayerState.Earrings => earringsButtonsInLevel,
        PlayerState.Eyelashes => eyelashesButtonsInLevel,
        PlayerState.scarfs => scarfButtonsInLevel,
        _ => Array.Empty<ItemHandler>(),
    };

    /// <summary>The item-button template of <paramref name="category"/>.</summary>
    public ItemHandler? TemplateOf(PlayerState category) => category switch
    {
        PlayerState.Top => topBtn,
        PlayerState.Bottom => bottomBtn,
        PlayerState.Dress => dressBtn,
        PlayerState.Shoes => shoesBtn,
        PlayerState.Purse => purseBtn,
        PlayerState.bracelet => braceletBtn,
        PlayerState.headAccessories => headAccessoryBtn,
        PlayerState.Lipstick => lipStickBtn,
        PlayerState.Necklace => necklaceBtn,
        PlayerState.EyeBrows => eyeBrowsBtn,
        PlayerState.Lens => lensBtn,
        PlayerState.EyeShadow => eyeShadowBtn,
        PlayerState.Blush => blushBtn,
        PlayerState.NosePins => nosePinsBtn,
        PlayerState.Hair => hairBtn,
        PlayerState.Earrings => earringsBtn,
        PlayerState.Eyelashes => eyelashesBtn,
        PlayerState.scarfs => scarfBtn,
        _ => null,
    };
}
