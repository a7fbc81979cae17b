using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The calendar's two lists of seven days: the first gives the items that cost coins (position 2 of each list),
/// the list used after it the items that are earned with adverts (position 3). Pictures come from the first level
/// that has the item.
/// </summary>
internal static class DailyRewardDays
{
    private enum Kind { Earrings, Shoes, Lipstick, Necklace, EyeShadow, HeadAccessory, Hair }

    private static readonly (Kind kind, string caption)[] Order =
    {
        (Kind.Earrings, "Earrings"), (Kind.Shoes, "Shoes"), (Kind.Lipstick, "Lipstick"), (Kind.Necklace, "Necklace"),
        (Kind.EyeShadow, "Eye shadow"), (Kind.HeadAccessory, "Headpiece"), (Kind.Hair, "Hairstyle"),
    };

    public static Week[] Build() => new[] { List(itemIndex: 2), List(itemIndex: 3) };

    private static Week List(int itemIndex) => new()
    {
        Rewarditems = Order.Select(d => Day(d.kind, d.caption, itemIndex)).ToArray(),
    };

    private static Rewarditem Day(Kind kind, string caption, int itemIndex) => new()
    {
        reward = caption,
        icons = Picture(kind, itemIndex),
        itemIndex = itemIndex,
        Earrings = kind == Kind.Earrings,
        Necklace = kind == Kind.Necklace,
        HeadAccessory = kind == Kind.HeadAccessory,
        Hair = kind == Kind.Hair,
        Shoes = kind == Kind.Shoes,
        EyeShadow = kind == Kind.EyeShadow,
        Lipstick = kind == Kind.Lipstick,
    };

    private static Sprite? Picture(Kind kind, int index)
    {
        foreach (var level in LevelCatalogue.Shared)
        {
            IReadOnlyList<ItemRecord> items = kind switch
            {
                Kind.Earrings => level.earrings,
                Kind.Shoes => level.shoes,
                Kind.Lipstick => level.lipStick,
                Kind.Necklace => level.neckLace,
                Kind.EyeShadow => level.eyeShadow,
                Kind.HeadAccessory => level.headAccessories,
                _ => level.hair,
            };
            if (index < items.Count && items[index].icon is { } icon) return icon;
        }
        return null;
    }
}
