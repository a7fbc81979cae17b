using StyleDuel.Engine.Prefs;

namespace StyleDuel.Game.Menu;

public sealed partial class DataController
{
    /// <summary>Energy units held (default 10); read and written straight through.</summary>
    public static int totalEnergy
    {
        get => PlayerPrefs.GetInt("totalEnergy", 10);
        set => PlayerPrefs.SetInt("totalEnergy", value);
    }

    /// <summary>Date-time text of the next energy refill; empty when absent.</summary>
    public static string nextEnergyTime
    {
        get => PlayerPrefs.GetString("nextEnergyTime", "");
        set => PlayerPrefs.SetString("nextEnergyTime", value);
    }

    /// <summary>Date-time text of the last energy refill; empty when absent.</summary>
    public static string nextEnergyAddedTime
    {
        get => PlayerPrefs.GetString("nextEnergyAddedTime", "");
        set => PlayerPrefs.SetString("nextEnergyAddedTime", value);
    }

    /// <summary>Model 0 is always owned; another model is owned once its "Model&lt;n&gt;" key exists, whatever its value.</summary>
    public bool isModelPurchased(int Index) => Index == 0 || PlayerPrefs.HasKey(ModelKey(Index));

    public void setModelPurchased(int Index) => PlayerPrefs.SetInt(ModelKey(Index), 1);

    private static string ModelKey(int index) => "Model" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void unlockLevel(string levelID) => PlayerPrefs.SetInt("levelUnlocked_" + levelID, 1);

    public string lastSelectedLevel
    {
        get => PlayerPrefs.GetString("lastSelectedLevel", "");
        set => PlayerPrefs.SetString("lastSelectedLevel", value);
    }

    public string lastSelectedGameMode
    {
        get => PlayerPrefs.GetString("lastSelectedGameMode", "");
        set => PlayerPrefs.SetString("lastSelectedGameMode", value);
    }

    public int getMaxSpeedUpgradeLevelForCar(string carModel) => PlayerPrefs.GetInt("carMaxSpeed_" + carModel, 0);

    public void increaseMaxSpeedUpgradeLevel(string carModel) =>
        PlayerPrefs.SetInt("carMaxSpeed_" + carModel, getMaxSpeedUpgradeLevelForCar(carModel) + 1);
}
