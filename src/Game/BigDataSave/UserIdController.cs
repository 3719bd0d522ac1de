using Core;

namespace BigDataSave;

/// <summary>The cloud-save user id: the "user_id" setting, else the device's name. Never written.</summary>
public sealed class UserIdController : IUserIdController
{
    public const string UserIdKey = "user_id";

    public string GetUserId()
    {
        var stored = App.Host?.Preferences.GetString(UserIdKey) ?? "";
        return stored.Length > 0 ? stored : Environment.MachineName;
    }

    public void SetUserId(string value) { }
}
