namespace Core.Scripts.Push;

/// <summary>A part of the scene that asks for notifications when the game loses focus.</summary>
public interface IPushSender
{
    /// <summary>Whether the sender wants anything now.</summary>
    bool IsPossible();

    /// <summary>The push key of its single row; empty for none.</summary>
    string GetKeyNotification();

    /// <summary>True when the row must fire in <paramref name="seconds"/> from now; false leaves the row's date as it is.</summary>
    bool IsSpecificDate(out int seconds);

    /// <summary>True when the sender also hands over event requests.</summary>
    bool RegEventPush(out List<EventPush> pushs);
}
