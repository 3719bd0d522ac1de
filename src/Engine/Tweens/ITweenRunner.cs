using Engine.Timing;

namespace Engine.Hosting;

/// <summary>The tween system's place in the frame: updated once per frame, emptied on every scene load.</summary>
public interface ITweenRunner
{
    void Update(Time time);

    void KillAll();
}
