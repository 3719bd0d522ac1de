namespace Rewards;

/// <summary>The time-jump sizes. The names are also the shop's time-jump entry ids; there is no 0.</summary>
public enum SpeedTimeType
{
    None = 1,
    small_time_jump = 2,
    medium_time_jump = 3,
    large_time_jump = 4,
}
