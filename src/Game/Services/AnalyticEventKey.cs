/*
 * Supplies the texts that AnalyticHandler, through its static using, sends as event names,
 * parameter names and user property names. The text is what leaves the game, so editing a value
 * changes the report, while renaming a constant does not. Where an action has both a main-game and
 * an event-mode name, the handler picks one by the current mode.
 */
namespace Services;

/// <summary>The names of the analytics events, their parameters and the user properties, as they are sent.</summary>
public static class AnalyticEventKey
{
    public const string FIRST_LAUNCH = "first_launch";
    public const string CHEST_REWARD = "chest_reward";
    public const string VAULT_START = "vault_start";
    public const string AD_VIEW = "ad_view";
    public const string VAULT_MIDDLE_GATE = "vault_middle_gate";
    public const string VAULT_END = "vault_end";
    public const string AUTO_CONVEYER = "auto_conveyer";
    public const string CRYSTAL_SPENT = "crystal_spent";
    public const string EXP_SPENT = "exp_spent";
    public const string TUTOR_N = "tutor_n";
    /// <summary>
    /// Replaces AUTO_CONVEYER outside the main game, in a report without VAULT_ID.
    /// </summary>
    public const string EVENT_AUTO_CONVEYER = "event_conveyor_auto";
    /// <summary>
    /// An event name; EVENT_CRYSTALL_SPENT holds the same text but names a parameter of EVENT_END.
    /// </summary>
    public const string EVENT_CRYSTAL_SPENT = "event_crystall_spent";
    public const string EVENT_EXP_SPENT = "event_exp_spent";
    public const string EVENT_FIRST_LAUNCH = "event_first_launch";
    public const string EVENT_LAUNCH = "event_launch";
    public const string EVENT_END = "event_end";
    public const string EVENT_CONVEYOR = "event_conveyor";

    public const string USER_PROPERTIES = "user_properties";
    public const string TIME = "time";
    public const string VAULT_ID = "vault_id";
    public const string VAULT_MIDDLE_TIME = "vault_middle_time";
    public const string VALUE = "value";
    public const string AD_REWARD = "ad_reward";
    public const string AD_EVENT = "ad_event";
    public const string COIN = "coin";
    public const string CRYSTAL = "crystal";
    public const string EXP = "exp";
    public const string THIEF = "thief";
    public const string DYNAMITE = "dynamite";
    public const string ICNOME = "income";
    /// <summary>
    /// The level as a user property, 1 without save data; VAULT_START carries the level under
    /// VAULT_ID instead.
    /// </summary>
    public const string ID_VAULT = "id_vault";
    public const string IS_TEST = "is_tester";
    public const string EVENTCOIN = "event_coin";
    public const string EVENTEXP = "event_xp";
    public const string EVENT_CHIPS = "chips";
    public const string PRODUCT_ID = "product_id";
    public const string CARD_ID = "card_id";
    public const string CARD_LVL = "card_lvl";
    public const string UPGRADE = "upgrade";
    public const string VAULT_END_TIME_ONLINE = "vault_end_time_online";
    public const string VAULT_END_TIME_SUM = "vault_end_time_sum";
    public const string THIEF_LVL = "thief_lvl";
    public const string CONVEYER_ID = "conveyer_id";
    public const string TIME_FROM_START = "time_from_start";
    /// <summary>
    /// A number as a user property, but a "True" or "False" flag as a parameter of AD_VIEW.
    /// </summary>
    public const string EVENT = "event";
    public const string COUNT = "count";
    /// <summary>
    /// Carries NameEvent() in EVENT_FIRST_LAUNCH, but the numeric calendar id in EVENT_LAUNCH and
    /// EVENT_END.
    /// </summary>
    public const string EVENT_ID = "event_name_id";
    public const string REWARD_COUNT = "place_main";
    public const string LEADERBOARD_PLACE = "place_leaderboard";
    /// <summary>
    /// LogGameEventEnd sends the level less one, so level 5 is reported as 4.
    /// </summary>
    public const string EVENT_LEVEL = "conveyors";
    public const string EVENT_CRYSTALL_SPENT = "event_crystall_spent";
    public const string GATES = "gates";
    public const string EVENT_CONVEYOR_ID = "conveyor_id";
    public const string EVENT_CONVEYOR_NUMBER = "conveyor_number";
}
