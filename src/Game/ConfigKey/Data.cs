namespace ConfigKey;

/// <summary>One set of service keys and ids (debug or release). Settings with empty defaults; never logged.</summary>
public sealed class Data
{
    public string social_app_id = "";
    public string attribution_devkey = "";
    public string attribution_app_id = "";
    public string ads_devkey = "";
    public string ads_id_interastitial = "";
    public string ads_id_reward = "";
    public string analytics_key = "";
    public string bundle_name = "";
    public string app_pub = "";
    public List<string> define = [];
}
