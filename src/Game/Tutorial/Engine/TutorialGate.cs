namespace Tutorial;

/// <summary>The feature gates a lesson can ask about, each set once its lesson has been taught.</summary>
public enum TutorialGate
{
    Start,
    Base,
    SecretBox,
    Buss,
    Inventory,
    EventBase,
}
