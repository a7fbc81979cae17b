namespace StyleDuel.Game.Platform;

/// <summary>The advert service the screens talk to; <see cref="NoAdverts"/> until a host installs a real one.</summary>
public static class Adverts
{
    private static IAdvertFacade _facade = new NoAdverts();

    public static IAdvertFacade facade
    {
        get => _facade;
        set => _facade = value ?? new NoAdverts();
    }
}
