/*
 * Uploads, downloads and deletes a user's save entries through ServerPostRequest. Save serialises
 * and encodes the list before posting it; Load posts the user id, parses the reply with Read and
 * lets LoadFromServerInfo decode and merge the entries. Replies to Save and DeleteSaveFromServer
 * end in OnReply. The user id is shared state: a reply to Save or Load may replace it, and later
 * requests then send the new one.
 */
using System.Globalization;
using Config;
using Core;
using Engine.Diagnostics;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json;

namespace BigDataSave;

/// <summary>
/// Sends the save entries to a cloud-save server and fetches them back, for a build that keeps its saves
/// on a server (the host is a setting of <see cref="ServerApiConstants"/>).
/// The user id is never written to the log.
/// </summary>
public sealed class ServerDataLoader(ISaveDataEncoder encoder, IJsonSettings<JsonSerializerSettings> settings,
    IServerApiConstants? api = null, IUserIdController? users = null) : IDataLoader
{
    /// <summary>
    /// Without an api argument the host is empty, so the addresses begin at /api.
    /// </summary>
    private readonly IServerApiConstants m_Api = api ?? new ServerApiConstants();
    private readonly IUserIdController m_Users = users ?? new UserIdController();

    public bool Save(List<JsonObjectRepository> entries, Action<bool>? onSaveSended)
    {
        var id = m_Users.GetUserId();
        // JSON first, encoding second; LoadFromServerInfo undoes the two in reverse order, so both
        // must change together. A null from the encoder is sent as an empty text.
        var text = encoder.Encode(JsonText.Serialize(entries, settings.GetStandartSettings())) ?? "";
        Log.Info("user_id: (hidden)");
        Log.Info("Save is trying to send to server");
        ServerPostRequest.PostRequest(new UserData(id, "", "", text), m_Api.SetUserSave(),
            (reply, success, _) => OnReply(reply, success, "status: {0}", onSaveSended, updateId: true));
        // True says only that the request was handed over; the outcome reaches the caller through
        // the callback.
        return true;
    }

    public bool Load(DataFull serverData, Action<bool>? onSaveLoaded)
    {
        Log.Info("Loading From Server");
        Log.Info("user_id:(hidden)");
        ServerPostRequest.PostRequest(new UserID(m_Users.GetUserId(), ""), m_Api.GetUserSave(), (reply, success, _) =>
        {
            if (!success)
            {
                Log.Error("load from server: failed");
                onSaveLoaded?.Invoke(false);
                return;
            }
            if (Read(reply) is not { } container)
            {
                onSaveLoaded?.Invoke(false);
                return;
            }
            // The id is taken over before the entries are decoded, so it is kept even when the
            // save text turns out unreadable.
            UpdateUserId(container);
            LoadFromServerInfo(container, serverData, onSaveLoaded);
            Log.Info("load from server: success");
        });
        return true;
    }

    public bool DeleteSaveFromServer(Action<bool>? onSaveDeleted)
    {
        Log.Error("try to delete data from server for user_id: (hidden)");
        // With updateId false, an id in the reply is ignored and the stored one stays.
        ServerPostRequest.PostRequest(new UserID(m_Users.GetUserId(), ""), m_Api.GetDeleteSave(),
            (reply, success, _) => OnReply(reply, success, "status:{0}", onSaveDeleted, updateId: false));
        return true;
    }

    /// <summary>
    /// Merges the reply's entries into serverData: controllers with the same name are replaced,
    /// others stay. Nothing is changed until the whole list has parsed, and missing data, bad
    /// encoding or bad JSON end in a false callback.
    /// </summary>
    public void LoadFromServerInfo(DataContainer dataContainer, DataFull serverData, Action<bool>? onSaveLoaded)
    {
        List<JsonObjectRepository>? entries;
        try
        {
            var text = encoder.Decode(dataContainer.data?.data);
            entries = text is null ? null : JsonConvert.DeserializeObject<List<JsonObjectRepository>>(text);
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Error("Ошибка: " + exception);
            onSaveLoaded?.Invoke(false);
            return;
        }
        if (entries is null)
        {
            onSaveLoaded?.Invoke(false);
            return;
        }
        foreach (var entry in entries) serverData.ChangeData(entry.ObjectType, entry.Object);
        Log.Info("server loading done");
        onSaveLoaded?.Invoke(true);
    }

    private void OnReply(string? reply, bool success, string statusLine, Action<bool>? callback, bool updateId)
    {
        // An unreadable reply reports false even when the request itself succeeded.
        if (Read(reply) is not { } container)
        {
            callback?.Invoke(false);
            return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "dc.Data {0}", container.data));
        Log.Info("dc.Error " + container.error);
        // The status is only logged and does not decide the result: "200" gives 200, while a
        // missing or non-numeric text gives 0.
        container.GetStatus(out var status);
        Log.Info(string.Format(CultureInfo.InvariantCulture, statusLine, status));
        if (updateId) UpdateUserId(container);
        Log.Info(success ? "save passed to server: success" : "save passed to server: error");
        callback?.Invoke(success);
    }

    private void UpdateUserId(DataContainer container)
    {
        // SetUserId is called only for an id that is present and differs from the stored one.
        if (container.data?.user_id is { } id && id != m_Users.GetUserId()) m_Users.SetUserId(id);
    }

    private static DataContainer? Read(string? reply)
    {
        try
        {
            // The JSON literal null parses without an exception but gives no container, so it is
            // treated like a missing reply.
            if (reply is not null && JsonConvert.DeserializeObject<DataContainer>(reply) is { } container) return container;
        }
        catch (JsonException)
        {
        }
        Log.Info("error in returning data from server: " + reply);
        return null;
    }
}
