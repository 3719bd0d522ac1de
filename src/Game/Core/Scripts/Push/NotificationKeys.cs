namespace Core.Scripts.Push;

/// <summary>The push keys the senders name their rows by; each is also the localization key of the row's texts.</summary>
public static class NotificationKeys
{
    public const string FREE_CHEST = "Push_Free_chest";
    public const string MAX_THIEF = "Push_Max_thief";
    public const string GATE = "Push_BigSafe";
    public const string SCHOOL_BUS = "Push_SchoolBus";
    public const string HOURS = "Push_Daily";
    public const string EVENT_MAX_THIEF = "Push_Event_Max_thief";
    public const string EVENT_START_SOON = "Push_Event_Start_soon";
    public const string EVENT_END_SOON = "Push_Event_End_soon";

    /// <summary>The daily reminder's row.</summary>
    public const string DAILY_ROW = "Hours_24";
}
