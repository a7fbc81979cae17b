using StyleDuel.Engine;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The parts of the shared item buy panel the match controller holds.</summary>
public sealed record ItemBuyPanel(GameObject panel, Button closeButton, Text coinsText, GameObject notEnoughCoins);
