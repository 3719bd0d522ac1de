/*
 * Supplies the addresses ServerDataLoader posts to for reading, writing and deleting a save.
 */
namespace BigDataSave;

public interface IServerApiConstants
{
    string ServerUrl();

    string GetUserSave();

    string SetUserSave();

    string GetDeleteSave();
}
