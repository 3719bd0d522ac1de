namespace LevelObjects;

/// <summary>A map object the activation window asks whether enough school buses are open to open it.</summary>
public interface ICheckingOpeneningSafeView
{
    bool IsOpen();
}
