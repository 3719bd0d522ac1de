/*
 * Forms the body ServerDataLoader posts when saving: id, name, push token and encoded text come
 * from the constructor, and the other fields keep their defaults unless set.
 */
namespace BigDataSave;

/// <summary>The upload body of the cloud save.</summary>
public sealed class UserData(string userId, string userName, string pushToken, string data)
{
    public string user_id = userId;
    public string user_name = userName;
    public string restore_key = "";
    public string player_id = "";
    public long save_date;
    public string fb_id = "";
    public string apple_id = "";
    public string push_token = pushToken;
    public string device_type = "Android";
    public string data = data;
    /// <summary>
    /// The default 1 makes DataIsCompressd true; any other number makes it false.
    /// </summary>
    public int data_compressed = 1;
    public int session;
    public long updated_at;

    public string UID => user_id;
    public string Name => user_name;
    public string RestoreDataKey => restore_key;
    public string PID => player_id;
    public string FacebookID => fb_id;
    public string AppleID => apple_id;
    public string PushToken => push_token;
    public string Data => data;
    public bool DataIsCompressd => data_compressed == 1;
    public bool SessionStartedOnAnotherDevice => session != 0;
    /// <summary>
    /// Reads updated_at as Unix seconds in UTC: the default 0 gives the Unix epoch, and 86400 one
    /// day later.
    /// </summary>
    public DateTime UpdatedAt => DateTimeOffset.FromUnixTimeSeconds(updated_at).UtcDateTime;
}
