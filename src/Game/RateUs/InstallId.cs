using Engine.Storage;

namespace RateUs;

/// <summary>
/// The player's id on support mails and in the settings: a random id made at the first start and kept in the
/// settings store, never a hardware identifier. An empty or blank stored id is replaced by a new one.
/// </summary>
public static class InstallId
{
    public const string Key = "install_id";

    public static string Get(KeyValueStore store)
    {
        var id = store.GetString(Key, "");
        if (!string.IsNullOrWhiteSpace(id)) return id;
        id = Guid.NewGuid().ToString("N");
        store.SetString(Key, id);
        store.Save();
        return id;
    }
}
