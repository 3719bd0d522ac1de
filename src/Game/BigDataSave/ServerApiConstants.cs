namespace BigDataSave;

/// <summary>The cloud-save addresses under a host that is a setting (empty by default).</summary>
public sealed class ServerApiConstants(string host = "") : IServerApiConstants
{
    public string ServerUrl() => host + "/api";

    public string GetUserSave() => ServerUrl() + "/data/get";

    public string SetUserSave() => ServerUrl() + "/data/set";

    public string GetDeleteSave() => ServerUrl() + "/data/" + "qzp417m";
}
