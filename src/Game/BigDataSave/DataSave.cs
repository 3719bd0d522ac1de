/*
 * Carries the user fields and the encoded save text as the data part of a server reply.
 */
namespace BigDataSave;

/// <summary>What the cloud-save server keeps for a user.</summary>
public sealed class DataSave
{
    /// <summary>
    /// The JSON names come from these field names, so renaming user_id would leave the server's id
    /// unread.
    /// </summary>
    public string? user_id;
    public string? user_name;
    /// <summary>
    /// Still encoded here; ServerDataLoader decodes it before parsing the entries.
    /// </summary>
    public string? data;
    public string? save_type;
    public string? restore_key;
    public string? player_id;

    public string? UserId { get => user_id; set => user_id = value; }
    public string? UserName { get => user_name; set => user_name = value; }
    public string? Data { get => data; set => data = value; }
    public string? SaveType { get => save_type; set => save_type = value; }
    public string? RestoreKey { get => restore_key; set => restore_key = value; }
    public string? PlayerId { get => player_id; set => player_id = value; }
}
