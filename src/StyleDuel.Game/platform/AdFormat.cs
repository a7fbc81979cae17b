namespace StyleDuel.Game.Platform;

/// <summary>The kinds of advert unit the advert networks serve.</summary>
public enum AdFormat { Banner, MRec, Interstitial, Rewarded, AppOpen }
