/*
 * Fixes TwoValue to strings; both are null until assigned.
 */
namespace Core.Values;

public sealed class TwoString : TwoValue<string>;
