namespace StyleDuel.Game.Wardrobe;

/// <summary>The item handlers waiting for a rewarded advert, one per class, in the order the advert dispatch visits them.</summary>
public static class ItemAdvertRequests
{
    /// <summary>Blush, scarves, bottom, bracelet, dress, hair, lens, lipstick, purse, shoes, top, eyebrows, eyelashes, eye shadow, earrings, necklace, head accessory, nose pins.</summary>
    public static IEnumerable<ItemHandler?> InDispatchOrder()
    {
        yield return OnClickBlush.instance;
        yield return OnCLickScarves.instance;
        yield return OnClickBottom.instance;
        yield return OnClickBracelet.instance;
        yield return OnClickDress.instance;
        yield return OnClickHair.instance;
        yield return OnClickLens.instance;
        yield return OnClickLipstick.instance;
        yield return OnClickPurse.instance;
        yield return OnClickShoes.instance;
        yield return OnClickTop.instance;
        yield return OnClickEyeBrows.instance;
        yield return OnClickEyeLashes.instance;
        yield return OnClickEyeShadow.instance;
        yield return OnClickEarrings.instance;
        yield return OnClickNecklace.instance;
        yield return OnClickHeadAccessory.instance;
        yield return OnClickNosePins.instance;
    }
}
