namespace Engine.Input;

public interface IInputSource
{
    /// <summary>Called once per frame, first thing in the input phase.</summary>
    InputFrame Poll();
}
