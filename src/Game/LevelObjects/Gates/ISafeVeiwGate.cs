namespace LevelObjects.Gates;

/// <summary>A gate view: what it does when its safe falls, now or found fallen at level load.</summary>
public interface ISafeVeiwGate
{
    void BasickRemove();
}
