namespace Engine.Input;

/// <summary>
/// Keyboard keys the game reads besides the pointer and the back key; one is added when the game
/// needs it. The value is the key's bit in <see cref="InputFrame.KeysReleased"/>.
/// </summary>
public enum Key
{
    Z,
    X,
}
