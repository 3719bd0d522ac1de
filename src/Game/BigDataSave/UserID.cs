namespace BigDataSave;

/// <summary>The body of a cloud-save fetch or delete.</summary>
public sealed class UserID(string userId, string userName)
{
    public string user_id = userId;
    public string user_name = userName;
}
