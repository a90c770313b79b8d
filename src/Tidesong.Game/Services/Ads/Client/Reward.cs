namespace Tidesong.Game.Services.Ads.Client;

/// <summary>What a watched rewarded video earns, as the network names it.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public static Reward None { get; } = new("", 0);

    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
