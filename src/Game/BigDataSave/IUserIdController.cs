/*
 * Supplies the user id for requests and takes a new one when a reply carries a different id.
 */
namespace BigDataSave;

public interface IUserIdController
{
    string GetUserId();

    void SetUserId(string value);
}
