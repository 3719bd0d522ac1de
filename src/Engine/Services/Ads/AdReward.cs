namespace Engine.Services.Ads;

/// <summary>What the provider says a completed rewarded ad earned; the game decides the real reward itself.</summary>
public readonly record struct AdReward(string Label, int Amount);
