namespace Core;

public sealed class TwoString : TwoValue<string>;
