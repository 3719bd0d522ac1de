namespace Board.Thieves;

/// <summary>The tool a thief attacks with; the names are the names of the attack states.</summary>
public enum ToolType
{
    None = 0,
    Default = 1,
    Hammer = 2,
    Crowbar = 3,
    AngleGrinder = 4,
    Jackhammer = 5,
}
