namespace Tidesong.Tools.Campaign;

/// <summary>How the campaign's player plays: whether it buys upgrades, how far off the beat it taps, how often it tries.</summary>
internal sealed record CampaignSettings(bool Upgrades, float TimingError, int MaxTries, int Seed);
