using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The player's name and age. The confirm button stores what was typed (cleaned and cut to its limit); an
/// empty field keeps the stored value. While enabled it refreshes the fields when the profile's name changes.
/// </summary>
public sealed class UserProfileController : MenuPanel
{
    private static readonly InstanceSlot<UserProfileController> _instance = new();
    public static UserProfileController? instance => _instance.Get();

    public InputField? _userName, _userAge;

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);
    protected override void OnEnable() => DataController.userNameChanged += displayNameAndAge;
    protected override void OnDisable() => DataController.userNameChanged -= displayNameAndAge;

    public void display()
    {
        displayNameAndAge();
        ShowContainer();
    }

    public void hide() => HideContainer();

    public void displayNameAndAge()
    {
        if (_userName) _userName!.text = store.userName;
        if (_userAge) _userAge!.text = store.userAge;
    }

    public void closeUserSelectionPanel()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        string name = ProfileText.CleanName(_userName ? _userName!.text : "");
        string age = ProfileText.CleanAge(_userAge ? _userAge!.text : "");
        if (name.Length > 0) store.setUserName(name);
        if (age.Length > 0) store.setUserAge(age);
        hide();
    }
}
