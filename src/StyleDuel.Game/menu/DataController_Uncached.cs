using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

public sealed partial class DataController
{
    /// <summary>Energy units held (default 10); read and written straight through.</summary>
    public static int totalEnergy
    {
        get => PlayerPrefs.GetInt(PrefKeys.totalEnergy, 10);
        set => PlayerPrefs.SetInt(PrefKeys.totalEnergy, value);
    }

    /// <summary>Date-time text of the next energy refill; empty when absent.</summary>
    public static string nextEnergyTime
    {
        get => PlayerPrefs.GetString(PrefKeys.nextEnergyTime, "");
        set => PlayerPrefs.SetString(PrefKeys.nextEnergyTime, value);
    }

    /// <summary>Date-time text of the last energy refill; empty when absent.</summary>
    public static string nextEnergyAddedTime
    {
        get => PlayerPrefs.GetString(PrefKeys.nextEnergyAddedTime, "");
        set => PlayerPrefs.SetString(PrefKeys.nextEnergyAddedTime, value);
    }

    /// <summary>Model 0 is always owned; another model is owned once its "Model&lt;n&gt;" key exists, whatever its value.</summary>
    public bool isModelPurchased(int Index) => Index == 0 || PlayerPrefs.HasKey(ModelKey(Index));

    public void setModelPurchased(int Index) => PlayerPrefs.SetInt(ModelKey(Index), 1);

    private static string ModelKey(int index) => PrefKeys.Model(index);

    public void unlockLevel(string levelID) => PlayerPrefs.SetInt(PrefKeys.LevelUnlocked(levelID), 1);

    public string lastSelectedLevel
    {
        get => PlayerPrefs.GetString(PrefKeys.lastSelectedLevel, "");
        set => PlayerPrefs.SetString(PrefKeys.lastSelectedLevel, value);
    }

    public string lastSelectedGameMode
    {
        get => PlayerPrefs.GetString(PrefKeys.lastSelectedGameMode, "");
        set => PlayerPrefs.SetString(PrefKeys.lastSelectedGameMode, value);
    }

    public int getMaxSpeedUpgradeLevelForCar(string carModel) => PlayerPrefs.GetInt(PrefKeys.CarMaxSpeed(carModel), 0);

    public void increaseMaxSpeedUpgradeLevel(string carModel) =>
        PlayerPrefs.SetInt(PrefKeys.CarMaxSpeed(carModel), getMaxSpeedUpgradeLevelForCar(carModel) + 1);
}
