/*
 * Carries a reward's type and amount from a rewarded ad to its viewer.
 */
namespace AdsPlugin.Service;

public sealed record Reward(string Type, double Amount);
