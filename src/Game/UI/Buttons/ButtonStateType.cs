/*
 * Labels a ButtonState with the kind of look it holds.
 */
namespace UI.Buttons;

public enum ButtonStateType
{
    None = 0,
    Default = 1,
    Event = 2,
    Claim = 3,
}
