namespace Tidesong.Game.Services.Ads.Client;

/// <summary>What goes with one ad load: extra key-value pairs for the network and the devices that get test ads.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras, IReadOnlyList<string> TestDevices);
