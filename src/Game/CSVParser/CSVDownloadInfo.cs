using Newtonsoft.Json;

namespace CSVParser;

/// <summary>One downloadable sheet: its key (also the stored file's name), its address and its storage folder.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CSVDownloadInfo
{
    private string? key;
    private string? dowloadUrl;
    private string? storagePath;

    public CSVDownloadInfo()
    {
    }

    /// <summary>Keeps only the last three; the asset and source address are authoring data.</summary>
    public CSVDownloadInfo(string? textAsset, string? sourceUrl, string? key, string? dowloadUrl, string? storagePath)
    {
        this.key = key;
        this.dowloadUrl = dowloadUrl;
        this.storagePath = storagePath;
    }

    public string? Key => key;

    public string? DowloadUrl => dowloadUrl;

    public string? StoragePath => storagePath;
}
