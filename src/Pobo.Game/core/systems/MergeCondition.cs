/*
 * Carries the three strings of one MergerSystem.Merge call, compared by value.
 */
namespace Core.Systems;

public sealed record MergeCondition(string A, string B, string C);
