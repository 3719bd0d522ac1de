namespace Engine.Input;

/// <summary>Routes the pointer to UI and world objects; runs in the input phase, after the pointer is read.</summary>
public interface IPointerRouter
{
    void Route(PointerInput pointer);
}
