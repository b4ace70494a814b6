namespace LittleBaker.Platform.Ads;

/// <summary>What a rewarded video says the player earned; granting it is the game's business.</summary>
public readonly record struct Reward(string Type, double Amount);
