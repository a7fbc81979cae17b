namespace StyleDuel.Engine.Prefs;

/// <summary>The one kind of value a preference key holds.</summary>
internal enum PrefKind { Int, Float, String }
