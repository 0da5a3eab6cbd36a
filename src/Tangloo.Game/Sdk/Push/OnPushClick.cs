namespace Tangloo.Game.Sdk;

/// <summary>Hears a tapped push notification, with its extra data.</summary>
public delegate void OnPushClick(Dictionary<string, string>? externData);
