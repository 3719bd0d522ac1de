namespace Events;

/// <summary>
/// Where the chips put the player: the place (1 best, 1000 last), the bracket (a row of the score table), the next
/// better bracket and the points still missing for it (0 from the best bracket).
/// </summary>
public readonly record struct LeaderboardPlace(int Place, int Index, int NextIndex, double NextScore);
