/*
 * Wraps a payload of type T with the user's id and name for a request body.
 */
namespace BigDataSave;

public sealed class DefaultServerRequest<T>(string userId, string userName, T data)
{
    public string user_id = userId;
    public string user_name = userName;
    public T data = data;

    public string UserId => user_id;
    public string UserName => user_name;
    public T Data => data;
}
