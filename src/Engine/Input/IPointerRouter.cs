namespace Engine.Hosting;

/// <summary>Routes the pointer to UI and world objects; runs in the input phase, after the pointer is read.</summary>
public interface IPointerRouter
{
    void Route(GameHost host);
}
