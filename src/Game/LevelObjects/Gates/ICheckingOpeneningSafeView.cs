namespace LevelObjects.Gates;

/// <summary>A map object that can tell whether it may be opened now (a gate or the finish safe: enough buses open).</summary>
public interface ICheckingOpeneningSafeView
{
    bool IsOpen();
}
